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

    /// <summary>Whether every corner is opaque white, so that a colour given to the whole mesh says all of it.</summary>
    public bool IsPlain
    {
        get
        {
            if (plainAt != source.Version)
                (plain, plainAt) = (
                    Array.TrueForAll(source.Vertices, vertex => vertex.Color == Vector4.One),
                    source.Version
                );
            return plain;
        }
    }

    private bool plain;
    private int plainAt = -1;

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
        var length = indices.Length + outlined;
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
            var buffers = new GpuBuffers<Vertex>(
                [3, 3, 2, 4, 4],
                vertices.Length,
                upload.AsSpan(0, length),
                changes: source.Version > 0
            );
            buffers.Fill(vertices);
            pieces.Add(new Piece(buffers, indices.Length, outlined));
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(upload);
        }

        bool HasOutline(int triangle) => vertices[indices[3 * triangle]].Skin.W > 0;
    }

    private sealed record Piece(GpuBuffers<Vertex> Buffers, int IndexCount, int OutlinedCount);
}
