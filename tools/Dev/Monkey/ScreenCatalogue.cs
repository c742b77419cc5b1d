namespace Fivefold.Dev.Monkey;

/// <summary>
/// Every screen that a player can open: the scenes that the game stages, and the kinds of popup that the client
/// holds, leaving out the developers' own, which a player never meets.
/// </summary>
internal static class ScreenCatalogue
{
    /// <summary>The scenes that are no place of their own: the absence of one, and the end of the list.</summary>
    static readonly SceneState[] NoScenes = [SceneState.none, SceneState.MAX];

    public static IReadOnlyList<string> Scenes { get; } =
    [.. Enum.GetValues<SceneState>().Except(NoScenes).Select(scene => scene.ToString()).Order()];

    public static IReadOnlyList<string> Popups { get; } =
    [
        .. typeof(PopupBase)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(PopupBase))
                && !type.IsAbstract
                && type.Namespace?.StartsWith("Fivefold.Client.DevTools", StringComparison.Ordinal) != true
            )
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Says which screens the runs reached, of all of them, and names those that they never did.</summary>
    public static string Report(IEnumerable<Tally> tallies)
    {
        var scenes = tallies.SelectMany(tally => tally.Scenes.Keys).ToHashSet();
        var popups = tallies.SelectMany(tally => tally.Popups.Keys).ToHashSet();
        var missedScenes = Scenes.Where(scene => !scenes.Contains(scene)).ToList();
        var missedPopups = Popups.Where(popup => !popups.Contains(popup)).ToList();
        return $"""
            Scenes reached: {Scenes.Count - missedScenes.Count} of {Scenes.Count}. Never: {Listed(missedScenes)}.
            Popups reached: {Popups.Count - missedPopups.Count} of {Popups.Count}. Never: {Listed(missedPopups)}.
            """;
    }

    static string Listed(List<string> names) => names.Count == 0 ? "none" : string.Join(", ", names);
}
