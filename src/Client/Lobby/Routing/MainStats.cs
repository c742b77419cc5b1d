namespace Fivefold.Client.Lobby.Routing;

/// <summary>The five trainable stats, and the maps keyed by their names that travel to and from the server.</summary>
public static class MainStats
{
    public static IReadOnlyList<StatusType> All { get; } =
    [StatusType.Vitality, StatusType.Strength, StatusType.Agility, StatusType.Mental, StatusType.Concentration];

    public static Dictionary<string, int> ByName(Func<StatusType, int> valueOf) =>
        All.ToDictionary(stat => stat.ToString(), valueOf);
}
