using Fivefold.Authoring.Screens.Contents.Shop.Book;
using Fivefold.Client.Contents.Shop.Book;

namespace Fivefold.Authoring.Tests;

public sealed class BookCardTests
{
    // The card type's name stands over the top of a skill card in the book, where it must not run into the art.
    [Theory]
    [InlineData("Technic Skills")]
    [InlineData("특수초식")]
    [InlineData("Fighting Styles")]
    public void TheTypeNameLeavesTheArtClear(string typeName)
    {
        var face = BookLayouts.Book().lineTemplate.GetInChildren<UI_BookSkillSlot>(includeInactive: true)!;
        face.labelStyle!.Text = typeName;
        var box = face.labelStyle.Node.WidgetArea(relativeTo: face.Node);
        var ink = Area.Around(box.Center, face.labelStyle.PrintedSize);
        var art = face.itemIcon!.Node.WidgetArea(relativeTo: face.Node);
        var card = face.Node.WidgetArea(relativeTo: face.Node);

        Assert.True(ink.Size.Y > 0);
        Assert.False(ink.Overlaps(art), $"type name {ink}, art {art}");
        Assert.True(card.Contains(ink.Min) && card.Contains(ink.Max), $"type name {ink}, card {card}");
    }
}
