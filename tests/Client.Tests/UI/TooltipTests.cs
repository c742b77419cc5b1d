/*
 * Holds a press on a widget and catches the tooltip message to see where it is placed.
 */
namespace Fivefold.Client.Tests.UI;

public class TooltipTests : EngineTest
{
    // The widget is 100 by 40, so its top right corner, where the tooltip starts by default, lies at (50, 20).
    [Theory]
    [InlineData(0, 0, 0, 55, 20)]
    [InlineData(10, 0, 0, 60, 20)]
    [InlineData(10, -3, 10, 55, 17)]
    public void AHeldWidgetPlacesItsTooltipByItsOffsetOrElseByTheDefaultOne(
        float x,
        float y,
        float unset,
        float expectedX,
        float expectedY
    )
    {
        var node = Node.Create("Icon");
        // An offset equal to the unset value gives way to the default, 5 in x. In the third case x
        // is 10, which is unset, giving 50 + 5 = 55, while y is -3 and still counts: 20 - 3 = 17.
        var tooltip = node.Add(
            new GetTooltipInfo
            {
                textureimg = node.Add(new Sprite { Width = 100, Height = 40 }),
                addPosition = new Vector3(x, y, 0),
                zero = unset,
            }
        );
        Vector3? shown = null;
        Messenger.AddListener<AnchorType, string?, string?, Vector3>(
            MessengerType.OnTooltip,
            (_, _, _, point) => shown = point
        );

        tooltip.OnPressed(true);
        Host.StepSeconds(0.6f);
        Assert.Equal(new Vector3(expectedX, expectedY, 0), shown);
    }
}
