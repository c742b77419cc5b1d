namespace Fivefold.Engine.Drawing;

/// <summary>Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh : Asset
{
    public Vertex[] Vertices = [];
    public int[] Indices = [];

    /// <summary>For a skinned mesh: each bone's inverse pose at rest, relative to the model. Rigid, without scale.</summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>A coarser mesh for low quality, with the same bones and texture.</summary>
    public Mesh? Coarse;

    /// <summary>
    /// The lightest stand-in, with the same bones, which casts the shadow: flat on the floor only its outline shows,
    /// and that needs far fewer corners than the mesh.
    /// </summary>
    public Mesh? Shadow;

    /// <summary>Drawn for the outline in place of this mesh, where hard edges would tear the outline open.</summary>
    public Mesh? Hull;

    /// <summary>
    /// For a large mesh that cameras see only part of: its triangles in runs that follow one another through the
    /// indices, each with its box, so that a camera can send only the runs that it may see.
    /// </summary>
    public Patch[] Patches = [];

    /// <summary>
    /// For a body that clothes are worn over: for each triangle, the areas (as bits) that a part worn over it may
    /// hide (<see cref="SkinnedMeshRenderer.Covers"/>), 0 for a triangle that always shows; empty if none may be hidden.
    /// </summary>
    public int[] Areas = [];

    private Bounds? bounds;
    private (int Vertices, int Indices)? used;

    /// <summary>Grows with each change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }
    public int VertexCount => used?.Vertices ?? Vertices.Length;
    public int IndexCount => used?.Indices ?? Indices.Length;
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>A square of side 1 in the XY plane, seen from -Z.</summary>
    public static Mesh Quad() =>
        new()
        {
            Vertices =
            [
                .. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }.Select(uv => new Vertex
                {
                    Position = new(uv.X - 0.5f, 0.5f - uv.Y, 0),
                    Normal = -Vector3.UnitZ,
                    Uv = uv,
                    Color = Vector4.One,
                }),
            ],
            Indices = [0, 1, 2, 0, 2, 3],
        };

    /// <summary>The triangles of so many quads, each with four corners in order around it.</summary>
    public static int[] QuadIndices(int quads)
    {
        var indices = new int[quads * 6];
        FillQuadIndices<int>(indices);
        return indices;
    }

    /// <summary>Writes the triangles of as many quads as the span holds, without a step that allocates.</summary>
    public static void FillQuadIndices<T>(Span<T> indices)
        where T : struct, System.Numerics.IBinaryInteger<T>
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = T.CreateTruncating(i / 6 * 4 + corners[i % 6]);
    }

    /// <summary>Tells that the vertices were rewritten, and how much of both arrays is in use.</summary>
    public void MarkChanged(int vertexCount, int indexCount) =>
        (used, bounds, Version) = ((vertexCount, indexCount), null, Version + 1);

    private Bounds Measure()
    {
        if (VertexCount == 0)
            return default;
        var (min, max) = (Vertices[0].Position, Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices.AsSpan(0, VertexCount))
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}

/// <summary>A run of a mesh's indices, and the box around the corners that they use.</summary>
public readonly record struct Patch(int First, int Count, Bounds Bounds);
