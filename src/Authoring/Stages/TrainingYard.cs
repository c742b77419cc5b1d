/*
 * Builds the yard as fixed scenery, a painted floor and one breakable prop. Build and PaintFloor
 * work in the same coordinates, so the path, the gate and the petals under the blossom tree line
 * up only while their numbers agree. The pillar comes in two halves under one key: Props supplies
 * its plinth as scenery, and Rig adds the stones, cracks and animator that move.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>A walled yard of beaten earth behind the dojo, among bamboo and a flowering tree.</summary>
public sealed class TrainingYard(Daylight daylight) : Stage(daylight)
{
    private const float Edge = 8;

    protected override Rect Area => new(-11, -13, 22, 24);
    protected override (Dye, Dye) Drift => Plants.Blossom;

    /// <summary>
    /// A prop listed here also needs its branch in Rig if it is to have moving parts, as Rig does
    /// nothing for other keys.
    /// </summary>
    protected override IEnumerable<(StagePropObjectKey, Action<StageBuilder>)> Props =>
        [(StagePropObjectKey.Pillar, RockPillar.Plinth)];

    protected override void Rig(StagePropObjectKey key, Node prop)
    {
        if (key == StagePropObjectKey.Pillar)
            RockPillar.Rig(prop);
    }

    protected override void Build(StageBuilder stage)
    {
        stage.Place(
            V(0, 0, Edge),
            180,
            1,
            () =>
            {
                // The half turn mirrors X, so the gap from .6 to 3.8 and the gate at 2.2 lie about
                // x = -2.2 in the yard, where the path is painted.
                stage.GardenWall(-Edge, .6f);
                stage.Place(V(2.2f, 0, 0), 0, .9f, stage.Gate);
                stage.GardenWall(3.8f, Edge);
            }
        );
        // Centred on z = -1 and reaching 9 each way, the side walls meet the front wall at 8 and
        // the back wall at -10.
        foreach (var side in (int[])[-1, 1])
            stage.Place(V(side * Edge, 0, -1), side * -90, 1, () => stage.GardenWall(-9, 9));
        stage.Place(V(0, 0, -10), 0, 1, () => stage.GardenWall(-Edge, Edge));
        stage.Place(V(0, 0, -10.2f), 0, .8f, stage.Hall);
        stage.Stand(2.2f, 30, .7f, stage.Pagoda, y: .9f);

        stage.Stand(5.2f, 6.2f, .95f, () => stage.Tree(Plants.Blossom));
        stage.Stand(-6.5f, -5.5f, 1, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 130));
        // These stand outside the walls: at x = 9.6 a radius of 1.1 brings a stalk's foot no
        // nearer than 8.5, against a wall at 8.
        foreach (
            var (x, z) in ((float, float)[])
                [(-6.5f, 9.4f), (-9.6f, 5), (-9.8f, 0), (9.6f, 4), (9.8f, -1.5f), (9.6f, -6.5f)]
        )
            stage.Grove(x, z, stalks: 6, radius: 1.1f);
        foreach (
            var (x, z) in ((float, float)[])
                [(.6f, 7.2f), (3.4f, 7.1f), (-5, 7.1f), (7.1f, 3), (7.1f, -4), (-7.1f, 3.6f), (-7.1f, -2.5f)]
        )
            stage.Stand(x, z, stage.Dice.Range(.8f, 1.2f), () => stage.Shrub(Plants.Evergreen));
        foreach (var (x, z) in ((float, float)[])[(2.1f, 6.6f), (-6.6f, 5.6f), (6.6f, -6)])
            stage.Stand(x, z, 1, stage.Rocks);
        foreach (var (x, z) in ((float, float)[])[(-3.9f, 5.4f), (3.2f, 4.8f), (6.2f, -1.6f), (-6, -.4f)])
            stage.Stand(x, z, .85f, stage.StoneLantern);
        stage.Stand(-5.4f, 3.2f, 1, stage.WoodenDummy);
        stage.Stand(6.6f, 1, 1, stage.StaffRack);
        stage.Stand(4.8f, -5.6f, 1, () => stage.Banner(Palette.Pine));
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        floor.Fill(Svg.Box(-13, -13, 26, 26), 0x78A85C);
        for (var i = 0; i < 900; i++)
            floor.Fill(
                Svg.Oval(Anywhere(), Anywhere(), dice.Range(.2f, .8f), dice.Range(.15f, .5f)),
                i % 2 == 0 ? 0x4C8850 : 0xA8C868,
                .25f
            );

        // A wavering disc is joined to a strip that leads back towards the hall; they overlap so
        // that the earth is unbroken.
        var earth =
            Svg.Polar(0, -.5f, 90, corner => 5.2f + .35f * MathF.Sin(corner * .49f) + dice.Range(-.12f, .12f))
            + Svg.Box(-1.3f, -9, 2.6f, 5);
        // Stroking before filling hides the inner half of the line and the seam between the two
        // shapes, leaving a fringe .07 wide.
        floor.Line(earth, 0x5C8848, .14f);
        floor.Fill(earth, 0xDDBC8C);
        // The marks are scattered over the whole yard, and clipping to the earth keeps them off
        // the grass.
        floor.Inside(
            earth,
            () =>
            {
                for (var i = 0; i < 900; i++)
                    floor.Fill(
                        Svg.Oval(Anywhere(), Anywhere(), dice.Range(.1f, .7f), dice.Range(.05f, .3f)),
                        i % 2 == 0 ? Palette.Bronze : Palette.Paper,
                        .1f
                    );
                for (var i = 0; i < 2200; i++)
                    floor.Fill(Svg.Disc(Anywhere(), Anywhere(), dice.Range(.01f, .035f)), 0xA88460, .7f);
                for (var radius = 2.3f; radius < 2.9f; radius += .14f)
                    floor.Line(Svg.Disc(0, 0, radius), 0xC09C70, .035f, .8f);
            }
        );
        // Nine slabs run from z = 4.6 to 10.6, out through the gate; half of their .9 width added
        // to -2.65 centres them on x = -2.2.
        for (var z = 4.6f; z < 11; z += .75f)
        {
            var slab = Svg.Chamfer(-2.65f + dice.Range(-.12f, .12f), z, .9f, .56f, .14f);
            floor.Line(slab, Stuff.Slate, .06f);
            floor.Fill(slab, Stuff.Stone);
        }
        // Both powers crowd the petals towards (7, 7.5), near the blossom tree: two rolls of .5
        // land at about (3.8, 4.6).
        for (var i = 0; i < 420; i++)
            floor.Fill(
                Svg.Oval(7 - MathF.Pow(dice.Value, 1.8f) * 11, 7.5f - MathF.Pow(dice.Value, 1.8f) * 10, .04f, .028f),
                0xFFD0DC
            );

        float Anywhere() => dice.Range(-11f, 11);
    }
}
