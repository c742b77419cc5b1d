using System.Reflection;

namespace Fivefold.Dev.Monkey;

/// <summary>
/// Every screen that a player can open: the scenes that the scene table gives a stage, and the kinds of popup that
/// the client holds, leaving out the developers' own, which a player never meets.
/// </summary>
internal static class ScreenCatalogue
{
    const string SceneTable = "QZ_BgScene_Table.csv";

    /// <summary>The column of the scene table that names a scene's state.</summary>
    const int SceneColumn = 3;

    /// <summary>The rows of a table before its first record: the file's mark, then the names of the columns.</summary>
    const int HeadRows = 2;

    public static IReadOnlyList<string> Scenes { get; } =
    [
        .. File.ReadLines(Path.Combine(ContentFolder.Locate().Tables, SceneTable))
            .Skip(HeadRows)
            .Select(row => row.Split(',') is { Length: > SceneColumn } cells ? cells[SceneColumn] : "")
            .Where(scene => Enum.TryParse<SceneState>(scene, out _))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Popups that the content lays out but nothing in the game opens, so that no player meets them: the auto training's
    /// start popup stands ready in the cache, while the lobby's button starts a run with a yes or no box of its own, and
    /// its result popup too, while a finished run is collected on the lobby's auto-training panel.
    /// </summary>
    static readonly string[] NeverOpened = [nameof(UI_Popup_FocusTrainingStart), nameof(UI_Popup_FocusTrainingResult)];

    /// <summary>
    /// The popups that a screen of the content lays out, which its builder hands back. Some classes of the client are
    /// laid out by none and opened by nothing, so no player meets them; a popup laid out inside another screen counts
    /// once it has been seen open.
    /// </summary>
    public static IReadOnlyList<string> Popups { get; } =
    [
        .. Assembly
            .Load("Fivefold.Authoring")
            .GetTypes()
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Select(method => method.ReturnType)
            .Where(type =>
                !type.IsGenericParameter
                && type.IsSubclassOf(typeof(PopupBase))
                && !type.IsAbstract
                && type.Namespace?.StartsWith("Fivefold.Client.DevTools", StringComparison.Ordinal) != true
            )
            .Select(type => type.Name)
            .Except(NeverOpened)
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Says which screens the runs reached, of all of them, and names those that they never did.</summary>
    public static string Report(IEnumerable<Tally> tallies)
    {
        var scenes = tallies.SelectMany(tally => tally.Scenes.Keys).ToHashSet();
        var popups = tallies.SelectMany(tally => tally.Popups.Keys).ToHashSet();
        var missedScenes = Scenes.Where(scene => !scenes.Contains(scene)).ToList();
        var laidOut = Popups.Concat(popups).Distinct().ToList();
        var missedPopups = laidOut.Where(popup => !popups.Contains(popup)).ToList();
        var staged = Scenes.ToHashSet();
        var elsewhere = scenes
            .Where(scene =>
                !staged.Contains(scene) && Enum.TryParse<SceneState>(scene, out var state) && state != SceneState.none
            )
            .Order(StringComparer.Ordinal)
            .ToList();
        return $"""
            Scenes reached: {Scenes.Count - missedScenes.Count} of {Scenes.Count}. Never: {Listed(missedScenes)}.
            Outside the scene table, also: {Listed(elsewhere)}.
            Popups reached: {laidOut.Count - missedPopups.Count} of {laidOut.Count}. Never: {Listed(missedPopups)}.
            """;
    }

    static string Listed(List<string> names) => names.Count == 0 ? "none" : string.Join(", ", names);
}
