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
}
