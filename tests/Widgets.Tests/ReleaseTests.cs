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

    // The full sheet's successor takes the text that is drawn; one kept by hidden labels would weigh on for nothing.
    [Fact]
    public void AFullGlyphSheetGoesThoughAHiddenLabelWasPrintedOnItAndTheLabelPrintsAnewWhenShown()
    {
        var (hidden, full) = HiddenThenSheetFilled();
        Host.Step();
        _ = Root.Batches;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(full.IsAlive);

        // Both on the sheet in use: the four quads of "Kept" beside the three of the filler.
        hidden.Node.SetActive(true);
        Assert.Equal(7 * 4, Assert.Single(Root.Batches).Vertices.Count);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    (Label Hidden, WeakReference Full) HiddenThenSheetFilled()
    {
        var hidden = Place<Label>(width: 400, height: 100);
        (hidden.FontSize, hidden.Text) = (30, "Kept");
        var sheet = Root.Batches.Single().Texture!;
        hidden.Node.SetActive(false);

        // Every size of a glyph takes a cell of its own.
        var filler = Place<Label>(width: 1200, height: 700);
        for (var size = 300; filler.Text == "" || Root.Batches.Single().Texture == sheet; size--)
        {
            Assert.True(size > 0, "The sheet never filled up.");
            (filler.FontSize, filler.Text) = (size, "WMQ");
            Host.Step();
        }
        return (hidden, new WeakReference(sheet));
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
