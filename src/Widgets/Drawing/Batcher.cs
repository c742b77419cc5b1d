namespace Fivefold.Widgets.Drawing;

/// <summary>
/// Groups a panel's widgets into few draw calls. A widget joins an earlier batch of its kind unless something drawn
/// since then overlaps it, so a list of captioned rows takes two calls rather than two for each row. A batch that is
/// made again of the same widgets, none of them changed, keeps its version, so the renderer does not upload it again.
/// </summary>
sealed class Batcher
{
    // Every group that the panel has made. Each stays with what it was opened for: a widget that opened one opens the
    // same one again, so that a batch of what stands still keeps its quads however the batches around it change.
    readonly List<Group> pool = [];
    readonly List<Group> open = [];
    readonly List<CanvasBatch> batches = [];
    readonly List<DrawnWidget> ordered = [];
    int build;

    public IReadOnlyList<CanvasBatch> Batches => batches;

    public void Build(List<DrawnWidget> widgets)
    {
        SortByDepth(widgets);
        Begin();
        foreach (var widget in ordered)
        {
            if (OpenedBefore(widget) is { } group)
                group.ClaimedIn = build;
        }
        foreach (var widget in ordered)
        {
            if (FindGroup(widget) is { } group)
            {
                group.Add(widget);
                widget.Opened = null;
            }
            else
                OpenGroup(widget).Add(widget);
        }
        foreach (var group in open)
            group.Commit();
        ReleaseSpareGroups();
    }

    /// <summary>Forgets every batch, as for a panel that is no longer drawn.</summary>
    public void Clear()
    {
        ordered.Clear();
        Begin();
        ReleaseSpareGroups();
    }

    void Begin()
    {
        build++;
        open.Clear();
        batches.Clear();
    }

    // Groups left out of this build are kept for reuse, but not the textures and vertices of a frame gone by.
    void ReleaseSpareGroups()
    {
        foreach (var group in pool)
        {
            if (group.OpenIn != build)
                group.Release();
        }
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
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Key == widget.Key)
                earliest = open[i];
            if (open[i].Overlaps(widget.Bounds))
                break;
        }
        return earliest;
    }

    Group? OpenedBefore(DrawnWidget widget) =>
        widget.Opened is { } group && group.Owner == this && group.Leader == widget ? group : null;

    Group OpenGroup(DrawnWidget widget)
    {
        var group = OpenedBefore(widget) is { } own && own.OpenIn != build ? own : Spare();
        group.Open(widget, build);
        widget.Opened = group;
        open.Add(group);
        batches.Add(group.Batch);
        return group;
    }

    /// <summary>A group that nobody opens in this build, nor claims for its own.</summary>
    Group Spare()
    {
        foreach (var group in pool)
        {
            if (group.OpenIn != build && group.ClaimedIn != build)
                return group;
        }
        var made = new Group(this);
        pool.Add(made);
        return made;
    }

    internal sealed class Group(Batcher owner)
    {
        // This build's widgets, written over those that the batch's vertices were last made of, each with the
        // version it had; the batch is made again only where the two differ.
        readonly List<(DrawnWidget Widget, int Version)> members = [];
        int count;
        bool unchanged;
        BatchKey drawnKey;

        public Batcher Owner => owner;
        public CanvasBatch Batch { get; } = new();
        public BatchKey Key { get; private set; }

        /// <summary>The widget that last opened the group.</summary>
        public DrawnWidget? Leader { get; private set; }

        public int OpenIn { get; private set; }
        public int ClaimedIn { get; set; }

        public void Open(DrawnWidget leader, int build)
        {
            (Leader, OpenIn, Key) = (leader, build, leader.Key);
            count = 0;
            unchanged = Key == drawnKey;
        }

        public void Release()
        {
            Leader = null;
            if (Key == default && Batch.Texture is null && members.Count == 0)
                return;
            Key = drawnKey = default;
            Batch.Texture = null;
            Batch.Vertices.Clear();
            Batch.MarkChanged();
            members.Clear();
            count = 0;
        }

        public void Add(DrawnWidget widget)
        {
            var member = (widget, widget.Version);
            if (count < members.Count)
            {
                unchanged &= members[count] == member;
                members[count] = member;
            }
            else
            {
                unchanged = false;
                members.Add(member);
            }
            count++;
        }

        /// <summary>Makes the batch's vertices again, unless it already holds these widgets as they are.</summary>
        public void Commit()
        {
            if (unchanged && count == members.Count)
                return;
            members.RemoveRange(count, members.Count - count);
            drawnKey = Key;
            (Batch.Texture, Batch.Blend, Batch.Layer, _) = Key;
            Batch.Vertices.Clear();
            foreach (var (widget, _) in members)
                Batch.Vertices.AddRange(widget.Vertices);
            Batch.MarkChanged();
        }

        public bool Overlaps(Area area)
        {
            for (var i = 0; i < count; i++)
            {
                if (members[i].Widget.Bounds.Overlaps(area))
                    return true;
            }
            return false;
        }
    }
}
