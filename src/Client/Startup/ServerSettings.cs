namespace Fivefold.Client.Startup;

/// <summary>The host's word on which server to use.</summary>
/// <param name="Addresses">Where the server set is.</param>
/// <param name="Set">The set in place of the one that the start scene names.</param>
/// <param name="KeepLog">Whether the whole log stays on.</param>
/// <param name="StartScene">A developers' scene to open after the start-up road, in place of the start scene's own.</param>
public sealed record ServerSettings(
    ServerAddresses Addresses,
    ServerList? Set = null,
    bool KeepLog = false,
    StartSceneType? StartScene = null
);
