using SkiaSharp;

namespace Fivefold.Authoring.Modeling;

/// <summary>A finished model with its texture, ready to be baked or photographed.</summary>
public sealed record PaintedMesh(Vertex[] Vertices, int[] Indices, SKBitmap Picture)
{
    /// <summary>For each triangle, the areas of the body beneath clothes that it lies in, if any do.</summary>
    public int[] Areas { get; init; } = [];

    /// <summary>Paints the sheet and turns the builder's pixel coordinates into shares of it.</summary>
    public static PaintedMesh Of(MeshBuilder shapes, TextureSheet? sheet = null)
    {
        var picture = (sheet ?? new TextureSheet()).Paint();
        var size = new Vector2(picture.Width, picture.Height);
        var white = new Vector2(8);
        Vertex Placed(Vertex vertex) => vertex with { Uv = (vertex.Uv == Vector2.Zero ? white : vertex.Uv) / size };
        return new PaintedMesh([.. shapes.Vertices.Select(Placed)], [.. shapes.Indices], picture);
    }
}
