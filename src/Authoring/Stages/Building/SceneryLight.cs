/*
 * Bakes light into stage vertices. The constructor marks the triangles of a StageBuilder in a grid
 * of .125 m cells; Lit then steps rays through that grid, darkens a vertex's colour, and stores
 * sunlight in Uv.X and fog in Uv.Y. Build the stage first, since triangles added later cast no
 * shade. Stage bakes its fine scenery, coarse twins and props against the same grid.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>Bakes sunlight, occlusion and fog into the vertices of scenery, by marching rays through a voxel grid.</summary>
internal sealed class SceneryLight
{
    private const float Cell = .125f;
    private const int Side = 320;
    private const int Tall = 80;
    private const int RayCount = 24;
    private const float FogStart = 7;
    private const float FogEnd = 42;

    // Lit from the side even when the sun is behind it, or every face that the camera favours would be in shade.
    private static readonly Vector3 SideLight = Unit(V(.8f, .52f, -.28f));
    private static readonly Vector3 Occluded = V(.5f, .4f, .5f);

    /// <summary>
    /// Directions spread over a sphere: y falls from 23/24 to -23/24, and the square root keeps the
    /// length at 1.
    /// </summary>
    private static readonly Vector3[] Rays =
    [
        .. from i in Enumerable.Range(0, RayCount)
        let y = 1 - (2 * i + 1f) / RayCount
        select V(MathF.Cos(i * 2.4f), 0, MathF.Sin(i * 2.4f)) * MathF.Sqrt(1 - y * y) + V(0, y, 0),
    ];

    private readonly BitArray solid = new(Side * Side * Tall);
    private readonly StageBuilder stage;

    public SceneryLight(StageBuilder stage)
    {
        this.stage = stage;
        foreach (var (a, b, c, glows) in Triangles(stage))
        {
            if (glows || Vector3.Cross(b - a, c - a).Length() < .02f)
                continue;
            // Spaces the samples closer than a cell along both edges, or rays could slip through a
            // face: a 1 m edge gives 11 steps of .09 m.
            var steps = 1 + (int)(MathF.Max((b - a).Length(), (c - a).Length()) / Cell * 1.3f);
            for (var i = 0; i <= steps; i++)
            for (var j = 0; i + j <= steps; j++)
                solid[Slot(a + (b - a) * i / steps + (c - a) * j / steps)] = true;
        }
        // Slot sends points outside the grid to cell 0, so it must stay empty, or everything
        // beyond the grid would block rays.
        solid[0] = false;
    }

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, bool Glows)> Triangles(MeshBuilder shapes) =>
        from corners in shapes.Indices.Chunk(3)
        let first = shapes.Vertices[corners[0]]
        select (
            first.Position,
            shapes.Vertices[corners[1]].Position,
            shapes.Vertices[corners[2]].Position,
            first.Color.W > 0
        );

    /// <summary>
    /// Fog goes by level distance from the stage's middle, not from a camera: 24.5 m gives .4.
    /// </summary>
    public static Vertex Fogged(Vertex vertex) =>
        vertex with
        {
            Uv = vertex.Uv with
            {
                Y = .8f * Maths.InverseLerp(FogStart, FogEnd, (vertex.Position with { Y = 0 }).Length()),
            },
        };

    public Vertex Lit(Vertex vertex)
    {
        var (normal, glow) = (vertex.Normal, vertex.Color.W);
        // Starts off the surface by more than a cell's width, or the face's own cells would tend
        // to hide it.
        var from = vertex.Position + normal * .2f;
        // About half the rays lie on the normal's side, hence the doubling: 6 blocked out of 24
        // give .5.
        var hidden =
            Rays.Count(ray => Vector3.Dot(ray, normal) > 0 && IsBlocked(from, ray, 1)) * 2f / RayCount * (1 - glow);
        var facing = Vector3.Dot(normal, SideLight);
        // A face turned away skips the ray test, and its value falls below .2.
        var sunlight = facing > 0 && IsBlocked(from + SideLight * .5f, SideLight, 1.6f) ? .2f : .2f + facing;
        var color =
            vertex.Color.AsVector3()
            * Vector3.Lerp(Vector3.One, Occluded, hidden)
            * (1 + .07f * normal.Y + .06f * normal.X);
        if (stage.Daylight.IsDark)
        {
            var warmth =
                MathF.Min(1, stage.Lamps.Sum(lamp => Bump(Vector3.Distance(lamp, vertex.Position), 0, 1.9f)))
                * (1 - glow);
            (sunlight, color) = (0, color * (Vector3.One * (1 + .25f * facing) + V(1.7f, 1.05f, .1f) * warmth));
        }
        return Fogged(vertex with { Uv = new(sunlight, 0), Color = new(color, glow) });
    }

    private static int Slot(Vector3 point)
    {
        var (x, y, z) = ((int)(point.X / Cell + Side / 2), (int)(point.Y / Cell), (int)(point.Z / Cell + Side / 2));
        return (uint)x < Side && (uint)y < Tall && (uint)z < Side ? (y * Side + z) * Side + x : 0;
    }

    private bool IsBlocked(Vector3 from, Vector3 direction, float reach)
    {
        for (var distance = 0f; distance < reach; distance += Cell)
        {
            var point = from + direction * distance;
            // The space under height 0 counts as solid ground, whatever the grid holds.
            if (point.Y < 0 || solid[Slot(point)])
                return true;
        }
        return false;
    }
}
