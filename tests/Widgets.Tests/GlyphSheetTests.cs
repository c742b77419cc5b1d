namespace Fivefold.Widgets.Tests;

/// <summary>
/// The glyph sheet weighs megabytes in the renderer, four for the least and sixteen for the largest, for as long as the
/// game runs: it must hold what is on screen and grow only when that does not fit.
/// </summary>
public sealed class GlyphSheetTests : UiBench
{
    // What is on screen moves onto a new sheet in the frames after its making; after these, nothing is moving.
    const int Settling = 4;

    [Fact]
    public void AFullSheetIsFollowedByOneOfItsSizeWhenLittleOfItIsOnScreen()
    {
        var label = Place<Label>(width: 1200, height: 700);
        (label.FontSize, label.Text) = (30, "Kept");
        Settle();
        var first = SheetOf(label);

        var second = Fill(label);
        var third = Fill(label);

        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
        Assert.Equal((first.Width, first.Height), (third.Width, third.Height));
    }

    [Fact]
    public void TextOnScreenThatDoesNotFitASheetMovesWholeToALargerOne()
    {
        var kept = Place<Label>(width: 100, height: 100);
        (kept.FontSize, kept.Text) = (30, "Kept");
        var first = SheetOf(kept);
        Settle();

        // A screen appears at once with a quarter more text than the sheet holds.
        var labels = new List<Label>();
        var filledAt = 0;
        for (var size = 250; filledAt == 0 || labels.Count < filledAt * 5 / 4; size--)
        {
            Assert.True(size > 0, "The sheet never filled up.");
            var label = Place<Label>(width: 1200, height: 700);
            (label.FontSize, label.Text) = (size, "WMQ");
            labels.Add(label);
            if (filledAt == 0 && Root.Batches.Any(batch => batch.Texture != first))
                filledAt = labels.Count;
        }
        Settle();

        var last = Assert.Single(Root.Batches.Select(batch => batch.Texture).Distinct());
        Assert.Equal(Math.Min(2 * Area(first), 2048 * 2048), Area(last!));
        // Every glyph of every label is drawn: "Kept" and three of each.
        Assert.Equal((4 + 3 * labels.Count) * 4, Root.Batches.Sum(batch => batch.Vertices.Count));

        // The next run of the program starts small again, however far the last one grew.
        Restart();
        var anew = Place<Label>(width: 100, height: 100);
        (anew.FontSize, anew.Text) = (30, "Kept");
        Assert.Equal(Area(first), Area(SheetOf(anew)));
    }

    /// <summary>Runs the frames in which what is on screen moves onto a new sheet, drawing each.</summary>
    void Settle()
    {
        for (var frame = 0; frame < Settling; frame++)
        {
            Host.Step();
            _ = Root.Batches;
        }
    }

    [Fact]
    public void GlyphsOnScreenMoveToTheNextSheetAsTheyWere()
    {
        var shown = Place<Label>(width: 600, height: 100);
        (shown.FontSize, shown.OutlineWidth, shown.Text) = (24, 2, "Gauge 명예 99");
        Settle();
        var before = Glyphs(shown);

        var filler = Place<Label>(width: 1200, height: 700);
        for (var size = 250; Root.Batches.All(batch => batch.Texture == before.Sheet); size--)
        {
            Assert.True(size > 0, "The sheet never filled up.");
            (filler.FontSize, filler.Text) = (size, "WMQ");
            Host.Step();
        }
        Settle();

        var after = Glyphs(shown);
        Assert.NotSame(before.Sheet, after.Sheet);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    /// <summary>The sheet that a label is printed on, and the coverage under each of its quads, row by row.</summary>
    static (Texture Sheet, List<byte[]> Pixels) Glyphs(Label label)
    {
        var geometry = new Geometry();
        label.Fill(geometry);
        var sheet = geometry.Texture!;
        var coverage = new byte[sheet.Width, sheet.Height];
        foreach (var patch in sheet.Patches)
        {
            var painted = sheet.PixelsOf(patch);
            for (var y = 0; y < patch.Height; y++)
            for (var x = 0; x < patch.Width; x++)
                coverage[patch.X + x, patch.Y + y] = painted[(y * patch.Width + x) * 4 + 3];
        }
        var side = new Vector2(sheet.Width, sheet.Height);
        var quads = new List<byte[]>();
        foreach (var quad in geometry.Corners.Chunk(4))
        {
            var min = Vector2.Round(Vector2.Min(quad[0].Uv, quad[2].Uv) * side);
            var max = Vector2.Round(Vector2.Max(quad[0].Uv, quad[2].Uv) * side);
            quads.Add([
                .. Enumerable
                    .Range((int)min.Y, (int)(max.Y - min.Y))
                    .SelectMany(y => Enumerable.Range((int)min.X, (int)(max.X - min.X)).Select(x => coverage[x, y])),
            ]);
        }
        return (sheet, quads);
    }

    Texture SheetOf(Label label) => Root.Batches.Single(batch => batch.Texture?.Name == "Glyphs").Texture!;

    static int Area(Texture sheet) => sheet.Width * sheet.Height;

    /// <summary>Prints glyphs of one size after another until the sheet in use is full, and gives its successor.</summary>
    Texture Fill(Label label)
    {
        var sheet = SheetOf(label);
        for (var size = 250; SheetOf(label) == sheet; size--)
        {
            Assert.True(size > 0, "The sheet never filled up.");
            (label.FontSize, label.Text) = (size, "WMQ");
            Host.Step();
        }
        Settle();
        return SheetOf(label);
    }
}
