namespace Fivefold.Widgets.Basics;

/// <summary>An upright rectangle given by its least and greatest corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds no point, so that a union with it gives the other area.</summary>
    public static Area Nothing => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsNothing => Min.X > Max.X || Min.Y > Max.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Area Of(Rect rect) => new(rect.Min, rect.Max);

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Rect ToRect() => Rect.Between(Min, Max);

    public Vector2 At(Pivot pivot) => At(pivot.Offset());

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Union(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Area Transformed(Matrix3x2 matrix) =>
        Nothing
            .Union(Vector2.Transform(Min, matrix))
            .Union(Vector2.Transform(Max, matrix))
            .Union(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
            .Union(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));

    /// <summary>The bottom-left, top-left, top-right and bottom-right corners.</summary>
    public Vector3[] Corners() => [new(Min, 0), new(Min.X, Max.Y, 0), new(Max, 0), new(Max.X, Min.Y, 0)];
}
