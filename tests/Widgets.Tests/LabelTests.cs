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

    /// <summary>
    /// A name such as "One-Two-Hook" broke within its last word, as "One-Two-H" over "ook"; a minus sign stays with its
    /// figure, and a text that fits nowhere says that it was cut short.
    /// </summary>
    [Theory]
    [InlineData("One-Two-Hook", "One-Two-", false)]
    [InlineData("Step and Cross", "Step and ", false)]
    [InlineData("gap -25", "gap ", false)]
    [InlineData("One-Two-Hook-Jab-Cross-Uppercut", "One-Two-", true)]
    public void LinesBreakAtSpacesAndAfterHyphens(string text, string firstLine, bool cut)
    {
        var probe = Place<Label>();
        (probe.FontSize, probe.Overflow, probe.Text) = (20, TextOverflow.ResizeFreely, firstLine.TrimEnd());
        var label = Place<Label>(width: (int)probe.PrintedSize.X + 2, height: 52);
        (label.FontSize, label.Overflow, label.Text) = (20, TextOverflow.Ellipsis, text);

        var secondLine = Enumerable
            .Range(0, text.Length)
            .First(index => label.PositionOf(index).Y < label.PositionOf(0).Y);
        Assert.Equal(firstLine.Length, secondLine);
        Assert.Equal(cut, label.IsCutShort);
    }

    /// <summary>
    /// A box that held all but the last word left it alone on the second line; it keeps the line above's last word for
    /// company, but not where that would make the text wider, nor across a line break of the text's own.
    /// </summary>
    [Theory]
    [InlineData("Keep your guard up", "Keep your guard", "Keep your ")]
    [InlineData("Strike first and dodge", "Strike first and", "Strike first ")]
    [InlineData("Step and Cross", "Step and", "Step and ")]
    [InlineData("Keep your guard\nup", "Keep your guard", "Keep your guard\n")]
    public void ALastWordIsNotLeftAlone(string text, string widest, string firstLine)
    {
        var probe = Place<Label>();
        (probe.FontSize, probe.Overflow, probe.Text) = (20, TextOverflow.ResizeFreely, widest);
        var label = Place<Label>(width: (int)probe.PrintedSize.X + 2, height: 52);
        (label.FontSize, label.Overflow, label.Text) = (20, TextOverflow.Ellipsis, text);

        var secondLine = Enumerable
            .Range(0, text.Length)
            .First(index => label.PositionOf(index).Y < label.PositionOf(0).Y);
        Assert.Equal(firstLine.Length, secondLine);
        Assert.Equal(2, label.LineCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void GlyphQuadsHoldTheInkAndNoMore(bool display, float outline)
    {
        var label = Place<Label>(width: 300, height: 60);
        (label.FontSize, label.Display, label.OutlineWidth, label.Text) = (30, display, outline, "AVW.ij-");
        var corners = Print(label);
        var sheet = Painted(label);
        var side = sheet.GetLength(0);

        foreach (var quad in corners.Chunk(4))
        {
            var (min, max) = (Vector2.Min(quad[0].Uv, quad[2].Uv) * side, Vector2.Max(quad[0].Uv, quad[2].Uv) * side);
            var (left, top, right, bottom) = (
                (int)MathF.Round(min.X),
                (int)MathF.Round(min.Y),
                (int)MathF.Round(max.X),
                (int)MathF.Round(max.Y)
            );
            Assert.True(Enumerable.Range(top, bottom - top).Any(y => sheet[left, y] > 0), "The left column is clear.");
            Assert.True(
                Enumerable.Range(top, bottom - top).Any(y => sheet[right - 1, y] > 0),
                "The right column is clear."
            );
            Assert.True(Enumerable.Range(left, right - left).Any(x => sheet[x, top] > 0), "The top row is clear.");
            Assert.True(
                Enumerable.Range(left, right - left).Any(x => sheet[x, bottom - 1] > 0),
                "The bottom row is clear."
            );
            for (var x = left - 1; x <= right; x++)
                Assert.True(sheet[x, top - 1] == 0 && sheet[x, bottom] == 0, "Ink lies above or below the quad.");
            for (var y = top - 1; y <= bottom; y++)
                Assert.True(sheet[left - 1, y] == 0 && sheet[right, y] == 0, "Ink lies beside the quad.");
        }
    }

    /// <summary>
    /// A line of narration, outlined thickly for its size, read as one dark band: between the outlines of the words
    /// either side of a space shone a sliver of light narrower than the outlines themselves. Spaces widened by the
    /// outline keep the words apart, as the glyphs' quads show, which hold their ink and no more.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void SpacesWidenedByTheOutlineKeepTheWordsOutlinesApart(float outlines, bool apart)
    {
        const string Text = "the rush with a cross";
        var label = Place<Label>(width: 600, height: 60);
        (label.FontSize, label.OutlineWidth, label.Text) = (28, 3, Text);
        label.WordSpacing = outlines * label.OutlineWidth;
        // The outlines are printed first, a quad for each letter.
        var quads = Print(label).Chunk(4).ToList();

        var (letter, gaps) = (0, new List<float>());
        foreach (var character in Text)
        {
            if (character == ' ')
                gaps.Add(
                    quads[letter].Min(corner => corner.Position.X) - quads[letter - 1].Max(corner => corner.Position.X)
                );
            else
                letter++;
        }
        Assert.Equal(apart, gaps.All(gap => gap >= label.OutlineWidth));
    }

    /// <summary>
    /// The lobby's pulsing "Free training!" badge went blank for good once the window had been dragged small and back:
    /// it held still long enough in the small window to be made at a pixel or two, and at full size it never holds
    /// still again. Its glyphs are made anew as soon as they can be read.
    /// </summary>
    [Fact]
    public void APulsingLabelMadeInATinyWindowIsReadableWhenTheWindowGrowsBack()
    {
        var label = Place<Label>(width: 200, height: 40);
        (label.FontSize, label.Text) = (14, "Free training!");
        Print(label);
        for (var frame = 0; frame < 10; frame++)
            label.Prepare(120 / 1280f);
        Print(label);
        for (var frame = 0; frame < 30; frame++)
            label.Prepare(1 + 0.02f * (frame % 5));

        var corners = Print(label);
        var side = Painted(label).GetLength(1);
        var tallest = corners.Chunk(4).Max(quad => MathF.Abs(quad[2].Uv.Y - quad[0].Uv.Y) * side);
        Assert.True(tallest >= 10, $"The tallest glyph is {tallest} pixels high.");
    }

    /// <summary>The coverage of the label's glyph sheet, from every patch painted into it so far.</summary>
    static byte[,] Painted(Label label)
    {
        var geometry = new Geometry();
        label.Fill(geometry);
        var texture = geometry.Texture!;
        var coverage = new byte[texture.Width, texture.Height];
        foreach (var patch in texture.Patches)
        {
            var pixels = texture.PixelsOf(patch);
            for (var y = 0; y < patch.Height; y++)
            for (var x = 0; x < patch.Width; x++)
                coverage[patch.X + x, patch.Y + y] = pixels[(y * patch.Width + x) * 4 + 3];
        }
        return coverage;
    }

    static List<Geometry.Corner> Print(Label label)
    {
        var geometry = new Geometry();
        label.Fill(geometry);
        Assert.NotEmpty(geometry.Corners);
        return geometry.Corners;
    }
}
