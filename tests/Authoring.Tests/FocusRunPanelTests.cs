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
}
