/*
 * Turns the wishes kept in LayoutBox into sizes and positions. Run climbs to the topmost box, and
 * a fresh pass measures it and then places it. Place calls itself for the children, by way of
 * Align for stacks and overlays and of PlaceLine for rows and columns. Measure can keep its
 * results in sizes because it reads the boxes and not the widget sizes that Place writes. Axis 0
 * is x and axis 1 is y, which grows upwards.
 */
namespace Fivefold.Authoring.Kit.Arranging;

/// <summary>Measures a tree of boxes from the leaves up, and places it from the root down.</summary>
sealed class LayoutPass
{
    readonly Dictionary<LayoutBox, Vector2> sizes = [];

    /// <summary>Lays out the whole tree that holds a node. The kit does so after every change, so a tree is never stale.</summary>
    public static void Run(Node node)
    {
        // The climb stops below a parent that has no box. The root is then placed with moves off,
        // so it keeps its position.
        while (node.Parent is { } parent && LayoutBox.Find(parent) is not null)
            node = parent;
        var (pass, root) = (new LayoutPass(), LayoutBox.Of(node));
        pass.Place(root, Area.Around(Vector2.Zero, pass.Measure(root)), onLight: false, moves: false);
    }

    static List<LayoutBox> ChildrenOf(LayoutBox box) =>
        [.. box.Node.Children.Select(LayoutBox.Find).OfType<LayoutBox>()];

    static List<LayoutBox> FlowOf(LayoutBox box) => ChildrenOf(box).FindAll(child => !child.IsOverlay);

    /// <summary>
    /// A fixed size beats a weight, and a weight that was set to 0 ends the search. With none set,
    /// one growing child in the flow makes the box grow with weight 1, whatever the child's own
    /// weight.
    /// </summary>
    static float WeightOf(LayoutBox box, int axis) =>
        box.Fixed[axis] > 0 ? 0
        : box.Weight[axis] is { } weight ? weight
        : box.Flow != LayoutFlow.AtPlay && FlowOf(box).Exists(child => WeightOf(child, axis) > 0) ? 1
        : 0;

    /// <summary>Text, and a line that holds it, gets narrower rather than spill from its room.</summary>
    static bool Yields(LayoutBox box) =>
        box is { IsOverlay: false, Fixed.X: 0 } && (AxisOf(box) is not null || box.Node.Get<Label>().Exists());

    static int? AxisOf(LayoutBox box) =>
        box.Flow switch
        {
            LayoutFlow.Row => 0,
            LayoutFlow.Column => 1,
            _ => null,
        };

    Vector2 Measure(LayoutBox box)
    {
        if (sizes.TryGetValue(box, out var size))
            return size;
        var children = box.Flow == LayoutFlow.AtPlay ? [] : FlowOf(box).ConvertAll(Measure);
        size = children.Aggregate(Vector2.Zero, Vector2.Max);
        // Heights of 20, 30 and 10 with a gap of 5 make 70. Without the count check, an empty line
        // would measure minus one gap.
        if (AxisOf(box) is { } axis && children.Count > 0)
            size[axis] = children.Sum(child => child[axis]) + box.Gap * (children.Count - 1);
        if (box.Scrolls is { } scrolled)
            size[(int)scrolled] = 0;
        size = Vector2.Max(size + box.Padding.Size, box.Natural);
        return sizes[box] = new Vector2(box.Fixed.X > 0 ? box.Fixed.X : size.X, box.Fixed.Y > 0 ? box.Fixed.Y : size.Y);
    }

