using Fivefold.Authoring.Screens.Contents.Versus.League;

namespace Fivefold.Authoring.Tests;

public sealed class RankerPopupTests
{
    // The ranker's card opens where the league page keeps its popups; with its model, its sheet of stats, the ability
    // slots and the challenge, all of it, frame and banner included, must stand inside the screen.
    [Fact]
    public void TheRankersCardFitsOnTheScreen()
    {
        var page = LeagueLobbyPage.Build();
        var card = page.rankerInfoPopupTemplate;
        var pivot = page.popupPivot.WidgetArea(relativeTo: page.Node).Center;
        var window = card.Tree().Single(node => node.Name == "Window").WidgetArea(relativeTo: card).Moved(pivot);
        var screen = Area.Around(Vector2.Zero, new Vector2(UiRoot.Width, UiRoot.Height));

        Assert.True(screen.Contains(window.Min) && screen.Contains(window.Max), $"window {window}, screen {screen}");
    }
}
