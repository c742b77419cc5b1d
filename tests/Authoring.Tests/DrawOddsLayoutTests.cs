using Fivefold.Authoring.Screens.Contents.Shop.Gacha;

namespace Fivefold.Authoring.Tests;

public sealed class DrawOddsLayoutTests
{
    // A line of the odds is laid into its column's list as the popup fills it. Wider than the list's view, it ran under
    // the scroll bar and set its names a few pixels from the column's left side.
    [Theory]
    [InlineData("Black Tiger Dobok", "100%")]
    [InlineData("잠자리 장삼", "12.5%")]
    public void AnOddsLineKeepsOffItsColumnsSidesAndItsScrollBar(string name, string odds)
    {
        var lobby = GachaLayouts.Lobby();
        var column = lobby.gachaPercentage!.gachaPercentage[0];
        var line = UIHelper.Instantiate(column.lineTemplate, column.grid.Node)!.Require<UI_PercentageText>();
        line.Node.SetActive(true);
        (line.labelDesc[0].Text, line.labelDesc[1].Text) = (name, odds);
        column.grid.Reposition();

        var well = column.Node.WidgetArea(relativeTo: column.Node);
        var bar = column.scrollView.ScrollBar!.Node.WidgetArea(relativeTo: column.Node);
        foreach (var label in line.labelDesc)
        {
            var box = label.Node.WidgetArea(relativeTo: column.Node);
            Assert.True(box.Min.X - well.Min.X >= 12, $"{label.Text} {box} in {well}");
            Assert.True(box.Max.X <= bar.Min.X, $"{label.Text} {box} runs under the bar {bar}");
        }
    }
}
