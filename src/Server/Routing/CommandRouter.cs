using System.Collections.Frozen;
using System.Reflection;
using System.Security.Cryptography;

namespace Fivefold.Server.Routing;

/// <summary>Runs commands one at a time, each in a transaction that is committed before its reply leaves.</summary>
sealed class CommandRouter(ServerOptions options, ContentLibrary content, GameTables tables, AccountStore store)
{
    const string CheatFamily = "Cheat";

    static readonly FrozenSet<string> Families = ReplyCatalogue.ByCommand.Keys.Select(FamilyOf).ToFrozenSet();

    // A command handled in two places would silently run one of them, so that is refused at start-up.
    static readonly FrozenDictionary<string, Handler> Handlers = (
        from type in typeof(CommandRouter).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        let handles = method.GetCustomAttribute<HandlesAttribute>()
        where handles is not null
        select (handles.Command, Handler: new Handler(Bind(method), handles.MidFlow, method.ReturnType))
    )
        .ToDictionary(pair => pair.Command, pair => pair.Handler)
        .ToFrozenDictionary();

    readonly SemaphoreSlim turn = new(1);
    readonly Random random = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));

    public static bool IsCommand(string path) => Families.Contains(FamilyOf(path));

    public async Task<ToC_Base> Run(string command, QueryArgs args)
    {
        if (
            !Handlers.TryGetValue(command, out var handler)
            || (FamilyOf(command) == CheatFamily && !options.IsDevelopment)
        )
            return Refuse(ResultCode.NotOffered);

        await turn.WaitAsync();
        try
        {
            var context = new CommandContext(
                args,
                options.Time.GetLocalNow().DateTime,
                store,
                tables,
                random,
                content,
                options
            );
            var reply = store.InTransaction(() => handler.Run(context));
            reply.result = ToC_Base.Success;
            return reply;
        }
        catch (Refusal refusal)
        {
            return Refuse(
                handler.MidFlow && refusal.Code != ResultCode.UnknownAuthentication
                    ? ResultCode.CannotSettle
                    : refusal.Code
            );
        }
        catch (Exception fault)
        {
            options.ReportFault($"{command} failed: {fault}");
            return Refuse(ResultCode.ServerFault);
        }
        finally
        {
            turn.Release();
        }
    }

    static ToC_Base Refuse(ResultCode code) => new() { result = (int)code };

    static string FamilyOf(string command) => command.Split('/')[0];

    static Func<CommandContext, ToC_Base> Bind(MethodInfo method)
    {
        if (method.GetParameters()[0].ParameterType == typeof(CommandContext))
            return method.CreateDelegate<Func<CommandContext, ToC_Base>>();

        var handle = method.CreateDelegate<Func<PlayerContext, ToC_Base>>();
        return context => handle(new PlayerContext(context, context.Authenticate()));
    }

    /// <summary>The class of a command's reply, as its handler declares it, or null for a command without one.</summary>
    public static Type? ReplyClassOf(string command) => Handlers.GetValueOrDefault(command)?.Reply;

    sealed record Handler(Func<CommandContext, ToC_Base> Run, bool MidFlow, Type Reply);
}
