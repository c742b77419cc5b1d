/*
 * Puts two waits on one indicator and follows, by their callbacks and the tagged mark, when each
 * is over.
 */
namespace Fivefold.Client.Tests.UI;

public class IndicatorTests : EngineTest
{
    [Fact]
    public void WaitsEndOneAFrameAndEndingTwiceInAFrameEndsOnlyOne()
    {
        var indicator = Node.Create().Add(new Indicator { uiIndicatorTemplate = new Node { Tag = "mark" } });
        List<int> ended = [];
        indicator.addIndicator(true, () => ended.Add(1));
        indicator.addIndicator(true, () => ended.Add(2));

        indicator.endIndicator();
        indicator.endIndicator();
        // Three frames pass, yet the second wait stays pending with its mark up until another end
        // is asked for.
        Host.Step(3);
        Assert.Equal([1], ended);
        Assert.True(Scenes.FindByTag("mark").Exists());

        indicator.endIndicator();
        Host.Step(2);
        Assert.Equal([1, 2], ended);
        Assert.False(Scenes.FindByTag("mark").Exists());
    }
}
