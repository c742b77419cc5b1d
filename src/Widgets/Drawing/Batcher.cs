namespace Fivefold.Widgets.Drawing;

/// <summary>
/// Groups a panel's widgets into few draw calls. A widget joins an earlier batch of its kind unless something drawn
/// since then overlaps it, so a list of captioned rows takes two calls rather than two for each row. A batch that is
/// made again of the same widgets, none of them changed, keeps its version, so the renderer does not upload it again.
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
        for (var i = 0; i < batches.Count; i++)
            groups[i].Commit();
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
        readonly List<DrawnWidget> members = [];

        // The widgets that the batch's vertices were last made of, each with its version at the time.
        readonly List<(DrawnWidget Widget, int Version)> drawn = [];
        BatchKey drawnKey;

        public CanvasBatch Batch { get; } = new();
        public BatchKey Key { get; private set; }

        public void Reset(BatchKey key)
        {
            Key = key;
            members.Clear();
            covered.Clear();
        }

        public void Release()
        {
            if (Key == default && Batch.Texture is null && drawn.Count == 0)
                return;
            Key = drawnKey = default;
            Batch.Texture = null;
            Batch.Vertices.Clear();
            Batch.MarkChanged();
            members.Clear();
            drawn.Clear();
            covered.Clear();
        }

        public void Add(DrawnWidget widget)
        {
            members.Add(widget);
            covered.Add(widget.Bounds);
        }

        /// <summary>Makes the batch's vertices again, unless it already holds these widgets as they are.</summary>
        public void Commit()
        {
            if (Key == drawnKey && HoldsMembers())
                return;
            drawnKey = Key;
            (Batch.Texture, Batch.Blend, Batch.Layer, _) = Key;
            Batch.Vertices.Clear();
            drawn.Clear();
            foreach (var widget in members)
            {
                Batch.Vertices.AddRange(widget.Vertices);
                drawn.Add((widget, widget.Version));
            }
            Batch.MarkChanged();
        }

        bool HoldsMembers()
        {
            if (drawn.Count != members.Count)
                return false;
            for (var i = 0; i < members.Count; i++)
            {
                if (drawn[i].Widget != members[i] || drawn[i].Version != members[i].Version)
                    return false;
            }
            return true;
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
