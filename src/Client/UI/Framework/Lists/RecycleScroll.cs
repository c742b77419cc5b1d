/*
 * Drives a scroll view over more data than there are nodes, handing each node and its data index
 * to a callback that fills it. instantiateScroll clones the pool, groups it into lines and calls
 * resize, which assigns the data to them. From then on each ClipMoved event of the panel leads to
 * updateLines, which works out the topmost or leftmost visible line and rebinds only the ring
 * lines whose index changed. The lines' indices are the shared state: binding, clicks and single
 * refreshes all derive the data index from them.
 */
namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>
/// Shows a long list with a fixed pool of items. The first and last lines stay in place, so that the scroll view's
/// bounds span the whole list; the lines between are a ring that is moved and bound anew as the view scrolls.
/// </summary>
public class RecycleScroll : Component
{
    /// <summary>The pool's lines beyond those that fit the view.</summary>
    const int SpareLines = 5;

    public InternalGrid mGrid = new();

    /// <summary>
    /// The pool in creation order; lines holds the same nodes in groups of line_capacity.
    /// </summary>
    readonly List<Node> scrollItems = [];
    ScrollLine[] lines = [];
    int dataSize;

    /// <summary>How many of the lines between the first and the last are in use.</summary>
    int scrollLineSize;
    OnRefreshItems? onItemRefresh;
    OnRefreshItems? onItemSelect;

    public delegate void OnRefreshItems(Node item, int dataIndex);

    public ScrollView scrollView => Node.Require<ScrollView>();
    public Panel panel => Node.Require<Panel>();
    public InternalGrid grid => mGrid;
    public int line_capacity => mGrid.maxPerLine;
    /// <summary>
    /// Rounds up, so a partly filled line counts: 10 items at 3 a line give (10 + 2) / 3 = 4.
    /// </summary>
    public int lineDataSize => (Math.Max(dataSize, 0) + line_capacity - 1) / line_capacity;
    public int ItemSize => scrollItems.Count;
    public int ItemLineSize => lines.Length;

    ScrollLine firstLine => lines[0];
    ScrollLine lastLine => lines[^1];
    ReadOnlySpan<ScrollLine> scrollLines => lines.AsSpan(1..^1);
    /// <summary>
    /// Keeps the sign of the cell size, so a negative cellHeight steps downwards.
    /// </summary>
    Vector2 LineStep => scrollView.Movement == Axis.Horizontal ? new(mGrid.cellWidth, 0) : new(0, mGrid.cellHeight);

    /// <summary>
    /// Set this before instantiateScroll, which binds at once; without a callback, lines are marked
    /// as bound but nothing fills them until refreshAllMember.
    /// </summary>
    public void setRefreshCallback(OnRefreshItems? callback) => onItemRefresh = callback;

    public void setClickCallback(OnRefreshItems? callback) => onItemSelect = callback;

    public void instantiateScroll(Node template, int count, float startRatio = 0)
    {
        clearAllMembers();
        loadMembers(template);
        resize(count);
        setScrollPotistionNoResetPosition(Maths.Clamp01(startRatio));
    }

    /// <summary>Binds the pool to a new number of items and scrolls back to the start.</summary>
    public void resize(int count)
    {
        dataSize = Math.Max(count, 0);
        if (lines.Length == 0)
            return;

        var lineCount = lineDataSize;
        // With 10 items at 3 a line, the last line has index 3 and 10 - 9 = 1 item. A single line
        // of data belongs to the first line alone, which leaves the last one unbound and empty.
        firstLine.index = lineCount > 0 ? 0 : ScrollLine.Unbound;
        firstLine.activeCount = Math.Min(dataSize, line_capacity);
        lastLine.index = lineCount > 1 ? lineCount - 1 : ScrollLine.Unbound;
        lastLine.activeCount = lineCount > 1 ? dataSize - lastLine.index * line_capacity : 0;
        setLinePosition(lastLine);

        // The two fixed lines are taken off, so short lists leave part or all of the ring unused.
        scrollLineSize = Math.Clamp(lineCount - 2, 0, scrollLines.Length);
        for (var i = 0; i < scrollLines.Length; i++)
        {
            scrollLines[i].index = ScrollLine.Unbound;
            scrollLines[i].activeCount = i < scrollLineSize ? line_capacity : 0;
        }

        refreshAllMember();
        setScrollPotistion(0);
    }

    public void refreshAllMember()
    {
        if (lines.Length == 0)
            return;

        Bind(firstLine);
        Bind(lastLine);
        updateLines(needCleanUp: true);
    }

