namespace Fivefold.Widgets.Layout;

/// <summary>Where one edge of an anchored rectangle lies.</summary>
[Baked]
public sealed class Edge
{
    /// <summary>The node whose widget or panel is followed; without one the edge is free.</summary>
    public Node? Target;

    /// <summary>The place across the target: 0 at its left or bottom, 1 at its right or top.</summary>
    public float Relative;

    /// <summary>Units added to that place, rightwards or upwards.</summary>
    public int Offset;

    public void Set(Node? target, float relative, int offset) =>
        (Target, Relative, Offset) = (target, relative, offset);
}
