using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Fivefold.Desktop.Launch;

/// <summary>The server of one run: the one that the player named, or else one started inside the game.</summary>
internal sealed class ServerLink : IDisposable
{
    /// <summary>An optional file in the data folder: { "Live_Server": { "game": URL, "content": URL }, ... }.</summary>
    private const string SettingsFile = "servers.json";

    private readonly ServerList set;
    private readonly bool keepLog;
    private readonly StartSceneType? startScene;
    private readonly ServerOptions? embeddedOptions;
    private ServerAddresses? addresses;
    private Task<GameServer>? embedded;

    /// <exception cref="ServerStartException">The settings are unusable.</exception>
    public ServerLink(LaunchOptions options, ContentFolder content)
    {
        addresses = NamedServer(options);

        // A server that does not know a guest makes the client wipe its preferences, so each has its own.
        PlayerFolder = Path.Combine(
            options.DataFolder,
            addresses is null ? "player" : "player-" + Fingerprint(addresses.Game)
        );
        if (addresses is null)
            embeddedOptions = OptionsFor(
                options.DataFolder,
                content,
                isDevelopment: options.Set != ServerList.Live_Server
            ) with
            {
                ReportFault = Log.Error,
            };
        (set, startScene) = (options.Set, options.StartScene);
        // A developers' scene writes what it is for, such as the balancing log, to the log.
        keepLog = options.IsDevelopment || options.StartScene is not null;
    }

    /// <summary>
    /// Where the server is, waiting for the embedded one to listen if it has not yet. Nothing asks before the logo
    /// has played, by when the server has had seconds to start.
    /// </summary>
    /// <exception cref="ServerStartException">The embedded server cannot start.</exception>
    public ServerSettings Settings =>
        new(addresses ??= new ServerAddresses(Embedded().Address), set, keepLog, startScene);

    /// <summary>Where the client keeps its preferences and downloads for this server.</summary>
    public string PlayerFolder { get; }

    /// <summary>Ends the run with the fault of the embedded server's start, once it has failed.</summary>
    /// <exception cref="ServerStartException">The embedded server cannot start.</exception>
    public void ThrowIfFailed()
    {
        if (embedded is { IsFaulted: true })
            embedded.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Starts the embedded server, if there is one, on a thread of its own. The game calls this once its first frame
    /// is up, so that the server's start neither holds back nor competes with the window's.
    /// </summary>
    public void StartServer()
    {
        if (embeddedOptions is { } server)
            embedded ??= Task.Run(() => GameServer.Start(server));
    }

    public static ServerOptions OptionsFor(string dataFolder, ContentFolder content, bool isDevelopment) =>
        new()
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            ContentFolder = content.Root,
            IsDevelopment = isDevelopment,
        };

    public void Dispose()
    {
        if (embedded is { IsFaulted: false })
            embedded.GetAwaiter().GetResult().Dispose();
    }

    private GameServer Embedded()
    {
        StartServer();
        return embedded!.GetAwaiter().GetResult();
    }

    private static ServerAddresses? NamedServer(LaunchOptions options)
    {
        var file = Path.Combine(options.DataFolder, SettingsFile);
        try
        {
            if (options.Server is not null)
                return new ServerAddresses(options.Server);
            return
                File.Exists(file)
                && WireJson
                    .Read<Dictionary<ServerList, SetEntry>>(File.ReadAllText(file))
                    .GetValueOrDefault(options.Set)
                    is { } entry
                ? new ServerAddresses(entry.Game, entry.Content)
                : null;
        }
        catch (ArgumentException fault)
        {
            throw new ServerStartException(fault.Message, fault);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new ServerStartException($"{file} cannot be read: {fault.Message}", fault);
        }
    }

    private static string Fingerprint(string address) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..12];

    private sealed class SetEntry
    {
        public Uri Game { get; set; } = null!;

        public Uri? Content { get; set; }
    }
}
