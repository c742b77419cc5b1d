using Fivefold.Authoring.Screens.Contents.Versus.FaceOff;

namespace Fivefold.Authoring.Tests;

public sealed class FaceOffLayoutTests
{
    // The league's paid search stands level with the title; laid over the column's edge it hid the title's last letter.
    [Fact]
    public void SearchingAgainLeavesTheTitleClear()
    {
        var page = FaceOffPage.Build();
        var title = page.Node.GetAllInChildren<Label>().Single(label => label.StringKey == "940093");
        title.Text = "VS";
        var box = title.Node.WidgetArea(relativeTo: page.Node);
        var ink = Area.Around(box.Center, new Vector2(title.PrintedSize.X, box.Size.Y));
        page.btn_leagueResearch.Node.SetActive(true);
        var button = page.btn_leagueResearch.Node.WidgetArea(relativeTo: page.Node);

        Assert.True(ink.Size.X > 0);
        Assert.False(button.Overlaps(ink), $"button {button}, title {ink}");
    }
}
