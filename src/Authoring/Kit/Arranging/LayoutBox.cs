using System.Runtime.CompilerServices;

namespace Fivefold.Authoring.Kit.Arranging;

/// <summary>What the layout knows of a node. It is kept beside the node, so none of it is baked.</summary>
sealed class LayoutBox(Node node)
{
    static readonly ConditionalWeakTable<Node, LayoutBox> boxes = [];

    public Node Node => node;
    public LayoutFlow Flow { get; set; }
    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>A size that was asked for, along each axis; 0 where none was.</summary>
    public Vector2 Fixed { get; set; }

    /// <summary>The size without children, and the least with them.</summary>
    public Vector2 Natural { get; set; }

    /// <summary>The share of spare room that it takes along each axis; none to take after its children.</summary>
    public float?[] Weight { get; } = new float?[2];

    public Pivot Alignment { get; set; } = Pivot.Center;
    public Vector2 Offset { get; set; }

    /// <summary>Lies over its parent, outside the flow and the padding, and adds nothing to its size.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>The axis along which the children may be longer than the box.</summary>
    public Axis? Scrolls { get; set; }

    /// <summary>Set on a surface: whether text on it must be dark.</summary>
    public bool? IsLight { get; set; }

    /// <summary>A label's colours on dark and on light surfaces, unless it has been given one.</summary>
    public (Color OnDark, Color OnLight)? Inks { get; set; }

    /// <summary>Whether a label is still free to take its alignment from its container.</summary>
    public bool AlignsByFlow { get; set; }

    /// <summary>The box that takes this one's sizing and placing, as a scroll view's frame does.</summary>
    public LayoutBox? Frame { get; set; }

    /// <summary>Where the node goes within its rectangle, if not on its widget's pivot.</summary>
    public Func<Area, Vector2>? Origin { get; set; }

    /// <summary>Told the rectangle, in the node's space, each time it has been placed.</summary>
    public Action<Area>? Placed { get; set; }

    public static LayoutBox Of(Node node) =>
        boxes.GetValue(node, _ => new LayoutBox(node) { Natural = node.Get<Widget>()?.Size ?? Vector2.Zero });

    /// <summary>Nodes that came in by other means than a container keep the place that they were given.</summary>
    public static LayoutBox? Find(Node node) => boxes.TryGetValue(node, out var box) ? box : null;
}
