/*
 * Lays out small trees of the kit's widgets and compares the sizes, places and colours they end up
 * with against figures worked out by hand.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class KitLayoutTests
{
    [Fact]
    public void GrowingChildrenShareWhatTheFixedOnesLeave()
    {
        var (icon, narrow, wide) = (Icon(null, 40), Plate().GrowX(), Plate().GrowX(3));
        var row = Row(10, icon, narrow, wide).Pad(20).Wide(500);

        // The height is the icon's 40 plus 20 of padding above and below.
        Assert.Equal(new Vector2(500, 80), row.Require<Widget>().Size);
        // Of 500, padding takes 40, two gaps 20 and the icon 40; the remaining 400 is shared 1 to
        // 3. Positions are centres measured from the row's middle, so the icon stands at -250 + 20
        // + 20 = -210.
        Assert.Equal((100, 300), (narrow.Width, wide.Width));
        Assert.Equal(
            (-210, -130, 80),
            (icon.Node.LocalPosition.X, narrow.Node.LocalPosition.X, wide.Node.LocalPosition.X)
        );
    }

    [Fact]
    public void TextTakesTheInkOfTheNearestSurface()
    {
        var (onPaper, onPlate, tinted) = (Body(), Body(), Body().Tinted(Palette.Jade));
        PaperPanel(Column(Gap.Normal, onPaper, Plate(onPlate), tinted));

        Assert.Equal((Palette.Ink, Palette.Paper, Palette.Jade), (onPaper.Color, onPlate.Color, tinted.Color));
    }

    [Fact]
    public void AListClipsToItsRoomAndStartsAtTheTopOfItsContent()
    {
        var list = ScrollList(Axis.Vertical, Column(0, Plate().Tall(300).GrowX(), Plate().Tall(300)), bar: false);
        Column(0, Icon(null, 50), list).Sized(400, 250);

        Assert.Equal(new Vector2(400, 200), list.Panel.ViewSize);
        // The 600 of content starts at the view's top, 100, and so reaches down to -500.
        Assert.Equal(new Area(new(-200, -500), new(200, 100)), list.Bounds);
    }
}
