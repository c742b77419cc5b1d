namespace Fivefold.Desktop.Gpu;

/// <summary>
/// Which way each triangle of a mesh faces, and each corner, worked out once a frame for each eye and shared by
/// the passes that draw the mesh.
/// </summary>
internal sealed class TriangleSides
{
    /// <summary>
    /// How squarely a triangle must face the eye, or away from it, to be left out of a pass: the cosine of the angle
    /// between its normal and the way to the eye. Well clear of zero, so that one at the edge is always kept.
    /// </summary>
    public const float Margin = 0.1f;

    /// <summary>
    /// Where a pass's picks are gathered before they are uploaded, shared by every mesh, since the upload copies
    /// them at once; meshes are drawn on one thread only.
    /// </summary>
    private static ushort[] picked = [];

    private readonly ushort[] corners;
    private readonly bool[] cornerFacing;
    private readonly int[] outlined;

    /// <summary>For each triangle, the cosine of the angle between its normal and the way to the eye.</summary>
    private readonly float[] cosines;

    private (int Version, Vector4 Eye) sortedFor = (-1, default);
    private int inUse;

    /// <param name="outlinedTriangles">Which of the triangles have an outline, in their order.</param>
    public TriangleSides(ReadOnlySpan<ushort> indices, int vertexCount, int[] outlinedTriangles)
    {
        corners = indices.ToArray();
        cornerFacing = new bool[vertexCount];
        cosines = new float[indices.Length / 3];
        outlined = outlinedTriangles;
        if (picked.Length < corners.Length)
            picked = new ushort[corners.Length];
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
