using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Fivefold.Desktop.Launch;

/// <summary>The server of one run: the one that the player named, or else one started inside the game.</summary>
internal sealed class ServerLink : IDisposable
{
    /// <summary>An optional file in the data folder: { "Live_Server": { "game": URL, "content": URL }, ... }.</summary>
    private const string SettingsFile = "servers.json";

    private readonly GameServer? embedded;

    /// <exception cref="ServerStartException">The settings are unusable, or the embedded server cannot start.</exception>
    public ServerLink(LaunchOptions options, ContentFolder content)
    {
        var addresses = NamedServer(options);

        // A server that does not know a guest makes the client wipe its preferences, so each has its own.
        PlayerFolder = Path.Combine(
            options.DataFolder,
            addresses is null ? "player" : "player-" + Fingerprint(addresses.Game)
        );
        if (addresses is null)
        {
            embedded = GameServer.Start(
                OptionsFor(options.DataFolder, content, isDevelopment: options.Set != ServerList.Live_Server) with
                {
                    ReportFault = Log.Error,
                }
            );
            addresses = new ServerAddresses(embedded.Address);
        }
        // A developers' scene writes what it is for, such as the balancing log, to the log.
        Settings = new ServerSettings(
            addresses,
            options.Set,
            KeepLog: options.IsDevelopment || options.StartScene is not null,
            options.StartScene
        );
    }

    public ServerSettings Settings { get; }

    /// <summary>Where the client keeps its preferences and downloads for this server.</summary>
    public string PlayerFolder { get; }

    public static ServerOptions OptionsFor(string dataFolder, ContentFolder content, bool isDevelopment) =>
        new()
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            ContentFolder = content.Root,
            IsDevelopment = isDevelopment,
        };

    public void Dispose() => embedded?.Dispose();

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
