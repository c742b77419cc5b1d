using Fivefold.Authoring.Screens.Contents.Training.Focus;

namespace Fivefold.Authoring.Tests;

public sealed class FocusRunPanelTests
{
    /// <summary>How far the dark panel keeps what it holds from its edges.</summary>
    const int Padding = 28;

    // The bar of the period under way stood wider than the panel's room and ran into its framed edges on both sides.
    [Fact]
    public void EachRunsBarStandsInsideItsPanelsPadding()
    {
        var system = (Node)
            new FocusBook().Recipes().Single(recipe => recipe.Address.Path == "system/focustraining_horse").Make();
        var runs = system.GetAllInChildren<UI_FocusTrainingSystem>(includeInactive: true);
        Assert.Equal(3, runs.Length);
        foreach (var run in runs)
        {
            var panel = run.Node.GetInChildren<Sprite>(includeInactive: true)!;
            run.Node.SetActive(true);
            var room = panel.Node.WidgetArea(relativeTo: run.Node).Inset(new Insets(Padding));
            var bars = new[] { run.slider_standard_Stat, run.slider_standard_Gold, run.slider_standard_TrainingPoint }
                .Where(bar => bar.Exists())
                .Select(bar => bar!.Node.WidgetArea(relativeTo: run.Node))
                .ToList();
            Assert.Single(bars);
            Assert.True(
                bars[0].Size.X >= room.Size.X * 0.9f,
                $"{run.Node.Name}: the bar {bars[0]} leaves the room {room}"
            );
            Assert.True(
                room.Contains(bars[0].Min) && room.Contains(bars[0].Max),
                $"{run.Node.Name}: the bar {bars[0]} runs out of the panel's room {room}"
            );
        }
    }

    // The tutorial run's darkening hung from its panel, which stands at the right, and left a band of the scene at the
    // left edge undimmed.
    [Fact]
    public void TheTutorialRunsDarkeningCoversTheWholeScreenBehindItsPanel()
    {
        var system = (Node)
            new FocusBook().Recipes().Single(recipe => recipe.Address.Path == "system/focustraining_horse").Make();
        var runs = system.GetAllInChildren<UI_FocusTrainingSystem>(includeInactive: true);
        var screen = runs[0].Node.Parent!;
        Assert.Equal(UiRoot.Size, screen.OwnArea().Size);
        foreach (var run in runs)
        {
            var back = run.tutorialBack!;
            Assert.False(back.IsWithin(run.Node), $"{run.Node.Name}'s darkening lies over its panel");
            Assert.True(back.SiblingIndex < run.Node.SiblingIndex, $"{run.Node.Name}'s darkening is drawn over it");
            back.SetActive(true);
            var area = back.WidgetArea(relativeTo: screen);
            var whole = screen.OwnArea();
            Assert.True(
                area.Contains(whole.Min) && area.Contains(whole.Max),
                $"{run.Node.Name}'s darkening {area} leaves part of the screen {whole}"
            );
        }
    }
}
