namespace Fivefold.Authoring.Tests;

public sealed class WardrobeLayoutTests
{
    // The title's room was fixed when the page was made, as wide as its longest language, so a shorter title left
    // the count standing far off to its right.
    [Theory]
    [InlineData("Wardrobe")]
    [InlineData("의상")]
    public void TheCountStandsJustAfterTheTitleWhateverItsLength(string title)
    {
        var page = Pages.Wardrobe();
        var wardrobe = page.GetInChildren<UI_Popup_CostumeManagement>(includeInactive: true)!;
        var count = wardrobe.label_itemCount!;
        var heading = count.Node.Parent!.GetAllInChildren<Label>().Single(label => label.StringKey == "271001");
        heading.Text = title;
        count.Text = "0/100";
        // A row packed at play lays itself out again as the game sets its texts.
        count.Node.Parent.Get<Table>().OrNull()?.Reposition();

        // Measured from where the title's text ends, which is not where a room fixed ahead of it ends.
        var titleEnd = heading.Node.WidgetArea(relativeTo: page).Min.X + heading.PrintedSize.X;
        Assert.InRange(count.Node.WidgetArea(relativeTo: page).Min.X - titleEnd, 0, Gap.Normal + 4);
    }
}
