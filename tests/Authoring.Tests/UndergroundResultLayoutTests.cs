using Fivefold.Authoring.Screens.Contents.Versus.Underground;

namespace Fivefold.Authoring.Tests;

public sealed class UndergroundResultLayoutTests
{
    // The pot's coin and figure kept the room of the widest pot that the popup was made for, so a pot of a few
    // hundred stood well off to the left of the popup's middle.
    [Theory]
    [InlineData("200")]
    [InlineData("12,900")]
    public void ThePotStandsInThePopupsMiddleWhateverItsSize(string pot)
    {
        var popup = UndergroundResults.Success();
        var figure = popup.label_des;
        figure.Text = pot;
        figure.Node.Parent!.Get<Table>().OrNull()?.Reposition();

        var coin = figure.Node.Parent.GetAllInChildren<Sprite>().First().Node.WidgetArea(relativeTo: popup.Node);
        var printed = figure.Node.WidgetArea(relativeTo: popup.Node);
        var middle = popup.btn_ok.Node.WidgetArea(relativeTo: popup.Node).Center.X;
        var centre = (coin.Min.X + printed.Min.X + figure.PrintedSize.X) / 2;
        Assert.InRange(centre - middle, -4, 4);
    }
}
