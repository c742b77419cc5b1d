/*
 * Scrolls a clipped list with simulated clicks, drags and wheel turns, and compares the content's
 * Bounds with the panel's View. The constructor builds the list anew for every test and leaves it
 * at its start, with row 0 centred at y 100 and the window reaching from -150 to 150. The content
 * can travel 1000 - 300 = 700, the figure behind the drag amounts.
 */
namespace Fivefold.Widgets.Tests;

/// <summary>A window 300 high onto ten rows of 100.</summary>
public sealed class ScrollingTests : UiBench
{
    readonly List<int> clicked = [];
    readonly ScrollView view;
    readonly Grid grid;

    public ScrollingTests()
    {
        var panel = Root
            .Node.CreateChild("List")
            .Add(new Panel { Clips = true, ClipRegion = new Rect(-50, -150, 100, 300) });
        view = panel.Node.Add<ScrollView>();
        grid = view
            .Node.CreateChild("Grid")
            .Add(
                new Grid
                {
                    Arrangement = Axis.Vertical,
                    CellWidth = 100,
                    CellHeight = 100,
                }
            );
        foreach (var row in Enumerable.Range(0, 10))
            Control<Button>(parent: grid.Node).OnClick.Add(() => clicked.Add(row));
        // The rows need their places before the view is put at its start, as the tests count on
        // row 0 being topmost in the window.
        grid.Reposition();
        view.ResetPosition();
        Host.Step();
    }

    [Fact]
    public void OnlyRowsInsideTheWindowTakeClicks()
    {
        Click(0, 100);
        // Row 3 lies here, below the window's lower edge at -150, so the click must not reach it.
        // At the far end, row 6 lies at 200 in the same way, above the window.
        Click(0, -200);
        view.SetDragAmount(1);
        Click(0, -100);
        Click(0, 200);
        Assert.Equal([0, 9], clicked);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(0)]
    public void TheDragAmountReadsBackAsSet(float amount)
    {
        view.SetDragAmount(amount);
        Assert.Equal(amount, view.DragAmount, 0.001f);
        Assert.Equal(700 * amount, view.Bounds.Max.Y - view.Panel.View.Max.Y, 0.5f);
    }

    [Fact]
    public void WithoutADragEffectTheViewStopsAtItsEndsAndDoesNotCoast()
    {
        view.DragEffect = DragEffect.None;
        // Pulls the content down from its start, where there is nothing more to show, so it must
        // not move.
        Host.Drag(OnScreen(0, 100), OnScreen(0, -100));
        Assert.Equal(view.Panel.View.Max.Y, view.Bounds.Max.Y, 0.5f);

        Host.Drag(OnScreen(0, -100), OnScreen(0, 50), frames: 3);
        var onRelease = view.DragAmount;
        Host.StepSeconds(1);
        Assert.Equal(onRelease, view.DragAmount);
    }

    [Fact]
    public void ADragScrollsAndCoastsInsteadOfClicking()
    {
        Host.Drag(OnScreen(0, -100), OnScreen(0, 0));
        var onRelease = view.DragAmount;
        Host.StepSeconds(2);

        Assert.Empty(clicked);
        // The content has moved at least the 100 dragged when let go, and coasting then adds 0.05
        // or more, which is 35 units.
        Assert.InRange(onRelease, 100f / 700, view.DragAmount - 0.05f);
    }

    [Fact]
    public void ContentComesBackWhenPulledPastItsEndOrShortened()
    {
        Host.Drag(OnScreen(0, 100), OnScreen(0, -100));
        Host.StepSeconds(2);
        Assert.Equal(view.Panel.View.Max.Y, view.Bounds.Max.Y, 0.5f);

        view.SetDragAmount(1);
        // Two rows, 200 high, no longer fill the window; the content must return to the top edge
        // within one frame.
        foreach (var row in grid.Node.Children.Skip(2))
            row.SetActive(false);
        grid.Reposition();
        Host.Step();
        Assert.Equal(view.Panel.View.Max.Y, view.Bounds.Max.Y, 0.5f);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndStillReportsThere()
    {
        Host.Scroll(OnScreen(0, 0), -50);
        Host.StepSeconds(1);
        Assert.Equal(view.Panel.View.Min.Y, view.Bounds.Min.Y, 0.5f);

        var reported = false;
        // Added only once the view rests at its end, so the flag can come from the last turn
        // alone.
        view.MomentumMoved += () => reported = true;
        Host.Scroll(OnScreen(0, 0), -1);
        Assert.True(reported);
    }

    [Fact]
    public void APagedViewSettlesOnAChild()
    {
        var pages = grid.Node.Add<CenterOnChild>();
        var finishes = 0;
        pages.OnFinished.Add(() => finishes++);
        Host.Drag(OnScreen(0, -100), OnScreen(0, 30));
        Host.StepSeconds(2);

        Assert.Equal(1, finishes);
        // The window is centred on y 0, so the chosen row must come to rest there; which row it is
        // does not matter here.
        Assert.Equal(0, pages.Centered!.Position.Y, 0.001f);
    }
}
