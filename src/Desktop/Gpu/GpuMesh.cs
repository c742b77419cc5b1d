using System.Buffers;

namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded mesh. A large one is cut into pieces that fit 16-bit indices, and cannot change.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostVertices = ushort.MaxValue - 3;

    private readonly Mesh source;
    private readonly List<Piece> pieces = [];
    private int version;

    public GpuMesh(Mesh source)
    {
        (this.source, version) = (source, source.Version);
        if (source.Vertices.Length <= MostVertices)
            AddPiece(source.Vertices, source.Indices);
        else
            AddPieces();
    }

    public void Draw()
    {
        Refresh();
        foreach (var piece in pieces)
            piece.Buffers.Draw(0, Math.Min(piece.IndexCount, source.IndexCount));
    }

    /// <summary>Draws runs of the indices, of a mesh that fits in one piece; the whole of a larger one.</summary>
    public void Draw(ReadOnlySpan<(int First, int Count)> runs)
    {
        if (pieces is not [var only])
        {
            Draw();
            return;
        }
        Refresh();
        foreach (var (first, count) in runs)
            only.Buffers.Draw(first, count);
    }

    /// <summary>Draws runs of an outline's indices, every triangle of which has an outline; or all of those that do.</summary>
    public void DrawOutlined(ReadOnlySpan<(int First, int Count)> runs)
    {
        if (pieces is not [{ IndexCount: var all, OutlinedCount: var outlined } only] || outlined != all)
        {
            DrawOutlined();
            return;
        }
        Refresh();
        foreach (var (first, count) in runs)
            only.Buffers.Draw(all + first, count);
    }

    /// <summary>Draws only the triangles that have an outline.</summary>
    public void DrawOutlined()
    {
        Refresh();
        foreach (var piece in pieces)
            piece.Buffers.Draw(piece.IndexCount, piece.OutlinedCount);
    }

    /// <summary>
    /// Draws the mesh less the triangles that plainly face away from the eye, which is given in the mesh's own space.
    /// The driver would shade their corners only to drop them; leaving them out changes no pixel.
    /// </summary>
    public void DrawFacing(Vector4 eye)
    {
        if (Sorted(eye) is not { } sides)
        {
            Draw();
            return;
        }
        var piece = pieces[0];
        var kept = sides.KeepFacing();
        piece.Buffers.FillIndices(kept, piece.PickedAt);
        piece.Buffers.Draw(piece.PickedAt, kept.Length);
    }

    /// <summary>
    /// Draws the outlined triangles less those that plainly face the eye: the hull shows only its far side. A triangle
    /// is kept unless both it and all three of its corners face the eye, since the hull is pushed out along the corners'
    /// normals, which may lean away from the triangle's own.
    /// </summary>
    public void DrawOutlinedAway(Vector4 eye)
    {
        if (Sorted(eye) is not { } sides)
        {
            DrawOutlined();
            return;
        }
        var piece = pieces[0];
        var kept = sides.KeepOutlineAway();
        piece.Buffers.FillIndices(kept, piece.PickedOutlineAt);
        piece.Buffers.Draw(piece.PickedOutlineAt, kept.Length);
    }

    /// <summary>The sides of a mesh that changes, as the eye sees it now; none for a mesh that stays as it is.</summary>
    private TriangleSides? Sorted(Vector4 eye)
    {
        Refresh();
        if (pieces is not [{ Sides: { } sides }])
            return null;
        sides.Sort(source.Vertices.AsSpan(0, source.VertexCount), eye, source.Version, source.IndexCount / 3);
        return sides;
    }

    public void Dispose() => pieces.ForEach(piece => piece.Buffers.Dispose());

    private void Refresh()
    {
        if (version == source.Version || pieces is not [var only])
            return;
        version = source.Version;
        only.Buffers.Fill(source.Vertices.AsSpan(0, source.VertexCount));
    }

    private void AddPieces()
    {
        Dictionary<int, int> slots = [];
        List<int> indices = [];
        for (var i = 0; i < source.Indices.Length; i++)
        {
            slots.TryAdd(source.Indices[i], slots.Count);
            indices.Add(slots[source.Indices[i]]);
            if (i % 3 < 2 || (slots.Count < MostVertices && i < source.Indices.Length - 1))
                continue;
            AddPiece([.. slots.Keys.Select(index => source.Vertices[index])], [.. indices]);
            slots.Clear();
            indices.Clear();
        }
    }

    /// <remarks>
    /// A body's mesh is uploaded in the first frame that draws it, at the start of every bout, so this builds nothing
    /// that is thrown away: the indices are gathered in a pooled array, and only what the mesh keeps is allocated.
    /// </remarks>
    private void AddPiece(Vertex[] vertices, int[] indices)
    {
        var triangles = indices.Length / 3;
        var outlinedTriangles = 0;
        for (var t = 0; t < triangles; t++)
        {
            if (HasOutline(t))
                outlinedTriangles++;
        }
        var outlined = 3 * outlinedTriangles;
        // A mesh that changes keeps room after its own indices for those that a pass picks, frame by frame.
        var changes = source.Version > 0;
        var length = indices.Length + outlined + (changes ? indices.Length + outlined : 0);
        var upload = ArrayPool<ushort>.Shared.Rent(length);
        try
        {
            for (var i = 0; i < indices.Length; i++)
                upload[i] = (ushort)indices[i];
            for (int t = 0, at = indices.Length; t < triangles; t++)
            {
                if (!HasOutline(t))
                    continue;
                upload[at++] = (ushort)indices[3 * t];
                upload[at++] = (ushort)indices[3 * t + 1];
                upload[at++] = (ushort)indices[3 * t + 2];
            }
            // The room is written over before any of it is drawn.
            var buffers = new GpuBuffers<Vertex>([3, 3, 2, 4, 4], vertices.Length, upload.AsSpan(0, length), changes);
            buffers.Fill(vertices);
            pieces.Add(
                new Piece(buffers, indices.Length, outlined)
                {
                    Sides = changes
                        ? new TriangleSides(upload.AsSpan(0, indices.Length), vertices.Length, Outlined())
                        : null,
                }
            );
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(upload);
        }

        bool HasOutline(int triangle) => vertices[indices[3 * triangle]].Skin.W > 0;

        int[] Outlined()
        {
            var found = new int[outlinedTriangles];
            for (int t = 0, at = 0; t < triangles; t++)
            {
                if (HasOutline(t))
                    found[at++] = t;
            }
            return found;
        }
    }

    private sealed record Piece(GpuBuffers<Vertex> Buffers, int IndexCount, int OutlinedCount)
    {
        /// <summary>Which way the triangles face, kept for a mesh that changes and so cannot be sorted once.</summary>
        public TriangleSides? Sides { get; init; }

        /// <summary>Where the triangles that a pass picks from the whole mesh go, and those picked from its outline.</summary>
        public int PickedAt => IndexCount + OutlinedCount;

        public int PickedOutlineAt => PickedAt + IndexCount;
    }
}
