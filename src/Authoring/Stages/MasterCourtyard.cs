using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>
/// The old dojo's courtyard at dusk, where the prologue plays: an open ring of beaten earth where the master meets the
/// gangs, and in its far corner the wooden dummy that he trains on. The game carries it, as the prologue plays before
/// anything is downloaded.
/// </summary>
public sealed class MasterCourtyard(Daylight daylight) : Stage(daylight)
{
    private const float Side = 13;
    private const float Back = 24;
    private const float Front = -11;

    /// <summary>The prologue's light.</summary>
    public static readonly MasterCourtyard AtDusk = new(Daylight.Sunset);

    /// <summary>The built-in controller of the clips that the prologue's camera plays.</summary>
    public const string CameraClips = "Showcase/animator_camera_showcase";

    /// <summary>Where the master stands at the dummy, facing it along +Z.</summary>
    public static readonly Vector3 TrainingSpot = new(9.475f, 0, 16.038f);

    /// <summary>From the master's feet to the middle of the dummy.</summary>
    public const float DummyReach = 1.1f;

    /// <summary>Whether a point stands within the courtyard's walls and clear of them by the given margin.</summary>
    public static bool Within(Vector3 point, float margin) =>
        MathF.Abs(point.X) < Side - margin && point.Z > Front + margin && point.Z < Back - margin;

    protected override Rect Area => new(-15, -13, 30, 40);
    protected override (Dye, Dye) Drift => Plants.Blossom;

    protected override void Build(StageBuilder stage)
    {
        stage.Place(V(0, 0, Back), 180, 1, () => stage.GardenWall(-Side, Side));
        foreach (var side in (int[])[-1, 1])
            stage.Place(V(side * Side, 0, 6), side * -90, 1, () => stage.GardenWall(-17, 17));
        stage.Place(V(0, 0, Front), 0, 1, () => stage.GardenWall(-Side, Side));
        stage.Place(V(-2, 0, Back + .3f), 180, .9f, stage.Hall);
        stage.Stand(-4, Back - 2.5f, 1, stage.Gate);
        stage.Stand(4, 40, .7f, stage.Pagoda, y: .9f);

        // The training corner: the master's rack and banner beside the dummy, which the prologue brings itself.
        stage.Stand(TrainingSpot.X + 2.9f, TrainingSpot.Z + 1.8f, 1, stage.StaffRack);
        stage.Stand(TrainingSpot.X - 2.4f, TrainingSpot.Z - 2.8f, 1, () => stage.Banner(Palette.Vermilion));
        stage.Stand(TrainingSpot.X + 2.2f, TrainingSpot.Z - 2.2f, .85f, stage.StoneLantern);
        stage.Stand(TrainingSpot.X - 2.6f, TrainingSpot.Z - .8f, .85f, stage.StoneLantern);

        // The ring, with room for a crowd about it.
        foreach (var (x, z) in ((float, float)[])[(-8.4f, 7.5f), (8.4f, 7.5f), (-8.4f, -6.5f), (8.4f, -6.5f)])
            stage.Stand(x, z, .9f, stage.StoneLantern);
        stage.Stand(-10.2f, 12, 1.1f, () => stage.Tree(Plants.Blossom));
        stage.Stand(10.5f, -8.5f, 1, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 120));
        stage.Stand(-10.4f, -8.6f, 1, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 120));
        foreach (var (x, z) in ((float, float)[])[(-11.4f, 2), (11.4f, 1), (-11.2f, 19), (3.6f, 22.4f)])
            stage.Grove(x, z, stalks: 6, radius: 1.1f);
        foreach (var (x, z) in ((float, float)[])[(-7.5f, 20.5f), (11.2f, 21.5f), (-11.6f, -3.5f)])
            stage.Stand(x, z, stage.Dice.Range(.8f, 1.2f), () => stage.Shrub(Plants.Evergreen));
        foreach (var (x, z) in ((float, float)[])[(6.8f, 20.2f), (-9.4f, -1.2f)])
            stage.Stand(x, z, 1, stage.Rocks);
        stage.Stand(-6.2f, 9.8f, 1, () => stage.Banner(Palette.Pine));
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        floor.Fill(Svg.Box(-15, -13, 30, 40), 0x78A85C);
        for (var i = 0; i < 1400; i++)
            floor.Fill(
                Svg.Oval(dice.Range(-15f, 15), dice.Range(-13f, 27), dice.Range(.2f, .8f), dice.Range(.15f, .5f)),
                i % 2 == 0 ? 0x4C8850 : 0xA8C868,
                .25f
            );

        var ring = Svg.Polar(0, 0, 90, corner => 6.4f + .4f * MathF.Sin(corner * .49f) + dice.Range(-.12f, .12f));
        var corner = Svg.Polar(
            TrainingSpot.X,
            TrainingSpot.Z,
            60,
            step => 3.1f + .25f * MathF.Sin(step * .7f) + dice.Range(-.1f, .1f)
        );
        var path = Svg.Box(4.2f, 5.5f, 2.4f, 9);
        foreach (var earth in new[] { ring, corner, path })
        {
            floor.Line(earth, 0x5C8848, .14f);
            floor.Fill(earth, 0xDDBC8C);
        }
        for (var i = 0; i < 2600; i++)
            floor.Fill(Svg.Disc(dice.Range(-7f, 7), dice.Range(-7f, 7), dice.Range(.01f, .035f)), 0xA88460, .7f);
        for (var radius = 2.6f; radius < 3.3f; radius += .14f)
            floor.Line(Svg.Disc(0, 0, radius), 0xC09C70, .035f, .8f);
        for (var i = 0; i < 420; i++)
            floor.Fill(
                Svg.Oval(-9 + MathF.Pow(dice.Value, 1.8f) * 9, 12 - MathF.Pow(dice.Value, 1.8f) * 10, .04f, .028f),
                0xFFD0DC
            );
    }

    /// <summary>A piece lit as this stage is, standing on its own, such as the dummy that the prologue moves.</summary>
    public Node Piece(string name, Action<StageBuilder> build) => Loose(name, build);
}
