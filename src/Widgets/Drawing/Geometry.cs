namespace Fivefold.Widgets.Drawing;

/// <summary>The textured quads of one widget, in its node's space.</summary>
public sealed class Geometry
{
    public Texture? Texture { get; set; }

    /// <summary>Four corners for each quad, in order around it. The widget's own alpha is applied later.</summary>
    public List<Corner> Corners { get; } = [];

    /// <param name="uv">The texture coordinates at the least and the greatest corner of <paramref name="area"/>.</param>
    public void AddQuad(Area area, Area uv, Color color) => AddQuad(area, uv, color, color);

    public void AddQuad(Area area, Area uv, Color top, Color bottom)
    {
        Corners.Add(new Corner(area.Min, uv.Min, bottom));
        Corners.Add(new Corner(area.At(Pivot.TopLeft), uv.At(Pivot.TopLeft), top));
        Corners.Add(new Corner(area.Max, uv.Max, top));
        Corners.Add(new Corner(area.At(Pivot.BottomRight), uv.At(Pivot.BottomRight), bottom));
    }

    /// <summary>Adds a quad of any shape, from its corners in order around it.</summary>
    public void AddQuad(Corner a, Corner b, Corner c, Corner d)
    {
        Corners.Add(a);
        Corners.Add(b);
        Corners.Add(c);
        Corners.Add(d);
    }

    /// <summary>Adds the triangle between the centre of an area and two points, given as fractions of it.</summary>
    public void AddWedge(Area area, Area uv, Vector2 from, Vector2 to, Color color)
    {
        var center = new Corner(area.Center, uv.Center, color);
        Corners.Add(center);
        Corners.Add(new Corner(area.At(from), uv.At(from), color));
        Corners.Add(new Corner(area.At(to), uv.At(to), color));
        Corners.Add(center);
    }

    public void Clear()
    {
        Texture = null;
        Corners.Clear();
    }

    /// <summary>A corner of a quad; texture coordinates start at the top left.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
}
