namespace Fivefold.Authoring.Kit;

/// <summary>
/// The game's visual language: containers, text, surfaces and controls from which templates are composed. Import it
/// with <c>using static</c>; docs/authoring.md has a tour. This file holds the containers.
/// </summary>
public static partial class Ui
{
    /// <summary>Children side by side, centred on each other.</summary>
    public static Node Row(int gap, params IEnumerable<SceneObject?> children) =>
        Container(nameof(Row), LayoutFlow.Row, gap, children);

    /// <summary>Children one below the other, centred on each other.</summary>
    public static Node Column(int gap, params IEnumerable<SceneObject?> children) =>
        Container(nameof(Column), LayoutFlow.Column, gap, children);

    /// <summary>Children over each other, the last in front, each where <c>At</c> puts it.</summary>
    public static Node Stack(params IEnumerable<SceneObject?> children) =>
        Container(nameof(Stack), LayoutFlow.Stack, 0, children);

    /// <summary>A stack that takes all the room there is, for a group of things placed against its edges.</summary>
    public static Node Layer(params IEnumerable<SceneObject?> children) => Stack(children).Grow();

    /// <summary>Takes up the spare width of a row.</summary>
    public static Node SpacerX() => Bare("Spacer").GrowX();

    /// <summary>Takes up the spare height of a column.</summary>
    public static Node SpacerY() => Bare("Spacer").GrowY();

    /// <summary>An empty node of a size: a gap, or a spot for the client to put something.</summary>
    public static Node Space(int width = 0, int height = 0) => Bare("Space").Sized(width, height);

    /// <summary>A stack that carries a component, which <paramref name="content"/> is given so as to bind its references.</summary>
    public static T Make<T>(Func<T, SceneObject> content)
        where T : Component, new()
    {
        var component = Stack().Named(typeof(T).Name).Add<T>();
        return component.Holding(content(component));
    }

    /// <summary>
    /// A grid of equal cells, filled row by row, whose children may come and go at play. It is as large as the
    /// children given, or as one row.
    /// </summary>
    /// <param name="pivot">The side that stays put as the number of children changes.</param>
    public static Grid Cells(
        int cellWidth,
        int cellHeight,
        int perRow,
        Pivot pivot,
        params IEnumerable<SceneObject?> children
    )
    {
        var (cell, members) = (new Vector2(cellWidth, cellHeight), children.OfType<SceneObject>().ToList());
        var grid = Bare(nameof(Grid))
            .Add(
                new Grid
                {
                    CellWidth = cellWidth,
                    CellHeight = cellHeight,
                    MaxPerLine = perRow,
                    Pivot = pivot,
                }
            );
        var columns = Math.Max(1, perRow > 0 ? perRow : members.Count);
        var box = LayoutBox.Of(grid.Node);
        box.Flow = LayoutFlow.AtPlay;
        box.Natural = cell * new Vector2(columns, Math.Max(1, (members.Count + columns - 1) / columns));
        box.Origin = area => area.Inset(new Insets(cellWidth / 2f, cellHeight / 2f)).At(pivot);
        return grid.Holding(members);
    }

    /// <summary>A table that packs children of any size along an axis at play, closing up over hidden ones.</summary>
    /// <param name="pivot">The side that stays put as the children change.</param>
    public static Table Packed(Axis axis, int gap, Pivot pivot, params IEnumerable<SceneObject?> children)
    {
        var padding = (axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY) * gap / 2;
        var table = Bare(nameof(Table))
            .Add(
                new Table
                {
                    Arrangement = axis,
                    Padding = padding,
                    Pivot = pivot,
                    CellAlignment = pivot,
                    // Packed at play around texts that the game writes, and writes again.
                    FollowsSizes = true,
                }
            );
        var box = LayoutBox.Of(table.Node);
        (box.Flow, box.Origin) = (LayoutFlow.AtPlay, area => area.At(pivot));
        table.Holding(children);
        box.Natural = table.Node.WidgetArea(relativeTo: table.Node).Size + 2 * padding;
        return table;
    }

    /// <summary>The room that a scroll list with a bar keeps for it beside its content.</summary>
    public const int ScrollBarRoom = 12;

    /// <summary>
    /// A scrolling window that takes the room there is. The view's node is at the window's centre and holds
    /// <paramref name="content"/>, or whatever the client adds; it comes inside a frame, which is what gets placed.
    /// </summary>
    public static ScrollView ScrollList(Axis axis, SceneObject? content = null, bool bar = true)
    {
        var panel = Bare(nameof(ScrollView)).Add(new Panel { Clips = true });
        var view = panel.Node.Add(new ScrollView { Movement = axis });
        var box = LayoutBox.Of(view.Node);
        (box.Scrolls, box.Placed) = (axis, area => panel.ClipRegion = area.ToRect());

        var frame = Stack(view.Holding(content).Grow()).Named("ScrollFrame");
        frame.Require<Widget>().AddCollider();
        frame.Add(new ScrollHandle { View = view });
        box.Frame = LayoutBox.Of(frame);
        if (bar)
            frame
                .With(view.ScrollBar = BarFor(view))
                .Pad(axis == Axis.Vertical ? new Insets(0, 0, ScrollBarRoom, 0) : new Insets(0, 0, 0, ScrollBarRoom));
        return view;
    }

    static ScrollBar BarFor(ScrollView view)
    {
        const int Thickness = 8;
        var thumb = Image(Skin.Chip).Tinted(Palette.Gold).Sized(Thickness, Thickness);
        var track = Image(Skin.Chip).Tinted(Palette.Ink).Named(nameof(ScrollBar)).With(thumb);
        track =
            view.Movement == Axis.Vertical
                ? track.Wide(Thickness).At(Pivot.Right)
                : track.Tall(Thickness).At(Pivot.Bottom);
        track.AddCollider();
        return track.Node.Add(
            new ScrollBar
            {
                View = view,
                Track = track,
                Thumb = thumb,
            }
        );
    }

    static Node Container(string name, LayoutFlow flow, int gap, IEnumerable<SceneObject?> children)
    {
        var node = Bare(name).Add<Widget>().Node;
        var box = LayoutBox.Of(node);
        (box.Flow, box.Gap) = (flow, gap);
        return node.Holding(children);
    }

    static Node Bare(string name) => LayoutBox.Of(new Node(name) { Layer = (int)QZLayer.UI }).Node;
}
