/*
 * Holds four edge distances that Area.Inset takes off a rectangle: left and bottom move its least
 * corner, right and top its greatest.
 */
namespace Fivefold.Widgets.Basics;

/// <summary>A distance from each edge of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>
    /// The sum of both sides on each axis, so Insets(10, 4) gives (20, 8).
    /// </summary>
    public readonly Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);

    public static Insets operator *(Insets insets, float scale) =>
        new(insets.Left * scale, insets.Top * scale, insets.Right * scale, insets.Bottom * scale);
}
