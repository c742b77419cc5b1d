using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>A place to fight or train in. A subclass stands parts of the kit on a painted floor.</summary>
public abstract class Stage(Daylight daylight)
{
    private const int Sectors = 8;

    /// <summary>Parts that stand this far from the middle, beyond the fighters' ground, have a coarse twin.</summary>
    private const float FarFrom = 8;

    /// <summary>How far a camera must stand from every far part of a sector to see their coarse twins.</summary>
    private const float CoarseBeyond = 15;

    /// <summary>A sector's patches: slices of a turn about the middle, cut into rings of this width.</summary>
    private const int Slices = 24;

    private const float RingWidth = 3;

    /// <summary>Close-ups and the far side's cameras stand among the leaves, which fade as they near a lens.</summary>
    private const float CloseUpClearance = 1.5f;

    public Daylight Daylight => daylight;

    /// <summary>The floor, in metres; its Y is the world's Z.</summary>
    protected virtual Rect Area => new(-13, -13, 26, 26);

    /// <summary>Towards the sun, which stands ahead of the usual camera.</summary>
    protected virtual Vector3 Sun => V(.42f, .68f, .6f);
    protected virtual Vector3 SunTint => daylight.SunTint;

    /// <summary>The colour of what drifts through the air by day.</summary>
    protected abstract (Dye From, Dye To) Drift { get; }

    /// <summary>The parts that screens show and hide.</summary>
    protected virtual IEnumerable<(StagePropObjectKey Key, Action<StageBuilder> Build)> Props => [];

    /// <summary>Gives a prop what scenery cannot have, such as parts that move.</summary>
    protected virtual void Rig(StagePropObjectKey key, Node prop) { }

    public (Node Scenery, List<StagePropObejct> Props) Make()
    {
        var stage = new StageBuilder(daylight) { FarFrom = FarFrom };
        Build(stage);
        var thinned = new StageBuilder(daylight) { FarFrom = FarFrom, Thinned = true };
        Build(thinned);
        var light = new SceneryLight(stage);
        var root = new Node("Stage");
        root.Add(
            new Ambience
            {
                Sun = Unit(Sun),
                SunColor = Tint(SunTint),
                ShadeColor = Tint(daylight.ShadeTint),
                FogColor = Tint(daylight.Mist.Rgb),
                RimColor = Tint(daylight.Rim.Rgb),
                Key = V(.5f, .7f, -.5f),
                Rim = V(.8f, .45f, .5f),
            }
        );

        // In sectors, so that a camera can skip what is behind it. A far part goes whole to the sector where it
        // stands, so that a sector can swap all of it for its coarse twin.
        var (fine, coarse) = (new Finishing(stage, light.Lit), new Finishing(thinned, light.Lit));
        for (var sector = 0; sector < Sectors; sector++)
        {
            var renderer = Scenery(fine, point => SectorOf(point) == sector);
            var mesh = renderer.Mesh!;
            if (Twin(mesh, fine, coarse, point => SectorOf(point) == sector) is var (twin, area))
                (mesh.Coarse, renderer.CoarseArea, renderer.CoarseBeyond) = (twin, area, CoarseBeyond);
            foreach (var part in (Mesh?[])[mesh, mesh.Coarse, mesh.Hull])
                CutIntoPatches(part);
            root.CreateChild($"Scenery {sector}").Add(renderer);
        }
        root.CreateChild("Floor").Add(Ground.Make(stage, Area, Sun, painter => PaintFloor(painter, stage.Dice)));
        Panorama.Surround(root, daylight);
        root.CreateChild("Air").Add(Air()).Node.LocalPosition = V(0, 0, 1.4f);
        return (root, [.. Props.Select(prop => MakeProp(root, light, prop.Key, prop.Build))]);

        static int SectorOf(Vector3 point) =>
            (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * Sectors + .5f) % Sectors;
    }

    protected abstract void Build(StageBuilder stage);

    protected abstract void PaintFloor(Painter floor, Dice dice);

