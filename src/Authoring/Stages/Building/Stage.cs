using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>A place to fight or train in. A subclass stands parts of the kit on a painted floor.</summary>
public abstract class Stage(Daylight daylight)
{
    private const int Sectors = 8;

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
        var stage = new StageBuilder(daylight);
        Build(stage);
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

        // In sectors, so that a camera can skip what is behind it.
        for (var sector = 0; sector < Sectors; sector++)
            root.CreateChild($"Scenery {sector}")
                .Add(
                    Scenery(
                        stage,
                        light,
                        point =>
                            (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * Sectors + .5f) % Sectors == sector
                    )
                );
        root.CreateChild("Floor").Add(Ground.Make(stage, Area, Sun, painter => PaintFloor(painter, stage.Dice)));
        Panorama.Surround(root, daylight);
        root.CreateChild("Air").Add(Air()).Node.LocalPosition = V(0, 0, 1.4f);
        return (root, [.. Props.Select(prop => MakeProp(root, light, prop.Key, prop.Build))]);
    }

    protected abstract void Build(StageBuilder stage);

    protected abstract void PaintFloor(Painter floor, Dice dice);

    private static Color Tint(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    private static MeshRenderer Scenery(StageBuilder stage, SceneryLight light, Func<Vector3, bool> takes)
    {
        var (solid, hull) = (new Mesh(), new Mesh());
        Append(solid, stage, vertex => takes(vertex.Position), light.Lit);
        Append(hull, stage, vertex => takes(vertex.Position) && vertex.Skin.W > 0, SceneryLight.Fogged);
        Append(hull, stage.BoxHulls, vertex => takes(vertex.Position), SceneryLight.Fogged);
        solid.Hull = hull;
        return new MeshRenderer
        {
            Mesh = solid,
            Material = new Material { Shading = Shading.Scenery },
        };
    }

    /// <summary>Adds the triangles whose first corner is taken.</summary>
    private static void Append(Mesh mesh, MeshBuilder shapes, Func<Vertex, bool> takes, Func<Vertex, Vertex> finish)
    {
        int[] indices =
        [
            .. shapes
                .Indices.Chunk(3)
                .Where(corners => takes(shapes.Vertices[corners[0]]))
                .SelectMany(corners => corners),
        ];
        int[] used = [.. indices.Distinct()];
        var slots = used.Index().ToDictionary(entry => entry.Item, entry => mesh.Vertices.Length + entry.Index);
        mesh.Indices = [.. mesh.Indices, .. indices.Select(index => slots[index])];
        mesh.Vertices = [.. mesh.Vertices, .. used.Select(index => finish(shapes.Vertices[index]))];
    }

    /// <summary>A piece that stands apart from the scenery, lit as the stage is, for a template that moves it.</summary>
    protected Node Loose(string name, Action<StageBuilder> build)
    {
        var shapes = new StageBuilder(daylight);
        build(shapes);
        var piece = new Node(name);
        piece.Add(Scenery(shapes, new SceneryLight(shapes), _ => true));
        return piece;
    }

    private StagePropObejct MakeProp(Node root, SceneryLight light, StagePropObjectKey key, Action<StageBuilder> build)
    {
        var shapes = new StageBuilder(daylight);
        build(shapes);
        var prop = root.CreateChild(key.ToString()).Add(Scenery(shapes, light, _ => true)).Node;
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
