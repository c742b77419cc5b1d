namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded mesh. A large one is cut into pieces that fit 16-bit indices, and cannot change.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostVertices = ushort.MaxValue - 3;

    /// <summary>
    /// How squarely a triangle must face the eye, or away from it, to be left out of a pass: the cosine of the angle
    /// between its normal and the way to the eye. Well clear of zero, so that one at the edge is always kept.
    /// </summary>
    private const float Margin = 0.1f;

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
    private Sides? Sorted(Vector4 eye)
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

    private void AddPiece(Vertex[] vertices, int[] indices)
    {
        var outlinedTriangles = Enumerable
            .Range(0, indices.Length / 3)
            .Where(t => vertices[indices[3 * t]].Skin.W > 0)
            .ToArray();
        var outlined = outlinedTriangles.SelectMany(t => indices.AsSpan(3 * t, 3).ToArray()).ToArray();
        // A mesh that changes keeps room after its own indices for those that a pass picks, frame by frame.
        var changes = source.Version > 0;
        var room = changes ? indices.Length + outlined.Length : 0;
        var buffers = new GpuBuffers<Vertex>(
            [3, 3, 2, 4, 4],
            vertices.Length,
            [.. indices.Concat(outlined).Select(index => (ushort)index), .. new ushort[room]],
            changes
        );
        buffers.Fill(vertices);
        pieces.Add(
            new Piece(buffers, indices.Length, outlined.Length)
            {
                Sides = changes ? new Sides(indices, vertices.Length, outlinedTriangles) : null,
            }
        );
    }

    private sealed record Piece(GpuBuffers<Vertex> Buffers, int IndexCount, int OutlinedCount)
    {
        /// <summary>Which way the triangles face, kept for a mesh that changes and so cannot be sorted once.</summary>
        public Sides? Sides { get; init; }

        /// <summary>Where the triangles that a pass picks from the whole mesh go, and those picked from its outline.</summary>
        public int PickedAt => IndexCount + OutlinedCount;

        public int PickedOutlineAt => PickedAt + IndexCount;
    }

    /// <summary>
    /// Which way each triangle of a mesh faces, and each corner, worked out once a frame for each eye and shared by
    /// the passes that draw the mesh.
    /// </summary>
    private sealed class Sides
    {
        private readonly ushort[] corners;
        private readonly ushort[] picked;
        private readonly bool[] cornerFacing;
        private readonly int[] outlined;

        /// <summary>For each triangle, the cosine of the angle between its normal and the way to the eye.</summary>
        private readonly float[] cosines;

        private (int Version, Vector4 Eye) sortedFor = (-1, default);
        private int inUse;

        public Sides(int[] indices, int vertexCount, int[] outlinedTriangles)
        {
            corners = [.. indices.Select(index => (ushort)index)];
            picked = new ushort[indices.Length];
            cornerFacing = new bool[vertexCount];
            cosines = new float[indices.Length / 3];
            outlined = outlinedTriangles;
        }

        /// <param name="eye">A point, or for an orthographic camera the direction towards it.</param>
        /// <param name="triangles">How many of the mesh's triangles are in use.</param>
        public void Sort(ReadOnlySpan<Vertex> vertices, Vector4 eye, int version, int triangles)
        {
            if (sortedFor == (version, eye))
                return;
            sortedFor = (version, eye);
            inUse = Math.Min(triangles, cosines.Length);
            vertices = vertices[..Math.Min(vertices.Length, cornerFacing.Length)];
            var point = new Vector3(eye.X, eye.Y, eye.Z);
            for (var i = 0; i < vertices.Length; i++)
            {
                var toEye = point - vertices[i].Position * eye.W;
                cornerFacing[i] =
                    Vector3.Dot(vertices[i].Normal, toEye) > Margin * vertices[i].Normal.Length() * toEye.Length();
            }
            for (var t = 0; t < inUse; t++)
            {
                var p = vertices[corners[3 * t]].Position;
                var normal = Vector3.Cross(
                    vertices[corners[3 * t + 1]].Position - p,
                    vertices[corners[3 * t + 2]].Position - p
                );
                var toEye = point - p * eye.W;
                var lengths = normal.Length() * toEye.Length();
                cosines[t] = lengths > 0 ? Vector3.Dot(normal, toEye) / lengths : 0;
            }
        }

        /// <summary>The corners of the triangles that do not plainly face away, in their order.</summary>
        public ReadOnlySpan<ushort> KeepFacing()
        {
            var count = 0;
            for (var t = 0; t < inUse; t++)
            {
                if (cosines[t] > -Margin)
                    count = Pick(t, count);
            }
            return picked.AsSpan(0, count);
        }

        /// <summary>The corners of the outlined triangles that do not plainly face the eye, in their order.</summary>
        public ReadOnlySpan<ushort> KeepOutlineAway()
        {
            var count = 0;
            foreach (var t in outlined)
            {
                if (t < inUse && !(cosines[t] > Margin && CornersFacing(t)))
                    count = Pick(t, count);
            }
            return picked.AsSpan(0, count);
        }

        private bool CornersFacing(int t) =>
            cornerFacing[corners[3 * t]] && cornerFacing[corners[3 * t + 1]] && cornerFacing[corners[3 * t + 2]];

        private int Pick(int t, int count)
        {
            picked[count] = corners[3 * t];
            picked[count + 1] = corners[3 * t + 1];
            picked[count + 2] = corners[3 * t + 2];
            return count + 3;
        }
    }
}
