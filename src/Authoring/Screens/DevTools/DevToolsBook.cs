namespace Fivefold.Authoring.Screens.DevTools;

/// <summary>The developers' tools that stand on their own: the diagnostics over the game.</summary>
public sealed class DevToolsBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() => [Resident("Diagnostics", DiagnosticsLayout.Build)];
}
