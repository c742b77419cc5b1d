namespace Fivefold.Authoring.Tests;

/// <summary>
/// A lighter stand-in must keep the surface within its tolerance, turn no triangle over, and bend as the mesh does:
/// a tube on two bones, open at both ends and cut by a seam, as the fighters' lofts are.
/// </summary>
public sealed class SimplifierTests
{
    private const float Radius = 0.06f;
    private const float Length = 0.6f;
    private const float Tolerance = 0.004f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStandInKeepsTheSurfaceAndItsFacing(bool keepsNormals)
    {
        var (vertices, indices) = Tube();
        var (kept, keptIndices, _) = Simplifier.Simplify(vertices, indices, Tolerance, keepsNormals);

        Assert.InRange(keptIndices.Length, 1, indices.Length / 3);
        var triangles = Triangles(kept, keptIndices).ToArray();
        // Every corner of the tube, its hems among them, stays on the stand-in.
        foreach (var vertex in vertices)
            Assert.InRange(triangles.Min(triangle => Distance(vertex.Position, triangle)), 0, Tolerance * 1.5f);
        // Every triangle still faces out of the tube.
        foreach (var (a, b, c) in triangles)
        {
            var middle = (a + b + c) / 3;
            var outward = middle with { Y = 0 };
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0, $"A triangle at {middle} faces inward.");
        }
    }

    [Fact]
    public void TheStandInBendsAsTheMeshDoes()
    {
        var (vertices, indices) = Tube();
        var (kept, keptIndices, _) = Simplifier.Simplify(vertices, indices, Tolerance);
        // The upper bone turns a right angle about the tube's middle, as an elbow does.
        var turn =
            Matrix4x4.CreateTranslation(0, -Length / 2, 0)
            * Matrix4x4.CreateRotationZ(MathF.PI / 2)
            * Matrix4x4.CreateTranslation(0, Length / 2, 0);
        Joint[] joints = [Joint.Rest, new(turn, shaded: false)];

        // Long triangles that cross the blended band shear a little as it bends, but a fold across the bones would
        // move the surface by centimetres.
        var bent = Triangles(Bend(kept, joints), keptIndices).ToArray();
        var worst = vertices
            .Zip(Bend(vertices, joints))
            .MaxBy(pair => bent.Min(triangle => Distance(pair.Second.Position, triangle)));
        var farthest = bent.Min(triangle => Distance(worst.Second.Position, triangle));
        Assert.True(farthest <= Tolerance * 2, $"{farthest} at {worst.First.Position} {worst.First.Skin}");
    }

    [Fact]
    public void EachAreaKeepsItsBorderSoThatLeavingOneOutOpensNoGapInTheOther()
    {
        // The lower quarter is one area, as a sleeve hides an arm above its hem; the rest another.
        const float border = Length / 4;
        var (vertices, indices) = Tube();
        int[] areas =
        [
            .. Enumerable
                .Range(0, indices.Length / 3)
                .Select(t => vertices[indices[3 * t]].Position.Y < border - 1e-4f ? 2 : 0),
        ];
        var (kept, keptIndices, keptAreas) = Simplifier.Simplify(vertices, indices, Tolerance, areas: areas);

        Assert.Equal(keptIndices.Length / 3, keptAreas.Length);
        Assert.Equal([0, 2], keptAreas.Distinct().Order());
        var triangles = Triangles(kept, keptIndices).ToArray();
        for (var t = 0; t < triangles.Length; t++)
        {
            var (a, b, c) = triangles[t];
            var (low, high) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
            Assert.True(keptAreas[t] == 2 ? high <= border + 1e-4f : low >= border - 1e-4f, $"{t}: {low}-{high}");
        }
        // Every corner of the area that stays shown still lies on its own triangles.
        var shown = triangles.Where((_, t) => keptAreas[t] == 0).ToArray();
        foreach (var vertex in vertices.Where(vertex => vertex.Position.Y >= border - 1e-4f))
            Assert.InRange(shown.Min(triangle => Distance(vertex.Position, triangle)), 0, Tolerance * 1.5f);
    }

    /// <summary>
    /// Twenty-four sides and forty rings along the Y axis: the lower half on bone 0, the upper on bone 1, blended
    /// across a band about the middle. The last column repeats the first with other texture coordinates, as a seam.
    /// </summary>
    private static (Vertex[], int[]) Tube()
    {
        const int sides = 24,
            rings = 40;
        List<Vertex> vertices = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            var y = Length * ring / rings;
            var share = Math.Clamp((y - Length * 0.4f) / (Length * 0.2f), 0, 1);
            for (var side = 0; side <= sides; side++)
            {
                var angle = 2 * MathF.PI * side / sides;
                var normal = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                vertices.Add(
                    new Vertex
                    {
                        Position = normal * Radius + Vector3.UnitY * y,
                        Normal = normal,
                        Uv = new Vector2((float)side / sides, (float)ring / rings),
                        Color = Vector4.One,
                        Skin = share switch
                        {
                            0 => new Vector4(0, 0, 0, 1),
                            1 => new Vector4(1, 1, 0, 1),
                            _ => new Vector4(0, 1, share, 1),
                        },
                    }
                );
            }
        }
        List<int> indices = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                int a = ring * (sides + 1) + side,
                    b = a + 1,
                    c = a + sides + 1,
                    d = c + 1;
                indices.AddRange([a, c, b, b, c, d]);
            }
        }
        return ([.. vertices], [.. indices]);
    }

    private static Vertex[] Bend(Vertex[] vertices, Joint[] joints) =>
        [
            .. vertices.Select(vertex =>
            {
                var (position, normal) = Joint.Bend(
                    joints[(int)vertex.Skin.X],
                    joints[(int)vertex.Skin.Y],
                    vertex.Skin.Z,
                    vertex.Position,
                    vertex.Normal
                );
                return vertex with { Position = position, Normal = normal };
            }),
        ];

    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(Vertex[] vertices, int[] indices)
    {
        for (var i = 0; i < indices.Length; i += 3)
            yield return (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
    }

    /// <summary>From a point to the nearest point of a triangle.</summary>
    private static float Distance(Vector3 p, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var onPlane = p - normal * Vector3.Dot(p - a, normal);
        if (Inside(onPlane, a, b, normal) && Inside(onPlane, b, c, normal) && Inside(onPlane, c, a, normal))
            return Vector3.Distance(p, onPlane);
        return MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));

        static bool Inside(Vector3 p, Vector3 from, Vector3 to, Vector3 normal) =>
            Vector3.Dot(Vector3.Cross(to - from, p - from), normal) >= 0;

        static float ToSegment(Vector3 p, Vector3 from, Vector3 to)
        {
            var along = to - from;
            var share = Math.Clamp(Vector3.Dot(p - from, along) / along.LengthSquared(), 0, 1);
            return Vector3.Distance(p, from + along * share);
        }
    }
}
