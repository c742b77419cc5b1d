namespace Fivefold.Widgets.Basics;

/// <summary>One of the nine reference points of a rectangle.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Geometry of <see cref="Pivot"/>.</summary>
public static class PivotExtensions
{
    /// <summary>The point as fractions of the rectangle, from its bottom-left corner.</summary>
    public static Vector2 Offset(this Pivot pivot) => new((int)pivot % 3 * 0.5f, 1 - (int)pivot / 3 * 0.5f);
}
