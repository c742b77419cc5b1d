using System.Collections.Frozen;
using System.Reflection;
using System.Security.Cryptography;

namespace Fivefold.Server.Routing;

/// <summary>
/// Runs commands one at a time, each in a savepoint of a transaction that the commands waiting their turn share. The
/// transaction is committed, with its log flushed to the disk, before any of their replies leaves, so one disk flush
/// serves a crowd; a command refused or failed takes back only its own changes, and a commit that fails fails them all.
/// </summary>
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

    // A group is committed once nobody waits, so a lone player waits for no one; these bound what a crowd adds to the
    // first reply of a group.
    const int GroupCommands = 64;
    static readonly TimeSpan GroupTime = TimeSpan.FromMilliseconds(8);

    readonly SemaphoreSlim turn = new(1);
    readonly Random random = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    int waiting;
    Group? open;

    public static bool IsCommand(string path) => Families.Contains(FamilyOf(path));

    public async Task<ToC_Base> Run(string command, QueryArgs args)
    {
        if (
            !Handlers.TryGetValue(command, out var handler)
            || (FamilyOf(command) == CheatFamily && !options.IsDevelopment)
        )
            return Refuse(ResultCode.NotOffered);

        // Counted from before the wait until the turn is taken, so that a group is never left open with nobody to
        // close it.
        Interlocked.Increment(ref waiting);
        await turn.WaitAsync();
        Interlocked.Decrement(ref waiting);
        Group group;
        ToC_Base reply;
        try
        {
            group = open ??= new(options.Time.GetTimestamp());
            group.Commands++;
            reply = Answer(command, handler, args);
            if (!store.InGroup)
                Close(group, committed: false);
            else if (
                Volatile.Read(ref waiting) == 0
                || group.Commands >= GroupCommands
                || options.Time.GetElapsedTime(group.Opened) >= GroupTime
            )
                Close(group, Commit(group));
        }
        finally
        {
            turn.Release();
        }

        // A refusal waits as well: it may rest on what an earlier command of its group did.
        return await group.Committed.Task ? reply : Refuse(ResultCode.ServerFault);
    }

    ToC_Base Answer(string command, Handler handler, QueryArgs args)
    {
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
            var reply = store.InCommand(() => handler.Run(context));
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
    }

    bool Commit(Group group)
    {
        try
        {
            store.Commit();
            return true;
        }
        catch (Exception fault)
        {
            options.ReportFault($"A group of {group.Commands} commands could not be committed: {fault}");
            return false;
        }
    }

    void Close(Group group, bool committed)
    {
        open = null;
        try
        {
            if (!committed)
                store.Abandon();
        }
        catch (Exception fault)
        {
            options.ReportFault($"A group of {group.Commands} commands could not be taken back: {fault}");
        }
        finally
        {
            group.Committed.SetResult(committed);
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

    /// <summary>Commands that share one transaction, whose replies wait for it to be committed.</summary>
    sealed class Group(long opened)
    {
        public long Opened => opened;

        public int Commands { get; set; }

        // The replies go on their own threads, not on the one that holds the turn.
        public TaskCompletionSource<bool> Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