    /// <param name="area">The box's rectangle in its parent's space.</param>
    void Place(LayoutBox box, Area area, bool onLight, bool moves = true)
    {
        var widget = box.Node.Get<Widget>();
        // The size is rounded by itself, so equal boxes stay equal wherever they lie: a start of
        // 10.4 and a size of 20.4 give 10 and 20, where rounding both edges would give a size of
        // 21.
        area = new Area(Vector2.Round(area.Min), Vector2.Round(area.Min) + Vector2.Round(area.Size));
        var origin = box.Origin?.Invoke(area) ?? area.At(widget.OrNull()?.Pivot ?? Pivot.Center);
        if (moves)
            box.Node.MoveTo(origin);
        // From here on the rectangle is in the node's own space, which the children and Placed
        // work in.
        area = area.Moved(-origin);
        onLight = box.IsLight ?? onLight;
        if (widget.Exists())
        {
            widget.Size = area.Size;
            if (box.Inks is var (dark, light))
                widget.Color = (onLight ? light : dark) with { A = widget.Alpha };
        }
        box.Placed?.Invoke(area);

        var inner = area.Inset(box.Padding);
        if (AxisOf(box) is { } axis)
            PlaceLine(box, inner, axis, onLight);
        foreach (var child in ChildrenOf(box))
        {
            if (child.IsOverlay)
                Place(child, Align(child, area), onLight);
            else if (box.Flow == LayoutFlow.Stack)
                Place(child, Align(child, inner, box.Scrolls), onLight);
            else if (box.Flow == LayoutFlow.AtPlay)
                Place(child, Area.Around(Vector2.Zero, Measure(child)), onLight, moves: false);
        }
        if (box.Flow == LayoutFlow.AtPlay)
            box.Node.Get<Arranger>()?.Reposition();
    }

    Area Align(LayoutBox box, Area room, Axis? unbounded = null)
    {
        var (size, at) = (Measure(box), box.Alignment.Offset());
        for (var axis = 0; axis < 2; axis++)
        {
            // A scrolled axis pins the child to its start, left (0) or top (1), and keeps the
            // measured length, so the child is neither stretched nor squeezed to the room.
            if (axis == (int?)unbounded)
                at[axis] = axis;
            else if (WeightOf(box, axis) > 0)
                size[axis] = room.Size[axis];
            else if (axis == 0 && Yields(box))
                size.X = MathF.Min(size.X, room.Size.X);
        }
        var min = room.At(at) - size * at + box.Offset;
        return new Area(min, min + size);
    }

    void PlaceLine(LayoutBox box, Area room, int axis, bool onLight)
    {
        var children = FlowOf(box);
        var gaps = box.Gap * (children.Count - 1);
        var lengths = Share(children, room.Size[axis] - gaps, axis);
        // What is left over is split between both ends: 20 and 30 with a gap of 10 in a room of
        // 100 leave 40, so the line starts at 20. If the children do not fit, this is negative and
        // they spill evenly.
        var passed = (room.Size[axis] - gaps - lengths.Sum()) / 2;
        foreach (var (child, length) in children.Zip(lengths))
        {
            var (min, max) = (room.Min, room.Max);
            min[axis] = axis == 0 ? room.Min.X + passed : room.Max.Y - passed - length;
            max[axis] = min[axis] + length;
            // Must come before Place, which reads the pivot to find the label's origin.
            if (axis == 0 && child.AlignsByFlow && children.Count > 1)
                child.Node.Require<Label>().Pivot = Pivot.Left;
            Place(child, Align(child, new Area(min, max)), onLight);
            passed += length + box.Gap;
        }
    }

    /// <summary>Growing children divide the spare room by weight; one that needs more than its share gets what it needs.</summary>
    float[] Share(List<LayoutBox> children, float room, int axis)
    {
        var lengths = children.Select(child => Measure(child)[axis]).ToArray();
        var weights = children.Select(child => WeightOf(child, axis)).ToArray();
        var growing = Enumerable.Range(0, children.Count).Where(i => weights[i] > 0).ToList();
        var wanted = growing.Sum(i => lengths[i]);
        room -= lengths.Sum() - wanted;
        // Growing children that want too much shrink in proportion: with 60 left for 50 and 70,
        // they get 25 and 35. The others keep their length.
        if (wanted > room && wanted > 0)
        {
            growing.ForEach(i => lengths[i] *= MathF.Max(0, room) / wanted);
            return lengths;
        }

        var totalWeight = growing.Sum(i => weights[i]);
        // The one with the greatest length per weight goes first, so that its excess is taken off
        // before the rest is shared. A room of 100, equal weights and lengths of 70 and 10 give 70
        // and 30; the other order would give 50 and 70, more than the room.
        foreach (var i in growing.OrderByDescending(i => lengths[i] / weights[i]))
        {
            lengths[i] = MathF.Max(lengths[i], room * weights[i] / totalWeight);
            (room, totalWeight) = (room - lengths[i], totalWeight - weights[i]);
        }
        return lengths;
    }
}
