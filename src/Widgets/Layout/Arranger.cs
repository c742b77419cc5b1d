namespace Fivefold.Widgets.Layout;

/// <summary>Lays out its node's visible children, when it starts and whenever it is asked to.</summary>
public abstract class Arranger : Component
{
    readonly List<Node> children = [];
    readonly List<Widget> followed = [];
    Action? later;
    bool pending = true;

    public event Action? Repositioned;

    /// <summary>The direction in which a line fills.</summary>
    [field: Baked]
    public Axis Arrangement { get; set; }

    /// <summary>How many children make a line; 0 puts them all in one.</summary>
    [field: Baked]
    public int MaxPerLine { get; set; }

    /// <summary>The point of the laid-out block that sits on the node.</summary>
    [field: Baked]
    public Pivot Pivot { get; set; }

    [field: Baked]
    public bool SortsByName { get; set; }

    /// <summary>
    /// Lays the children out again once one of them has changed its size, as a label does with its text: a row that
    /// packs texts of differing lengths would otherwise keep the places of the texts it was first given.
    /// </summary>
    [field: Baked]
    public bool FollowsSizes { get; set; }

    /// <summary>The children that take part, in the order in which they are placed.</summary>
    public List<Node> GetChildList()
    {
        Collect();
        return [.. children];
    }

    public void Reposition()
    {
        pending = false;
        Collect();
        if (children.Count > 0)
            Arrange(children);
        Node.GetInParents<ScrollView>().OrNull()?.ContentChanged();
        Repositioned?.Invoke();
    }

    /// <summary>Lays the children out at the end of this frame, once they have settled.</summary>
    public void RepositionLater() => pending = true;

    protected abstract void Arrange(List<Node> children);

    protected override void OnLateUpdate()
    {
        if (pending)
            Reposition();
    }

    protected override void OnDestroy() => Unfollow();

    protected (int Column, int Row) CellOf(int index)
    {
        var (line, place) = MaxPerLine > 0 ? Math.DivRem(index, MaxPerLine) : (0, index);
        return Arrangement == Axis.Horizontal ? (place, line) : (line, place);
    }

    protected (int Columns, int Rows) CountCells(int count)
    {
        var places = MaxPerLine > 0 ? Math.Min(count, MaxPerLine) : count;
        var lines = (count + places - 1) / places;
        return Arrangement == Axis.Horizontal ? (places, lines) : (lines, places);
    }

    /// <summary>The top-left corner of a block of this size, in the node's space.</summary>
    protected Vector2 CornerOf(Vector2 size) => (Vector2.UnitY - Pivot.Offset()) * size;

    void Collect()
    {
        children.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.IsShown())
                children.Add(child);
        }
        if (SortsByName)
            children.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        if (FollowsSizes)
            Follow();
    }

    void Follow()
    {
        Unfollow();
        later ??= RepositionLater;
        foreach (var child in children)
        {
            if (child.Get<Widget>() is not { } widget)
                continue;
            widget.SizeChanged += later;
            followed.Add(widget);
        }
    }

    void Unfollow()
    {
        foreach (var widget in followed)
            widget.SizeChanged -= later;
        followed.Clear();
    }
}
