using Fivefold.Authoring.Screens.Contents.Shop.Book;
using Fivefold.Authoring.Screens.Contents.Shop.Gacha;

namespace Fivefold.Authoring.Tests;

public sealed class DrawScreensTests
{
    // The book opens over the draws' lobby: any edge of the lobby's window or its close button that showed around the
    // book would look like a second, dead way out.
    [Fact]
    public void TheBookHidesTheLobbyBehindIt()
    {
        var lobby = GachaLayouts.Lobby();
        var book = BookLayouts.Book();
        var under = Window(lobby).Union(lobby.button_close!.Node.WidgetArea(relativeTo: lobby.Node));
        var over = Window(book).Union(book.button_close!.Node.WidgetArea(relativeTo: book.Node));

        Assert.True(over.Contains(under.Min) && over.Contains(under.Max), $"lobby {under}, book {over}");
    }

    // The outermost framed window: the lobby holds the odds popup, with its own window, inside its own.
    static Area Window(PopupBase popup)
    {
        var window = popup
            .Node.GetAllInChildren<StackedWindow>(includeInactive: true)
            .First(window => window.Node.Name == "Window")
            .Node;
        return window.OwnArea().Transformed(window.PlaneTo(popup.Node));
    }
}
