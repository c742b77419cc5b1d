/*
 * Lays out the terrace in two passes that share one set of floor coordinates: Build places halls,
 * walls, trees and props, and PaintFloor paints the ground beneath them. The painting is layered,
 * each fill covering what came before, so paving, ring, wear, fallen leaves, tint and mist must
 * keep their order. Edge ties the two passes together, since the railings stand on it and the mist
 * begins just past it.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>A paved terrace high in the mountains, with a ring painted on it.</summary>
public sealed class SparringGround(Daylight daylight) : Stage(daylight)
{
    /// <summary>
    /// Moving this shifts both balustrades and the painted mist, but not the props placed by number
    /// near them.
    /// </summary>
    private const float Edge = 8.45f;

    /// <summary>
    /// Where the drum stands, beside the ring rather than behind it: there the story's stagings, swinging round the
    /// pair, held it behind the fighter on the right, at his hip.
    /// </summary>
    public static readonly Vector2 DrumSpot = new(6.6f, -.6f);

    /// <summary>How far the drum and its stand reach from its middle, at the scale it stands at.</summary>
    public const float DrumReach = .4f;

    protected override (Dye, Dye) Drift => Plants.Autumn;

    protected override void Build(StageBuilder stage)
    {
        stage.Place(V(-8.9f, 0, 10.3f), 140, .67f, stage.Hall);
        stage.Place(V(2, 0, -11.2f), 0, .8f, stage.Hall);
        stage.Place(V(-10.5f, 0, -2), 90, 1, stage.Gate);
        stage.Stand(10, 27, .66f, stage.Pagoda, y: -1.3f);
        stage.Stand(26, -6, .9f, stage.Pagoda, y: -.5f);
        stage.Place(V(0, 0, Edge), 0, 1, () => stage.Balustrade(-4.55f, Edge));
        stage.Place(V(Edge, 0, 0), 90, 1, () => stage.Balustrade(-7.15f, Edge));
        stage.Place(
            V(-10.5f, 0, 0),
            90,
            1,
            () =>
            {
                // At a yaw of 90 local +X runs towards world -Z, so the gap from .4 to 3.6 lies
                // about z = -2, where the gate stands.
                stage.GardenWall(-6, .4f);
                stage.GardenWall(3.6f, 12);
            }
        );
        stage.Place(V(0, 0, -12), 0, 1, () => stage.GardenWall(-10.5f, -2));

        stage.Stand(5.9f, 6.4f, 1, () => stage.Tree(Plants.Autumn));
        stage.Stand(7.4f, -7.6f, 1.1f, () => stage.Tree(Plants.Autumn));
        stage.Stand(-8, -8.6f, 1, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 120));
        stage.Grove(-6.6f, 14.5f, stalks: 7, radius: 1.3f);
        stage.Grove(-12, 3, stalks: 8, radius: 1);
        stage.Stand(-4.1f, 6.6f, .78f, stage.StoneLantern);
        stage.Stand(7.4f, .5f, .9f, stage.StoneLantern);
        stage.Stand(-3.4f, -8, .9f, stage.StoneLantern);
        // DrumReach holds for this scale of .78, so the two must change together.
        stage.Stand(DrumSpot.X, DrumSpot.Y, .78f, stage.Drum);
        stage.Stand(-8.6f, 2.4f, 1, stage.StaffRack);
        foreach (var (x, z) in ((float, float)[])[(7.6f, 3.4f), (7.6f, -2.6f), (-8.8f, -5)])
            stage.Stand(x, z, 1, () => stage.Banner(z > 0 ? Palette.Indigo : Palette.Lacquer));
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        floor.Fill(Svg.Box(-13, -13, 26, 26), 0x8E6E68);
        // Each row starts at its own random offset so that the joints do not line up. Slabs are
        // .024 shorter and .032 narrower than their steps, which leaves the base colour showing as
        // mortar.
        for (var z = -13f; z < 13; z += .8f)
        for (var x = -13 - dice.Value; x < 13; x += 1.2f)
            floor.Fill(
                Svg.Chamfer(x + .012f, z + .016f, 1.176f, .768f, .04f),
                Painter.Mix(0xDDB792, 0xC49E88, dice.Value)
            );

        // The lighter disc covers all but the outer .05 of the darker one, which remains as a rim.
        floor.Fill(Svg.Disc(0, 0, 3.05f), 0x7A5654);
        floor.Fill(Svg.Disc(0, 0, 3), 0xE6C69C);
        floor.Line(Svg.Disc(0, 0, 2.72f), 0xC24A34, .26f);
        floor.Line(Svg.Disc(0, 0, 2.45f), 0x9A6A58, .03f);
        // Five circles, each 1.25 off centre and .95 in radius, overlap into a flower that reaches
        // 2.2, inside the thin line at 2.45.
        for (var petal = 0; petal < 5; petal++)
            floor.Turned(petal * 72, 0, 0, () => floor.Line(Svg.Disc(0, -1.25f, .95f), 0xC8926C, .05f));
        for (var joint = 0; joint < 30; joint++)
            floor.Turned(joint * 12, 0, 0, () => floor.Line("M0 2.46V3", 0x7A4640, .018f, .7f));

        for (var i = 0; i < 800; i++)
            floor.Fill(
                Svg.Oval(Anywhere(), Anywhere(), dice.Range(.05f, .5f), dice.Range(.03f, .2f)),
                i % 2 == 0 ? Palette.Timber : Palette.Paper,
                .06f
            );
        for (var i = 0; i < 200; i++)
            floor.Line(
                $"M{Anywhere()} {Anywhere()}l.12 {dice.Range(-.1f, .1f)}l.06 .1l.14 {dice.Range(-.1f, .1f)}",
                0x7A5654,
                .014f,
                .6f
            );
        // The power crowds the leaves towards x = 8, the side of the two autumn trees: a roll of
        // .5 lands at about 3.4, and a roll of 1 at -6.
        for (var i = 0; i < 700; i++)
            floor.Fill(
                Svg.Star(8 - MathF.Pow(dice.Value, 1.6f) * 14, dice.Range(-9f, 8), 2, .06f, .028f, i),
                Painter.Mix(Palette.Vermilion, Palette.Gold, dice.Range(0, .5f))
            );
        // The tint is fully clear at the centre and grows outwards, so the ring keeps its colours.
        floor.Fill(
            Svg.Box(-13, -13, 26, 26),
            Painter.Radial(
                0,
                0,
                10,
                Painter.Clear(0x7A3440, 0),
                Painter.Clear(0x7A3440, .26f),
                Painter.Clear(0xF8C898, .3f)
            )
        );

        // Beyond the railings the ground falls away into mist.
        floor.Fill(Svg.Box(-4.6f, Edge + .1f, 18, 5) + Svg.Box(Edge + .1f, -Edge, 5, 2 * Edge + 1), Daylight.Mist);

        float Anywhere() => dice.Range(-11f, 11);
    }
}
