using Fivefold.Authoring.Screens.Contents.Shop.Goods;

namespace Fivefold.Authoring.Tests;

public sealed class GoodsCardTests
{
    // Promotions show the package card with a ribbon over a long name, so both cards must keep the two apart.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRibbonLeavesTheNameClear(bool isPackage)
    {
        var slot = GoodsLayouts.Card(isPackage, clickable: false);
        var ribbon = slot.spriteRibbon!.Node.WidgetArea(relativeTo: slot.Node);
        var name = slot.labelGoodsName.Node.WidgetArea(relativeTo: slot.Node);

        Assert.False(ribbon.Overlaps(name), $"ribbon {ribbon}, name {name}");
    }

    // Goods taken from the mailbox are paid for: the card shows no price, limit or sale time, and leaves no room for
    // them under the picture; at most the row of the amount and the card's margin stand below it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidCardEndsUnderItsPicture(bool isPackage)
    {
        var slot = GoodsLayouts.Card(isPackage, clickable: false, paid: true);
        var card = slot.Node.OwnArea();
        var picture = slot.spriteGoods!.Node.WidgetArea(relativeTo: slot.Node);
        var amount = slot.labelGoodsValue.Node.WidgetArea(relativeTo: slot.Node);

        Assert.True(picture.Min.Y - card.Min.Y < amount.Max.Y - amount.Min.Y + 50, $"card {card}, picture {picture}");

        // The slot lights these for goods that have a limit, a sale time or a price in words, as a gift has: they
        // stood over the picture.
        Node[] lit = [slot.labelBuyLimited.Node, slot.labelTimeLimited.Node, slot.labelPriceIcon!.Node];
        foreach (var node in lit)
            node.SetActive(true);
        Assert.DoesNotContain(lit, Shown);

        bool Shown(Node? node) => node is null || node == slot.Node || node.ActiveSelf && Shown(node.Parent);
    }
}
