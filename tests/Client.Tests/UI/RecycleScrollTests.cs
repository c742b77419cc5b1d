/*
 * Checks a scrolling list that shows many items through a small pool of reused nodes. The refresh
 * callback records in a dictionary which index each node was last given, and counts the calls. The
 * tests fill the list, scroll or resize it, and compare the active nodes with those records.
 */
namespace Fivefold.Client.Tests.UI;

public class RecycleScrollTests : EngineTest
{
    readonly Dictionary<Node, int> bound = [];
    readonly RecycleScroll list;
    int bindings;

    public RecycleScrollTests()
    {
        var node = Node.Create();
        // The view is three cells wide and three and a half lines high, with cells of 100 by 100.
        node.Add(new Panel { Clips = true, ClipRegion = new Rect(-150, -175, 300, 350) });
        node.Add(new ScrollView { Movement = Axis.Vertical });
        list = node.Add(
            new RecycleScroll
            {
                mGrid = new()
                {
                    arrangement = InternalGrid.Arrangement.Vertical,
                    cellWidth = 100,
                    cellHeight = -100,
                    maxPerLine = 3,
                },
            }
        );
        list.setRefreshCallback((item, index) => (bound[item], bindings) = (index, bindings + 1));
    }

    IEnumerable<Node> Shown => list.Node.Children.Where(item => item.ActiveSelf);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(10)]
    public void AShortListShowsEachItemOnce(int count)
    {
        // Filling with 100 first means that resize has to put away nodes already in use, down to
        // none for a count of 0.
        Fill(100);
        list.resize(count);
        Assert.Equal(Enumerable.Range(0, count), Shown.Select(item => bound[item]).Order());
    }

    [Fact]
    public void ALongListKeepsTheViewFilledFromASmallPoolAndBindsEachLineOnce()
    {
        Fill(1000);
        // 24 nodes make eight lines of three.
        Assert.Equal(24, list.ItemSize);

        // 1000 items take 334 lines, 33400 high; less the view's 350, each of the 400 steps moves
        // about 83, under one line.
        for (var step = 0; step <= 400; step++)
        {
            list.scrollView.SetDragAmount(step / 400f);
            var view = list.Node.OwnArea();
            var inView = Enumerable
                .Range(0, 1000)
                .Where(index => view.Contains(view.Center with { Y = PlaceOf(index).Y }));
            Assert.Empty(inView.Except(Shown.Select(item => bound[item])));
        }
        Assert.All(Shown, item => Assert.Equal(PlaceOf(bound[item]), item.LocalPosition));
        // One binding for each item over the whole way down: a node is bound again only when it
        // takes a new index.
        Assert.Equal(1000, bindings);

        static Vector3 PlaceOf(int index) => new(index % 3 * 100, index / 3 * -100, 0);
    }

    [Fact]
    public void AClickNamesTheItemThatTheNodeShowsNow()
    {
        Fill(100);
        // Halfway down, the nodes have been given other indices than at the start, so a click that
        // reported the first index would fail.
        list.scrollView.SetDragAmount(0.5f);
        List<int> clicked = [];
        list.setClickCallback((_, index) => clicked.Add(index));

        foreach (var item in Shown)
            UiInput.Click(item);
        Assert.Equal(Shown.Select(item => bound[item]), clicked);
    }

    void Fill(int count)
    {
        var template = new Node("item").Add(new Widget { Width = 100, Height = 100 });
        template.AddCollider();
        list.instantiateScroll(template.Node, count);
    }
}
