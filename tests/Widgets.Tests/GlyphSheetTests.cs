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
