namespace Fivefold.Widgets.Drawing;

/// <summary>
/// Groups a panel's widgets into few draw calls. A widget joins an earlier batch of its kind unless something drawn
/// since then overlaps it, so a list of captioned rows takes two calls rather than two for each row.
/// </summary>
sealed class Batcher
{
    readonly List<Group> groups = [];
    readonly List<CanvasBatch> batches = [];
    readonly List<DrawnWidget> ordered = [];

    public IReadOnlyList<CanvasBatch> Batches => batches;

    public void Build(List<DrawnWidget> widgets)
    {
        SortByDepth(widgets);
        batches.Clear();
        foreach (var widget in ordered)
            (FindGroup(widget) ?? OpenGroup(widget.Key)).Add(widget);
        ReleaseSpareGroups();
    }

    /// <summary>Forgets every batch, as for a panel that is no longer drawn.</summary>
    public void Clear()
    {
        ordered.Clear();
        batches.Clear();
        ReleaseSpareGroups();
    }

    // Groups past the last batch are kept for reuse, but not the textures and vertices of a frame gone by.
    void ReleaseSpareGroups()
    {
        for (var i = batches.Count; i < groups.Count; i++)
            groups[i].Release();
    }

    /// <summary>An insertion sort: it keeps equals in the order of the tree, and most depths are equal.</summary>
    void SortByDepth(List<DrawnWidget> widgets)
    {
        ordered.Clear();
        foreach (var widget in widgets)
        {
            var place = ordered.Count;
            while (place > 0 && ordered[place - 1].Depth > widget.Depth)
                place--;
            ordered.Insert(place, widget);
        }
    }

    Group? FindGroup(DrawnWidget widget)
    {
        Group? earliest = null;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            if (groups[i].Key == widget.Key)
                earliest = groups[i];
            if (groups[i].Overlaps(widget.Bounds))
                break;
        }
        return earliest;
    }

    Group OpenGroup(BatchKey key)
    {
        if (groups.Count == batches.Count)
            groups.Add(new Group());
        var group = groups[batches.Count];
        group.Reset(key);
        batches.Add(group.Batch);
        return group;
    }

    sealed class Group
    {
        readonly List<Area> covered = [];

        public CanvasBatch Batch { get; } = new();
        public BatchKey Key { get; private set; }

        public void Reset(BatchKey key)
        {
            (Batch.Texture, Batch.Blend, Batch.Layer) = Key = key;
            Batch.Vertices.Clear();
            Batch.MarkChanged();
            covered.Clear();
        }

        public void Release()
        {
            if (Key == default && Batch.Texture is null)
                return;
            Key = default;
            Batch.Texture = null;
            Batch.Vertices.Clear();
            Batch.MarkChanged();
            covered.Clear();
        }

        public void Add(DrawnWidget widget)
        {
            Batch.Vertices.AddRange(widget.Vertices);
            covered.Add(widget.Bounds);
        }

        public bool Overlaps(Area area)
        {
            foreach (var other in covered)
            {
                if (other.Overlaps(area))
                    return true;
            }
            return false;
        }
    }
}