    private static Color Tint(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    /// <summary>
    /// What a stage's scenery is made of, and where each triangle belongs: the far part that it is made in, if any,
    /// and the place that decides its sector. Each corner is lit once, however many meshes take it.
    /// </summary>
    private sealed class Finishing(StageBuilder shapes, Func<Vertex, Vertex> light)
    {
        private readonly Vertex?[] lit = new Vertex?[shapes.Vertices.Count];
        private readonly int[] partOf = PartOf(shapes.Indices.Count, shapes.FarParts.Select(part => part.Triangles));
        private readonly int[] hullPartOf = PartOf(
            shapes.BoxHulls.Indices.Count,
            shapes.FarParts.Select(part => part.Hulls)
        );

        public StageBuilder Shapes => shapes;

        public Vertex Lit(int index) => lit[index] ??= light(shapes.Vertices[index]);

        /// <summary>The far part that the index at this place, and so its triangle, is made in, or -1.</summary>
        public int FarPart(int triangle) => partOf[triangle];

        /// <summary>Where a triangle counts as standing: where its far part stands, or else at its first corner.</summary>
        public Vector3 Place(int triangle) => At(shapes, partOf, triangle);

        public Vector3 HullPlace(int triangle) => At(shapes.BoxHulls, hullPartOf, triangle);

        private Vector3 At(MeshBuilder mesh, int[] parts, int triangle) =>
            parts[triangle] >= 0 ? shapes.FarParts[parts[triangle]].At : mesh.Vertices[mesh.Indices[triangle]].Position;

        private static int[] PartOf(int indices, IEnumerable<Range> parts)
        {
            var partOf = Enumerable.Repeat(-1, indices).ToArray();
            foreach (var (part, range) in parts.Index())
                partOf.AsSpan(range).Fill(part);
            return partOf;
        }
    }

    private static MeshRenderer Scenery(Finishing shapes, Func<Vector3, bool> takes)
    {
        var (stage, solid, hull) = (shapes.Shapes, new Mesh(), new Mesh());
        Append(solid, stage, shapes.Lit, triangle => takes(shapes.Place(triangle)));
        Append(
            hull,
            stage,
            index => SceneryLight.Fogged(stage.Vertices[index]),
            triangle => takes(shapes.Place(triangle)) && stage.Vertices[stage.Indices[triangle]].Skin.W > 0
        );
        Append(
            hull,
            stage.BoxHulls,
            index => SceneryLight.Fogged(stage.BoxHulls.Vertices[index]),
            triangle => takes(shapes.HullPlace(triangle))
        );
        solid.Hull = hull;
        return new MeshRenderer
        {
            Mesh = solid,
            Material = new Material { Shading = Shading.Scenery },
        };
    }

    /// <summary>
    /// A sector's scenery with its far parts built coarse, and the box around them in both forms; none for a sector
    /// whose far parts, if any, come out the same. It shares the fine scenery's outline, since only what has no ink
    /// is built coarser.
    /// </summary>
    private static (Mesh Twin, Bounds Area)? Twin(
        Mesh mesh,
        Finishing fine,
        Finishing coarse,
        Func<Vector3, bool> takes
    )
    {
        var (parts, others) = (fine.Shapes.FarParts, coarse.Shapes.FarParts);
        if (
            parts.Count != others.Count
            || fine.Shapes.BoxHulls.Indices.Count != coarse.Shapes.BoxHulls.Indices.Count
            || Inked(fine.Shapes) != Inked(coarse.Shapes)
        )
            throw new InvalidOperationException(
                "A stage's coarse twin differs from it in more than its far parts' unlined shapes."
            );
        bool[] taken = [.. parts.Select(part => takes(part.At))];
        if (!taken.Contains(true))
            return null;
        var twin = new Mesh { Hull = mesh.Hull };
        Append(twin, fine.Shapes, fine.Lit, triangle => fine.FarPart(triangle) < 0 && takes(fine.Place(triangle)));
        Append(
            twin,
            coarse.Shapes,
            coarse.Lit,
            triangle => coarse.FarPart(triangle) is >= 0 and var part && taken[part]
        );
        // Halls and towers are built the same from afar: their twin would only take room.
        if (twin.Indices.Length == mesh.Indices.Length)
            return null;

        var area = default(Bounds?);
        foreach (var shapes in (Finishing[])[fine, coarse])
            for (var index = 0; index < shapes.Shapes.Indices.Count; index++)
            {
                if (shapes.FarPart(index) is >= 0 and var part && taken[part])
                {
                    var corner = shapes.Shapes.Vertices[shapes.Shapes.Indices[index]].Position;
                    area = area?.Including(corner) ?? new Bounds(corner, Vector3.Zero);
                }
            }
        return (twin, area!.Value);

        static int Inked(MeshBuilder shapes) => shapes.Indices.Count(index => shapes.Vertices[index].Skin.W > 0);
    }

    /// <summary>
    /// Orders a mesh's triangles by the cell where their middles stand, in slices of a turn about the stage's middle
    /// and rings out from it, and makes each cell a patch. The slices take their rings outwards and inwards by turns:
    /// what a camera sees of a sector is mostly a few whole slices and the near rings of the next, which then follow
    /// one another in few runs.
    /// </summary>
    private static void CutIntoPatches(Mesh? mesh)
    {
        if (mesh is null || mesh.Patches.Length > 0)
            return;
        var (indices, patches) = (new List<int>(mesh.Indices.Length), new List<Patch>());
        foreach (
            var cell in mesh.Indices.Chunk(3).GroupBy(corners => CellOf(Middle(corners))).OrderBy(cell => cell.Key)
        )
        {
            var (first, min, max) = (indices.Count, new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corners in cell)
            {
                indices.AddRange(corners);
                foreach (var corner in corners)
                    (min, max) = (Vector3.Min(min, Place(corner)), Vector3.Max(max, Place(corner)));
            }
            patches.Add(new Patch(first, indices.Count - first, Bounds.Between(min, max)));
        }
        (mesh.Indices, mesh.Patches) = ([.. indices], [.. patches]);

        Vector3 Place(int corner) => mesh.Vertices[corner].Position;

        Vector3 Middle(int[] corners) => (Place(corners[0]) + Place(corners[1]) + Place(corners[2])) / 3;

        static int CellOf(Vector3 point)
        {
            var slice = (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * Slices) % Slices;
            var ring = Math.Min((int)(new Vector2(point.X, point.Z).Length() / RingWidth), 99);
            return slice * 100 + (slice % 2 == 0 ? ring : 99 - ring);
        }
    }

    /// <summary>Adds the triangles taken by the place of their first index, with the corners that they use.</summary>
    private static void Append(Mesh mesh, MeshBuilder shapes, Func<int, Vertex> finish, Func<int, bool> takes)
    {
        var indices = new List<int>();
        for (var triangle = 0; triangle + 2 < shapes.Indices.Count; triangle += 3)
        {
            if (takes(triangle))
                indices.AddRange([
                    shapes.Indices[triangle],
                    shapes.Indices[triangle + 1],
                    shapes.Indices[triangle + 2],
                ]);
        }
        int[] used = [.. indices.Distinct()];
        var slots = used.Index().ToDictionary(entry => entry.Item, entry => mesh.Vertices.Length + entry.Index);
        mesh.Indices = [.. mesh.Indices, .. indices.Select(index => slots[index])];
        mesh.Vertices = [.. mesh.Vertices, .. used.Select(finish)];
    }

    /// <summary>A piece that stands apart from the scenery, lit as the stage is, for a template that moves it.</summary>
    protected Node Loose(string name, Action<StageBuilder> build)
    {
        var shapes = new StageBuilder(daylight);
        build(shapes);
        var piece = new Node(name);
        piece.Add(Scenery(new Finishing(shapes, new SceneryLight(shapes).Lit), _ => true));
        return piece;
    }

    private StagePropObejct MakeProp(Node root, SceneryLight light, StagePropObjectKey key, Action<StageBuilder> build)
    {
        var shapes = new StageBuilder(daylight);
        build(shapes);
        var prop = root.CreateChild(key.ToString()).Add(Scenery(new Finishing(shapes, light.Lit), _ => true)).Node;
        Rig(key, prop);
        return new StagePropObejct { key = key, propObject = prop };
    }

    /// <summary>Leaves on the wind by day, fireflies by night.</summary>
    private ParticleEmitter Air()
    {
        var (from, to) = daylight.IsDark ? ((Dye)0xFFD070, (Dye)0xC8F080) : Drift;
        var picture = Painter.Texture(
            32,
            32,
            painter =>
            {
                if (daylight.IsDark)
                    painter.Fill(
                        painter.All,
                        Painter.Radial(
                            16,
                            16,
                            16,
                            Painter.Clear(Dye.White),
                            Painter.Clear(Dye.White, .2f),
                            Painter.Clear(Dye.White, 0)
                        )
                    );
                else
                    painter.Fill("M2 18Q12 4 30 13Q19 28 2 18z", Dye.White);
            }
        );
        var style = new ParticleStyle
        {
            Loop = true,
            Prewarm = true,
            Rate = 9,
            MaxParticles = 80,
            Life = (5, 8),
            Area = V(6, 3.2f, 2.2f),
            Size = (.05f, .11f),
            Direction = V(-1, daylight.IsDark ? .4f : -.6f, 0),
            Spread = 35,
            Speed = daylight.IsDark ? (.05f, .2f) : (.3f, .7f),
            Angle = (0, 360),
            Spin = (-140, 140),
            Color = Tint(from.Rgb),
            OtherColor = Tint(to.Rgb),
            AlphaOverLife = new Curve((0, 0), (.1f, 1), (.85f, 1), (1, 0)),
            NearFade = CloseUpClearance,
        };
        return new ParticleEmitter
        {
            Style = style,
            Material = new Material { Texture = picture, Blend = daylight.IsDark ? Blend.Additive : Blend.Alpha },
        };
    }
}
