/*
 * Arranges the yard in rings about the origin: sand, timber kerb, lanterns, benches with their
 * crowd, and then the walls. Build places the solid things and PaintFloor paints the ground under
 * them, and PitRadius keeps the kerb over the edge of the sand. Most positions on the rings come
 * from an angle, while the benches are listed by hand with a yaw that sets each along its ring.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>A walled yard behind the city where fights are bet on: a sand pit inside a timber kerb, ringed by lanterns
/// and by the crowd on its benches.</summary>
public sealed class UndergroundPit(Daylight daylight) : Stage(daylight)
{
    /// <summary>
    /// The four walls stand this far out and run as far each way, so they meet at the corners.
    /// </summary>
    private const float Wall = 9.5f;

    /// <summary>The sand inside the kerb, about the yard's middle.</summary>
    public const float PitRadius = 3.4f;
    private const int Lanterns = 10;

    protected override (Dye, Dye) Drift => Plants.Autumn;

    protected override void Build(StageBuilder stage)
    {
        stage.Place(V(0, 0, Wall), 0, 1, () => stage.GardenWall(-Wall, Wall));
        stage.Place(V(0, 0, -Wall), 0, 1, () => stage.GardenWall(-Wall, Wall));
        stage.Place(V(Wall, 0, 0), 90, 1, () => stage.GardenWall(-Wall, Wall));
        stage.Place(V(-Wall, 0, 0), 90, 1, () => stage.GardenWall(-Wall, Wall));
        stage.Place(V(-4, 0, Wall - 1.2f), 0, .7f, stage.Hall);

        // The kerb of the pit, in short timbers, and the benches of the crowd beyond it.
        for (var i = 0; i < 24; i++)
        {
            var angle = i * MathF.Tau / 24;
            var (x, z) = (MathF.Cos(angle) * PitRadius, MathF.Sin(angle) * PitRadius);
            // The negated angle points each block's X outwards, so its .95 length lies along the
            // kerb. Timbers are about .89 apart, so neighbours overlap slightly and leave no gap.
            stage.Place(
                V(x, 0, z),
                -angle * 180 / MathF.PI,
                1,
                () => stage.Block(V(0, .15f, 0), V(.3f, .3f, .95f), 0x5A3A2E)
            );
        }
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [
                    (0, 6, 0),
                    (6, 0, 90),
                    (-6, 0, 90),
                    (4.4f, 4.4f, 45),
                    (-4.4f, 4.4f, -45),
                    (0, -6, 0),
                    (4.4f, -4.4f, -45),
                    (-4.4f, -4.4f, 45),
                ]
        )
        {
            // Centred at half its height, the bench rests on the floor with its top at .44.
            // Gallery receives the same length and height, so change them together.
            stage.Place(V(x, 0, z), yaw, 1, () => stage.Block(V(0, .22f, 0), V(3.6f, .44f, .6f), 0x6B3B2A));
            stage.Stand(x, z, 1, () => stage.Gallery(3.6f, .44f));
        }

        for (var i = 0; i < Lanterns; i++)
        {
            // The half step puts the first lantern at 18 degrees and the rest 36 apart.
            var angle = (i + .5f) * MathF.Tau / Lanterns;
            stage.Place(
                V(MathF.Cos(angle) * 5.2f, 2.8f, MathF.Sin(angle) * 5.2f),
                0,
                .9f,
                () => stage.PaperLantern(.5f)
            );
        }
        stage.Stand(7.5f, 7.5f, .9f, stage.StoneLantern);
        stage.Stand(-7.5f, 7.5f, .9f, stage.StoneLantern);
        stage.Stand(7.5f, -7.5f, .9f, stage.StoneLantern);
        stage.Stand(-7.5f, -7.5f, .9f, stage.StoneLantern);
        stage.Stand(7.2f, -3, .9f, stage.Drum);
        stage.Stand(-7.2f, -3, .9f, stage.Drum);
        foreach (
            var (x, z) in ((float, float)[])
                [(8.2f, 2.6f), (-8.2f, 2.6f), (2.5f, 8.4f), (-2.5f, 8.4f), (2.5f, -8.4f), (-2.5f, -8.4f)]
        )
            stage.Stand(x, z, 1, () => stage.Banner(x > 0 ? Palette.Lacquer : Palette.Indigo));
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        floor.Fill(Svg.Box(-13, -13, 26, 26), 0x4A3A36);
        for (var z = -13f; z < 13; z += .9f)
        for (var x = -13 - dice.Value; x < 13; x += 1.4f)
            floor.Fill(Svg.Chamfer(x + .02f, z + .02f, 1.36f, .86f, .05f), Painter.Mix(0x6A5450, 0x584440, dice.Value));

        // The discs end at 3.5 and 3.3, and the kerb covers about 3.25 to 3.55, so both edges are
        // hidden under the timbers.
        floor.Fill(Svg.Disc(0, 0, PitRadius + .1f), 0x3A2A26);
        floor.Fill(Svg.Disc(0, 0, PitRadius - .1f), 0xC8A478);
        floor.Line(Svg.Disc(0, 0, 2.6f), 0x9C2226, .05f);
        for (var i = 0; i < 900; i++)
            floor.Fill(
                Svg.Oval(dice.Range(-3f, 3f), dice.Range(-3f, 3f), dice.Range(.02f, .2f), dice.Range(.02f, .1f)),
                i % 3 == 0 ? Palette.Timber : 0xE6CFA3,
                .12f
            );
        // A warm glow at the centre fades to nothing and then turns to dark towards the walls. It
        // comes last so that it shades paving and sand alike.
        floor.Fill(
            Svg.Box(-13, -13, 26, 26),
            Painter.Radial(
                0,
                0,
                10,
                Painter.Clear(0xF8C898, .18f),
                Painter.Clear(0x1E1622, 0),
                Painter.Clear(0x1E1622, .5f)
            )
        );
    }
}
