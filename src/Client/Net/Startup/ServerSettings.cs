namespace Fivefold.Client.Net.Startup;

/// <summary>The host's word on where the servers are.</summary>
/// <param name="Default">The addresses of every set that has none of its own.</param>
/// <param name="Choice">The set to use in place of the one that the start scene names.</param>
/// <param name="KeepLog">Whether the whole log stays on.</param>
public sealed record ServerSettings(ServerAddresses Default, ServerList? Choice = null, bool KeepLog = false)
{
    public IReadOnlyDictionary<ServerList, ServerAddresses> Sets { get; init; } =
        new Dictionary<ServerList, ServerAddresses>();

    public ServerAddresses Of(ServerList set) => Sets.GetValueOrDefault(set, Default);
}