    /// <summary>Binds one item anew, if it is in the pool at the moment.</summary>
    public void refreshSpecifiedItem(int dataIndex)
    {
        if (
            dataIndex >= 0
            && dataIndex < dataSize
            && Array.Find(lines, line => line.index == dataIndex / line_capacity) is { } shown
        )
            onItemRefresh?.Invoke(shown.members[dataIndex % line_capacity], dataIndex);
    }

    public void setScrollPotistion(float ratio)
    {
        setScrollPotistionNoResetPosition(ratio);
        scrollView.ResetPosition();
        onMove();
    }

    public void setScrollPotistionNoResetPosition(float ratio)
    {
        scrollView.SetDragAmount(ratio, ratio);
        onMove();
    }

    public void clearAllMembers()
    {
        foreach (var item in scrollItems.Where(item => item.Exists()))
        {
            item.SetActive(false);
            item.Destroy();
        }
        scrollItems.Clear();
        lines = [];
        dataSize = scrollLineSize = 0;
    }

    /// <summary>
    /// Events that come before the pool is loaded do no harm, because updateLines returns while
    /// scrollLineSize is 0.
    /// </summary>
    protected override void OnCreate() => panel.ClipMoved += _ => onMove();

    void loadMembers(Node template)
    {
        var viewLength = scrollView.Movement == Axis.Horizontal ? panel.ViewSize.X : panel.ViewSize.Y;
        // A view 450 long with steps of 100 gets 4 + 5 = 9 lines. The spare lines also guarantee
        // the first and last lines that the other methods index.
        var count = ((int)(viewLength / LineStep.Length()) + SpareLines) * line_capacity;
        var digits = count.ToString().Length;
        for (var i = 0; i < count; i++)
        {
            var item = Node.AddChild(template);
            item.Name += i.ToString().PadLeft(digits, '0');
            item.SetActive(true);
            // The handler captures the node, not a data index, because the node shows different
            // data as the ring turns.
            if (item.Get<BoxCollider>().Exists())
                item.GetOrAdd<ClickTrigger>().OnClick.Add(() => onClickMember(item));
            scrollItems.Add(item);
        }

        // Laid out once; the first line's positions then serve as the origin for placing the
        // others.
        mGrid.resetPosition(scrollItems);
        lines = [.. scrollItems.Chunk(line_capacity).Select(members => new ScrollLine(members))];
    }

    void onMove() => updateLines(needCleanUp: false);

    /// <summary>Each line of the data has its fixed slot in the ring, so scrolling by a line binds only one.</summary>
    void updateLines(bool needCleanUp)
    {
        if (scrollLineSize == 0)
            return;

        var start = Math.Clamp(LinesScrolledPast(), 1, lastLine.index - scrollLineSize);
        for (var index = start; index < start + scrollLineSize; index++)
        {
            var line = scrollLines[(index - 1) % scrollLineSize];
            if (line.index == index && !needCleanUp)
                continue;

            line.index = index;
            setLinePosition(line);
            Bind(line);
        }
    }

    int LinesScrolledPast()
    {
        // Measures from the first line to the view's leading edge, which is the maximum when lines
        // run down. With the origin at 0, a step of -200 and an edge at -450, 2.25 floors to 2.
        var (view, origin, step) = (Node.OwnArea(), firstLine.members[0].LocalPosition, LineStep);
        var passed =
            scrollView.Movement == Axis.Horizontal
                ? ((step.X > 0 ? view.Min.X : view.Max.X) - origin.X) / step.X
                : ((step.Y > 0 ? view.Min.Y : view.Max.Y) - origin.Y) / step.Y;
        return Maths.FloorToInt(passed);
    }

    void setLinePosition(ScrollLine line)
    {
        for (var i = 0; i < line.members.Length; i++)
            line.members[i].LocalPosition = firstLine.members[i].LocalPosition + new Vector3(LineStep * line.index, 0);
    }

    void Bind(ScrollLine line)
    {
        for (var i = 0; i < line.activeCount; i++)
            onItemRefresh?.Invoke(line.members[i], line.index * line_capacity + i);
    }

    void onClickMember(Node item)
    {
        // An unbound line fails the index test, so its items raise no selection.
        if (Array.Find(lines, line => line.members.Contains(item)) is { index: >= 0 } clicked)
            onItemSelect?.Invoke(item, clicked.index * line_capacity + Array.IndexOf(clicked.members, item));
    }
}
