using Fivefold.Authoring.Screens.Contents.Training.MasterTest;

namespace Fivefold.Authoring.Tests;

public sealed class MasterTestHudTests
{
    /// <summary>The scenes of the three tests.</summary>
    public static TheoryData<string> Tests => ["coachtest_breakbamboo", "coachtest_blowcandle", "coachtest_rocksmash"];

    /// <summary>How much the start prompt grows as it pulses.</summary>
    const float Pulse = 1.05f;

    // A test's gauge runs along the bottom beside its prompts at the bottom right: one that runs under a prompt loses
    // its end, where the pin turns, and the prompt looks pasted over it.
    [Theory]
    [MemberData(nameof(Tests))]
    public void TheGaugeStandsClearOfThePrompts(string test)
    {
        var root = (Node)
            new MasterTestBook().Recipes().Single(recipe => recipe.Address.Path == "system/" + test).Make();
        var gauge = root.FindDeep("Gauge")!;
        var canvas = gauge.Parent!;
        var bar = gauge.Children.Single().WidgetArea(relativeTo: canvas);
        var prompts = canvas
            .Tree()
            .Where(node => node.Name.StartsWith("btn_", StringComparison.Ordinal))
            .Select(node => node.GetInChildren<Sprite>(includeInactive: true)!.Node.WidgetArea(relativeTo: canvas))
            .ToList();

        Assert.NotEmpty(prompts);
        foreach (var prompt in prompts)
        {
            var pulsed = Area.Around(prompt.Center, prompt.Size * Pulse);
            Assert.False(bar.Overlaps(pulsed), $"the gauge {bar} runs under the prompt {pulsed}");
        }
    }
}
