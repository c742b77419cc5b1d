namespace Fivefold.Widgets.Tests;

public sealed class LabelTests : UiBench
{
    [Theory]
    [InlineData("10000", "10,000")]
    [InlineData("+1200", "+1,200")]
    [InlineData("-1200", "-1,200")]
    [InlineData("Lv 10000", "Lv 10000")]
    [InlineData("99999999999", "99999999999")]
    public void WholeNumbersAreGrouped(string text, string shown)
    {
        var label = Place<Label>();
        label.Text = text;
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void ColourTagsNestAndOtherBracketsAreText()
    {
        var label = Place<Label>();
        label.Text = "a[ff0000]b[C][0000FF80]c[-][/c]d[-][-][x]";
        var (red, blue) = (Color.Red, Color.FromBytes(0, 0, 255, 128));

        Assert.Equal(
            [Color.White, red, blue, red, Color.White, Color.White, Color.White],
            Print(label).Chunk(4).Select(quad => quad[0].Color)
        );
        Assert.Equal("[#ff0000]", Markup.Strip("[#ff0000]"));
    }

    [Theory]
    [InlineData(TextOverflow.Shrink, "Defeat the master of the mountain school")]
    [InlineData(
        TextOverflow.Shrink,
        "Unbreakablewordthatgoesonandonandonandonandonandonandonandonandonandonandonandonandonandonandonandon"
    )]
    [InlineData(TextOverflow.Shrink, "산속 도장의 사부를 쓰러뜨리고 돌아오세요")]
    [InlineData(TextOverflow.Ellipsis, "one\n\ntwo\nthree")]
    [InlineData(TextOverflow.ResizeHeight, "Defeat the master of the mountain school")]
    [InlineData(TextOverflow.Shrink, "FAME LEAGUE WWW", true)]
    [InlineData(TextOverflow.Shrink, "명예 리그 챔피언", true)]
    public void TextStaysInItsBox(TextOverflow overflow, string text, bool display = false)
    {
        var label = Place<Label>(width: 120, height: 40);
        (label.FontSize, label.Overflow, label.Text) = (24, overflow, text);
        (label.Display, label.OutlineWidth) = (display, display ? 3 : 0);
        var box = label.Area.Inset(-3 - label.OutlineWidth);

        Assert.All(
            Print(label),
            corner => Assert.True(box.Contains(corner.Position), $"{corner.Position} is outside {box}")
        );
    }

    static List<Geometry.Corner> Print(Label label)
    {
        var geometry = new Geometry();
        label.Fill(geometry);
        Assert.NotEmpty(geometry.Corners);
        return geometry.Corners;
    }
}
