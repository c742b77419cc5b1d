using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>Collects a stage's scenery. Every part of the kit is modelled about its own origin, facing +Z.</summary>
public sealed class StageBuilder(Daylight daylight) : MeshBuilder
{
    private int depth;
    private bool isFar;

    public Daylight Daylight => daylight;
    public Dice Dice { get; } = new(7);

    /// <summary>A part placed at least this far from the stage's middle is a far one; with 0 none is.</summary>
    public float FarFrom { get; init; }

    /// <summary>Whether far parts are built coarse, for the twin that is drawn when they are seen from afar.</summary>
    public bool Thinned { get; init; }

    /// <summary>
    /// Whether what is being built belongs to a far part and may be built coarser. Only what has no ink may change, so
    /// that the twin shares the outline of the fine scenery; and a coarse part throws the dice as often as a fine one,
    /// so that the rest of the stage comes out the same in both.
    /// </summary>
    public bool Coarse => Thinned && isFar;

    /// <summary>The far parts in order: their triangles and those of their boxes' outlines, and where each stands.</summary>
    public List<(Range Triangles, Range Hulls, Vector3 At)> FarParts { get; } = [];

    /// <summary>The outlines of boxes, whose own hard edges would tear an outline open.</summary>
    public MeshBuilder BoxHulls { get; } = new();
    public List<Vector3> Lamps { get; } = [];

    /// <summary>Builds something at a place, turned about the upright, within whatever is being placed already.</summary>
    public void Place(Vector3 at, float yaw, float scale, Action build) =>
        Place(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Degrees) * Matrix4x4.CreateTranslation(at),
            build
        );

    public void Place(Matrix4x4 frame, Action build)
    {
        var outer = (Transform, Outline, Gloss);
        Transform = frame * Transform;
        var at = Transform.Translation;
        var starts = depth++ == 0 && FarFrom > 0 && new Vector2(at.X, at.Z).Length() >= FarFrom;
        var (triangles, hulls) = (Indices.Count, BoxHulls.Indices.Count);
        isFar |= starts;
        build();
        depth--;
        (Transform, Outline, Gloss) = outer;
        if (!starts)
            return;
        isFar = false;
        FarParts.Add((triangles..Indices.Count, hulls..BoxHulls.Indices.Count, at));
    }

    /// <summary>Builds something on the ground, facing the middle of the stage.</summary>
    public void Stand(float x, float z, float scale, Action build, float y = 0) =>
        Place(V(x, y, z), MathF.Atan2(-x, -z) / Degrees, scale, build);

    /// <summary>Builds without an ink outline, and with this much light of its own.</summary>
    public void Plain(Action build, float glow = 0) =>
        Place(
            Matrix4x4.Identity,
            () =>
            {
                (Outline, Gloss) = (0, glow);
                build();
            }
        );

    public void Glowing(float glow, Action build) =>
        Place(
            Matrix4x4.Identity,
            () =>
            {
                Gloss = glow;
                build();
            }
        );

    /// <summary>Notes a source of light here, for the pool that it throws at night.</summary>
    public void Lamp(Vector3 at) => Lamps.Add(Vector3.Transform(at, Transform));

    /// <summary>A box whose faces are cut into cells of about <paramref name="grain"/>, to take baked shade.</summary>
    public void Block(Vector3 centre, Vector3 size, Dye dye, float grain = 1.2f)
    {
        (Dye, BoxHulls.Transform, BoxHulls.Outline) = (dye, Transform, Outline * 1.5f);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            var (across, along) = (axes[(axis + 1) % 3] * size * sign, axes[(axis + 2) % 3] * size);
            var corner = centre + (axes[axis] * size * sign - across - along) / 2;
            Plain(
                () => Surface(Cells(across), Cells(along), (u, v) => corner + across * u + along * v, closed: false),
                Gloss
            );
            if (Outline == 0)
                continue;
            var hull = BoxHulls.Surface(1, 1, (u, v) => corner + across * u + along * v, closed: false);
            var middle = Vector3.Transform(centre, Transform);
            BoxHulls.BendNormals(
                hull,
                vertex => Unit(Vector3.TransformNormal(Unplace(vertex.Position - middle) / size, Transform))
            );
        }

        int Cells(Vector3 edge) => (int)MathF.Ceiling(edge.Length() / grain);
    }

    /// <summary>A body turned about the upright, from (height, radius) pairs.</summary>
    public VertexGrid Lathe(Dye dye, int sides, params (float Y, float Radius)[] rings)
    {
        Dye = dye;
        return Loft(new LoftProfile([.. rings.Select(ring => (ring.Y, ring.Radius, ring.Radius, 0f))]), sides);
    }

    /// <summary>A pointed leaf, seen from both sides and lit as part of its cluster.</summary>
    public void Leaf(Vector3 root, Vector3 along, Vector3 across, Vector3 normal)
    {
        var first = Vertices.Count;
        foreach (
            var corner in (Vector3[])[root, root + along * .45f + across, root + along, root + along * .45f - across]
        )
            Add(corner, normal);
        foreach (var corner in (int[])[0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2])
            Indices.Add(first + corner);
    }

    /// <summary>Dyes each vertex of a surface anew.</summary>
    public void Redye(VertexGrid grid, Func<Vertex, Dye> dye)
    {
        for (var i = grid.Start; i <= grid[grid.Columns, grid.Rows]; i++)
            Vertices[i] = Vertices[i] with { Color = new(dye(Vertices[i]).Rgb, Vertices[i].Color.W) };
    }

    private Vector3 Unplace(Vector3 direction) =>
        Matrix4x4.Invert(Transform, out var back) ? Vector3.TransformNormal(direction, back) : direction;
}
