using System.Runtime.CompilerServices;

namespace Fivefold.Widgets.Tests;

/// <summary>A full-window picture weighs megabytes, so nothing that drew it may keep it once it is no longer shown.</summary>
public sealed class ReleaseTests : UiBench
{
    public enum Leaving
    {
        HiddenThenCleared,
        Destroyed,
        ClearedUnderAHiddenPanel,
    }

    [Theory]
    [InlineData(Leaving.HiddenThenCleared)]
    [InlineData(Leaving.Destroyed)]
    [InlineData(Leaving.ClearedUnderAHiddenPanel)]
    public void APictureNoLongerShownKeepsNoHoldOnItsTexture(Leaving how)
    {
        var panel = Root.Node.CreateChild("Inner").Add<Panel>();
        var texture = ShowThenLeave(panel, how);
        Host.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void APictureShownAgainDrawsAsBefore()
    {
        var panel = Root.Node.CreateChild("Inner").Add<Panel>();
        var picture = Place<Picture>(parent: panel.Node);
        picture.Texture = new Texture(8, 8);
        var before = panel.Batches.Single().Vertices.ToList();

        panel.Node.SetActive(false);
        panel.Node.SetActive(true);
        var again = panel.Batches.Single();

        Assert.Equal(before, again.Vertices);
        Assert.Same(picture.Texture, again.Texture);
    }

    // The full sheet's successor takes the text that is drawn, and the labels hidden on the full one let it go: it waits,
    // drawn by none, for the next sheet of its size, which paints over it rather than leaving a picture for garbage.
    [Fact]
    public void AFullGlyphSheetIsLetGoByHiddenLabelsAndServesTheNextSheetOfItsSize()
    {
        var hidden = Place<Label>(width: 400, height: 100);
        (hidden.FontSize, hidden.Text) = (30, "Kept");
        hidden.Node.SetActive(false);
        var filler = Place<Label>(width: 1200, height: 700);
        var full = Filled(filler);
        // What is on screen moves across in the frames after a sheet is made, and only then is the full one let go.
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            _ = Root.Batches;
        }
        var successor = Filled(filler);

        Assert.NotSame(full, successor);
        Assert.Same(full, Root.Batches.Single().Texture);

        // Both on the sheet in use: the four quads of "Kept" beside the three of the filler.
        hidden.Node.SetActive(true);
        Assert.Equal(7 * 4, Assert.Single(Root.Batches).Vertices.Count);
    }

    /// <summary>Prints the label in one size after another until the sheet it lies on is full; gives that sheet.</summary>
    Texture Filled(Label label)
    {
        (label.FontSize, label.Text) = (300, "WMQ");
        var sheet = Root.Batches.Single().Texture!;
        // Every size of a glyph takes a cell of its own.
        for (var size = 299; Root.Batches.Single().Texture == sheet; size--)
        {
            Assert.True(size > 0, "The sheet never filled up.");
            (label.FontSize, label.Text) = (size, "WMQ");
            Host.Step();
        }
        return sheet;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowThenLeave(Panel panel, Leaving how)
    {
        var picture = Place<Picture>(parent: panel.Node);
        var texture = new Texture(8, 8);
        picture.Texture = texture;
        Assert.Same(texture, panel.Batches.Single().Texture);
        switch (how)
        {
            case Leaving.HiddenThenCleared:
                picture.Node.SetActive(false);
                Assert.Empty(panel.Batches);
                picture.Texture = null;
                break;
            case Leaving.Destroyed:
                picture.Node.DestroyNow();
                Assert.Empty(panel.Batches);
                break;
            case Leaving.ClearedUnderAHiddenPanel:
                panel.Node.SetActive(false);
                picture.Texture = null;
                break;
        }
        return new WeakReference(texture);
    }
}
