/*
 * Builds a hall of 14.4 by 10.8 m with a veranda behind it. The base class's Make runs Build
 * twice, fine and thinned, and has PaintFloor go on with the dice of the fine run, so a new throw
 * in Build also changes the floor. Build leaves the walls to Wall, which reads them as strings of
 * 1.8 m bays. The hall's edges are whole numbers of bays, so the strings must keep to 8 letters
 * across and 6 deep.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>The hero's hall: paper screens all round, and two bays that open onto a veranda and the mountains.</summary>
public sealed class Dojo(Daylight daylight) : Stage(daylight)
{
    private const float Bay = 1.8f;
    private const float Back = 3.6f;
    private const float Front = -7.2f;
    private const float HalfWidth = 7.2f;

    protected override Rect Area => new(-7.5f, -7.5f, 15, 13);
    /// <summary>
    /// By day the sun stands about 21 degrees up, against the base's 43, and mostly towards +Z,
    /// where the open bays are. SceneryLight bakes with its own fixed direction, so this leaves the
    /// vertex shading alone.
    /// </summary>
    protected override Vector3 Sun => Daylight.IsDark ? base.Sun : V(.3f, .36f, .88f);
    protected override Vector3 SunTint => Daylight.IsDark ? V(1.1f, .92f, .78f) : V(1.3f, 1.22f, 1);
    protected override (Dye, Dye) Drift => (0xFFE8B0, 0xFFC878);

    /// <summary>Where the wooden dummy stands in the hall, and the way that its arms point.</summary>
    public static readonly Vector2 DummySpot = new(-1.5f, 2.1f);

    public const float DummyFacing = 130;

    /// <summary>Where the heavy bag hangs, on the floor under it.</summary>
    public static readonly Vector2 SandbagSpot = new(1.34f, 3.2f);

    /// <summary>
    /// The bag is built apart from the hall: it takes the hall's baked shade but casts none, as the
    /// light's grid holds only what Build makes.
    /// </summary>
    protected override IEnumerable<(StagePropObjectKey, Action<StageBuilder>)> Props =>
        [(StagePropObjectKey.SandBag, stage => stage.Stand(SandbagSpot.X, SandbagSpot.Y, 1, stage.Sandbag))];

    /// <summary>
    /// Must come out alike in both runs: a different number of far parts, box outline indices or
    /// inked corners makes Twin throw.
    /// </summary>
    protected override void Build(StageBuilder stage)
    {
        // One letter a bay, as seen from inside: Screen, Panel, or Open.
        stage.Place(V(0, 0, Back), 180, 1, () => Wall(stage, "SSPSOOSS", shift: .9f));
        stage.Place(V(0, 0, Front), 0, 1, () => Wall(stage, "SPSSSSPS"));
        // The yaw turns a wall's +Z into the room: 90 at x -7.2, and -90 at x 7.2.
        foreach (var side in (int[])[-1, 1])
            stage.Place(V(side * HalfWidth, 0, (Back + Front) / 2), side * -90, 1, () => Wall(stage, "SSPPSS"));
        stage.Block(
            V(0, 4.45f, (Back + Front) / 2),
            V(2 * HalfWidth, .1f, Back - Front + .6f),
            Stuff.DarkWood,
            grain: 2
        );
        for (var z = Front + Bay; z < Back; z += Bay)
            stage.Block(V(0, 4.25f, z), V(2 * HalfWidth, .3f, .22f), Palette.Timber, grain: 4);

        foreach (var y in (float[])[.3f, .72f])
            stage.Block(V(2, y, 5.3f), V(9, .07f, .07f), Stuff.RedPaint, grain: 3);
        for (var x = -2f; x < 7; x += .9f)
            stage.Block(V(x, .42f, 5.3f), V(.09f, .84f, .09f), Stuff.RedPaint);
        stage.Grove(-1.9f, 7.5f, stalks: 5, radius: .9f, y: -1);
        stage.Stand(7.4f, 17, 1.15f, () => stage.Tree(Plants.Autumn), y: .5f);

        stage.Place(V(-3.35f, 0, Back - .08f), 180, 1, stage.Shrine);
        // Stand would turn the dummy to the middle, about 144 degrees from here; Place keeps to
        // the public 130.
        stage.Place(V(DummySpot.X, 0, DummySpot.Y), DummyFacing, 1, stage.WoodenDummy);
        stage.Stand(-4.4f, 1.6f, .8f, stage.Drum);
        stage.Place(V(4.9f, 0, Back - .4f), 180, 1, stage.StaffRack);
        stage.Place(V(HalfWidth - .1f, 0, -.9f), -90, 1.2f, stage.Shrine);
        // These depths are the middles of the side wall's two panel bays, so the racks hang before
        // solid boards.
        foreach (var z in (float[])[-.9f, -2.7f])
            stage.Place(V(-HalfWidth + .4f, 0, z), 90, 1, stage.StaffRack);
        stage.Stand(-2.4f, -6.3f, 1, stage.WoodenDummy);
        stage.Stand(3, -6.2f, 1, stage.Drum);
        foreach (
            var (x, z) in ((float, float)[])
                [
                    (-2.15f, 2.5f),
                    (-.95f, 2.5f),
                    (2.6f, 2.5f),
                    (-6, .5f),
                    (-6, -4.2f),
                    (6, .5f),
                    (6, -4.2f),
                    (-3.6f, -6.4f),
                    (1.8f, -6.4f),
                ]
        )
            stage.Stand(x, z, .7f, () => stage.PaperLantern(cord: 3), y: 2.2f);
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        floor.Fill(Svg.Box(-8, -8, 16, 16), 0x4A2820);
        // A random start for each row staggers the joints. Planks are .25 m wide on a .26 m pitch,
        // so the dark fill beneath shows as seams.
        for (var x = -8f; x < 8; x += .26f)
        for (var z = -8 - dice.Range(0f, 2); z < 6; z += 2.4f)
        {
            floor.Fill(Svg.Box(x + .005f, z + .008f, .25f, 2.384f), Painter.Mix(0xC8925C, 0xA87048, dice.Value));
            for (var i = 0; i < 4; i++)
                floor.Line(
                    $"M{x + dice.Range(.03f, .23f)} {z + dice.Range(0, 1.2f)}q{dice.Range(-.03f, .03f)} .6 0 1.2",
                    Palette.Timber,
                    .007f,
                    .3f
                );
        }
        floor.Line(Svg.Disc(0, 0, 1.2f), Palette.Lacquer, .13f, .75f);
        floor.Line(Svg.Disc(0, 0, 1.06f), Palette.Gold, .025f, .7f);
        floor.Fill(
            Svg.Box(-8, -8, 16, 16),
            Painter.Radial(
                0,
                2,
                8,
                Painter.Clear(0xFFD090, .26f),
                Painter.Clear(0xFFD090, 0),
                Painter.Clear(Palette.Plum, .2f)
            )
        );
    }

    private static void Wall(StageBuilder stage, string bays, float shift = 0)
    {
        var length = bays.Length * Bay;
        // A shifted wall gains a bay, so that it still reaches both corners.
        var padded = shift == 0 ? bays : bays + 'S';
        for (var i = 0; i < padded.Length; i++)
        {
            // Letters run from +X to -X. With 8 bays and a shift of .9, the first middle is at 7.2
            // and the added ninth at -7.2.
            var x = length / 2 + shift - (i + .5f) * Bay;
            var (kind, isInOpening) = (padded[i], i > 0 && padded[i] == 'O' && padded[i - 1] == 'O');
            // A bay raises only the post on its +X side; the second of two open bays leaves it
            // out, to keep the opening clear.
            if (!isInOpening)
                stage.Block(V(x + Bay / 2, 2.2f, .05f), V(.2f, 4.4f, .24f), Stuff.DarkWood);
            stage.Block(V(x, 3.85f, 0), V(Bay, 1.3f, .08f), 0xE8D2AC);
            stage.Lattice(V(x, 2.96f, 0), Bay, .42f, 9, 2, papered: kind != 'O');
            if (kind == 'P')
                stage.Block(V(x, 1.35f, 0), V(Bay, 2.7f, .06f), 0x2C6A62, grain: .4f);
            // Panels are finished by now, and an open bay gets nothing of its own below the upper
            // lattice.
            if (kind != 'S')
                continue;
            stage.Block(V(x, .3f, 0), V(1.7f, .6f, .06f), Palette.Timber, grain: .4f);
            stage.Lattice(V(x, 1.62f, 0), 1.62f, 2.04f, 6, 6);
        }
        // These take the unpadded length and no shift, so they end at the corners even where the
        // bays overshoot.
        foreach (var (y, height) in ((float, float)[])[(.03f, .06f), (2.69f, .16f), (3.24f, .14f)])
            stage.Block(V(0, y, .1f), V(length, height, .2f), Stuff.DarkWood);
    }
}
