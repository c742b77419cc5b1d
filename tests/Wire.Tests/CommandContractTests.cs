using System.Reflection;
using System.Text.Json.Nodes;
using Fivefold.Server.Delivery;
using Fivefold.Server.Hosting;
using Fivefold.Server.Routing;
using Fivefold.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using ServerTables = Fivefold.Server.Rules.GameTables;

namespace Fivefold.Wire.Tests;

/// <summary>
/// Holds every request, as the client builds it, to the handler that the server runs for it, and every handler's reply
/// to the class that the client reads it into. It walks the request classes, so a new command is held to it unasked.
/// </summary>
public sealed class CommandContractTests : IDisposable
{
    const string Origin = "http://127.0.0.1";
    const string AuthenticationKey = "AuthentiCode";

    readonly string root = Directory.CreateTempSubdirectory("fivefold-wire-").FullName;
    readonly AccountStore store;
    readonly CommandRouter router;
    readonly List<string> faults = [];

    public CommandContractTests()
    {
        var (data, content) = (Path.Combine(root, "data"), Path.Combine(root, "content"));
        var tables = Directory.CreateDirectory(Path.Combine(content, "tables")).FullName;
        foreach (var table in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables")))
            File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
        foreach (var list in new[] { "Android", "Movies" })
        {
            var folder = Directory.CreateDirectory(Path.Combine(content, "resource", "assetbundle", list)).FullName;
            File.WriteAllText(Path.Combine(folder, "AssetVersion.json"), """{"datas":[]}""");
        }
        var options = new ServerOptions
        {
            DataFolder = data,
            ContentFolder = content,
            Seed = 7,
            IsDevelopment = true,
            ReportFault = faults.Add,
        };
        var library = ContentLibrary.Open(content);
        store = AccountStore.Open(data);
        router = new CommandRouter(options, library, ServerTables.Load(library.TableFolder), store);
    }

    public void Dispose()
    {
        store.Dispose();
        Directory.Delete(root, recursive: true);
    }

    static IEnumerable<Type> RequestClasses =>
        typeof(ToS_Base).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ToS_Base)) && !type.IsAbstract);

    [Fact]
    public async Task EveryRequestSendsWhatItsHandlerReadsAndItsReplyFitsTheClassThatReadsIt()
    {
        var broken = new List<string>();
        var sentCommands = new HashSet<string>();
        foreach (var type in RequestClasses.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            // Each command has a player of its own, so that none is refused for what another did.
            ProfileData.AuthentiCode = await LogIn(type.Name);
            var request = Build(type);
            var command = request.cmd;
            if (CommandRouter.ReplyClassOf(command) is not { } replyClass)
                continue;
            sentCommands.Add(command);

            var sent = QueryOf(request);
            var probe = new ArgsProbe();
            var reply = await router.Run(command, new QueryArgs(new QueryCollection(sent), Origin, probe));

            broken.AddRange(probe.Faults.Select(fault => $"{command}: the value of \"{fault.Key}\" {fault.Fault}"));
            // A handler may leave a value unused, but one that refuses must have read them all first, or a fault in
            // those it did not reach would go unseen.
            if (reply.result != ToC_Base.Success)
                broken.AddRange(
                    sent.Keys.Except(probe.Reads.Select(read => read.Key))
                        .Select(key => $"{command}: refused with {reply.result} before it read \"{key}\"")
                );
            broken.AddRange(MissingMembers(command, replyClass).Select(member => $"{command}: {member}"));
            // What leaves is what the handler made, which may be another class than the one it declares.
            if (reply.result == ToC_Base.Success && reply.GetType() != replyClass)
                broken.AddRange(MissingMembers(command, reply.GetType()).Select(member => $"{command}: {member}"));
            if (reply.result == ToC_Base.Success && QZProtocol.Create(command, WireJson.Write(reply)) is null)
                broken.Add($"{command}: the client cannot read the reply {WireJson.Write(reply)}");
        }

        broken.AddRange(
            typeof(Commands)
                .GetFields()
                .Select(field => (string)field.GetValue(null)!)
                .Where(command => CommandRouter.ReplyClassOf(command) is not null && !sentCommands.Contains(command))
                .Select(command => $"{command}: the server handles it, but no request of the client sends it")
        );
        Assert.NotEmpty(sentCommands);
        Assert.Empty(faults);
        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    /// <summary>Makes a guest with a fighter, as a first start does, and answers its authentication code.</summary>
    async Task<string> LogIn(string guest)
    {
        var account = Assert.IsType<ToC_CreateAccount>(await Send(new ToS_CreateGuestAccount("KR", guest, null, null)));
        Assert.Equal(1, (await Send(new ToS_CreateCharacter(account.AuthentiCode))).result);
        return account.AuthentiCode;
    }

    Task<ToC_Base> Send(ToS_Base request) =>
        router.Run(request.cmd, new QueryArgs(new QueryCollection(QueryOf(request)), Origin));

    /// <summary>
    /// Where the handler's reply and the client's reply class differ: a member that one has and the other lacks, or
    /// reads as another type.
    /// </summary>
    static IEnumerable<string> MissingMembers(string command, Type replyClass)
    {
        if (!ReplyCatalogue.ByCommand.TryGetValue(command, out var readAs))
            return ["the client has no reply class for it"];
        var sent = WireMembers(replyClass).ToDictionary(StringComparer.OrdinalIgnoreCase);
        var read = WireMembers(readAs).ToDictionary(StringComparer.OrdinalIgnoreCase);
        return
        [
            .. from member in sent
            where !read.ContainsKey(member.Key)
            select $"{readAs.Name} has no member \"{member.Key}\" of the handler's {replyClass.Name}",
            .. from member in read
            where !sent.ContainsKey(member.Key)
            select $"the handler's {replyClass.Name} has no member \"{member.Key}\" that {readAs.Name} reads",
            .. from member in read
            where sent.TryGetValue(member.Key, out var type) && type != member.Value
            select $"{readAs.Name} reads \"{member.Key}\" as {member.Value.Name}, not {sent[member.Key].Name}",
        ];
    }

    static IEnumerable<KeyValuePair<string, Type>> WireMembers(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => KeyValuePair.Create(field.Name, field.FieldType));

    static Dictionary<string, Microsoft.Extensions.Primitives.StringValues> QueryOf(ToS_Base request)
    {
        var url = request.url;
        var query = url.IndexOf('?') is var at and >= 0 ? url[at..] : "";
        return QueryHelpers.ParseQuery(query);
    }

    /// <summary>A request made with a sample of each of its values, as a screen would make it.</summary>
    static ToS_Base Build(Type type)
    {
        var constructor = type.GetConstructors().Single();
        return (ToS_Base)constructor.Invoke([.. constructor.GetParameters().Select(Sample)]);
    }

    // Texts that have a form of their own, by the name of the value.
    static readonly Dictionary<string, string> FormedTexts = new()
    {
        ["inventorytype"] = nameof(ObjectType2nd.Equipment_Active),
        ["useitemidstring"] = "1;2",
        ["useitemcountstring"] = "1;1",
        ["results"] = "2;1;0",
        ["allowpush"] = "Y",
        ["allownight"] = "N",
    };

    static object? Sample(ParameterInfo parameter) =>
        parameter.ParameterType switch
        {
            var type when type == typeof(string) => parameter.Name switch
            {
                "auth" => ProfileData.AuthentiCode,
                { } name when FormedTexts.TryGetValue(name, out var text) => text,
                _ => "a",
            },
            var type when type == typeof(bool) => true,
            var type when type == typeof(int) => 1,
            var type when type == typeof(long) => 1L,
            { IsEnum: true } type => Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1),
            var type when type.IsAssignableFrom(typeof(long[])) => new long[] { 1, 2 },
            var type => throw new NotSupportedException($"No sample of {type} for a request"),
        };
}
