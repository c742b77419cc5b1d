/*
 * Builds the larger scenery from StageBuilder's blocks, lathes, tubes and surfaces, about a local
 * origin that the caller places, turns and scales; a piece with a front shows it to +Z. Hall,
 * Pagoda and Gate stack blocks and finish with Roof, which turns RoofSide through four quarters,
 * and Hall and Gate also share Pillar and the paper lantern. Surface, Tube, Rod and Blob take no
 * dye of their own, so the builder's Dye is set before them.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Parts;

/// <summary>Halls, roofs, walls and gates.</summary>
internal static class Buildings
{
    /// <summary>A screen of slats, with glowing paper behind it unless it is left open.</summary>
    public static void Lattice(
        this StageBuilder stage,
        Vector3 centre,
        float width,
        float height,
        int columns,
        int rows,
        bool papered = true
    )
    {
        stage.Dye = Palette.Timber;
        stage.Plain(() =>
        {
            // Both loops include their last index, so 6 columns give 7 uprights, with 0, 3 and 6
            // thick. Columns and rows must be at least 1, since 0 / 0f is NaN.
            for (var i = 0; i <= columns; i++)
                Slat(centre + V(width * ((float)i / columns - .5f), 0, .035f), i % 3 == 0 ? .055f : .022f, height);
            // The rails lie .005 behind the uprights, so that crossing slats do not share a plane.
            for (var i = 0; i <= rows; i++)
                Slat(centre + V(0, height * ((float)i / rows - .5f), .03f), width, .024f);
        });
        if (!papered)
            return;
        Dye paper = stage.Daylight.IsDark ? 0xE8A868 : Stuff.RicePaper;
        // Redye compares positions that already carry the stage's transform, so the centre has to
        // go through it too. The sheet is a single cell: its upper corners take the tint and its
        // lower ones the plain paper.
        var middle = Vector3.Transform(centre, stage.Transform).Y;
        stage.Plain(
            () =>
                stage.Redye(
                    Slat(centre, width, height),
                    vertex => vertex.Position.Y > middle ? paper * 0xF0C0A0 : paper
                ),
            glow: 1
        );

        VertexGrid Slat(Vector3 at, float across, float up) =>
            stage.Surface(1, 1, (u, v) => at + V((u - .5f) * across, (v - .5f) * up, 0), closed: false);
    }

    /// <summary>A hipped roof with a sagging slope, lifted corners and rows of round tiles.</summary>
    public static void Roof(
        this StageBuilder stage,
        float y,
        float halfWidth,
        float halfDepth,
        float rise,
        float pitch = .36f
    )
    {
        for (var side = 0; side < 4; side++)
        {
            // Odd sides face along X, so width and depth trade places: the hall's front is 5.9
            // across and 4 deep, its ends 4 across and 5.9 deep.
            var (across, deep) = side % 2 == 0 ? (halfWidth, halfDepth) : (halfDepth, halfWidth);
            // Side 2 is the back; a pitch of 0 keeps its slope but leaves out the tile rows and
            // brackets.
            var isSeen = side != 2;
            stage.Place(V(0, y, 0), side * 90, 1, () => stage.RoofSide(across, deep, rise, isSeen ? pitch : 0));
        }
        // The long sides end in an edge of twice the difference, 3.8 for the hall, which the ridge
        // overlaps by .25 at both ends. A square roof closes in a point instead.
        if (halfWidth > halfDepth)
            stage.Block(V(0, y + rise + .12f, 0), V((halfWidth - halfDepth) * 2 + .5f, .4f, .26f), Stuff.Tile);
    }

    public static void Hall(this StageBuilder stage)
    {
        stage.Block(V(0, .3f, 0), V(10.4f, .6f, 6.4f), Stuff.Stone);
        // The step fronts stand at z 4.3, 4.02 and 3.74, and the tops rise by .16 to .48, just
        // under the floor at .6.
        for (var i = 0; i < 3; i++)
            stage.Block(V(0, .08f + i * .16f, 3.9f - i * .28f), V(3.4f, .16f, .8f), Stuff.Stone);
        stage.Block(V(0, 2.2f, 0), V(8.2f, 3.2f, 3.8f), Stuff.Plaster);
        stage.Block(V(0, .95f, 0), V(8.3f, .7f, 3.9f), Palette.Timber);
        stage.Block(V(0, 3.5f, 0), V(9.2f, .3f, 5.4f), Stuff.RedPaint, grain: 3);
        stage.Block(V(0, 3.8f, 0), V(9, .3f, 5.2f), Palette.Pine, grain: 5);
        stage.Roof(3.85f, 5.9f, 4, 2.5f);
        for (var i = 0; i < 5; i++)
        {
            var x = -4.3f + i * 2.15f;
            // The end columns have three pillars and the others a front one. From the floor at .6
            // they reach 3.4, inside the beam that spans 3.35 to 3.65.
            foreach (var z in i is 0 or 4 ? (float[])[2.5f, 0, -2.5f] : [2.5f])
                stage.Place(V(x, .6f, z), 0, 1, stage.Pillar);
            // Five columns bound four bays, so no screen follows the last.
            if (i == 4)
                continue;
            // Half the spacing centres the screen in its bay, and z 1.98 clears the plaster's face
            // at 1.9 and the timber's at 1.95.
            stage.Lattice(V(x + 1.07f, 2.2f, 1.98f), 1.6f, 1.7f, 6, 4);
            stage.Place(V(x + 1.07f, 2.75f, 3.1f), 0, 1.1f, () => stage.PaperLantern(cord: .8f));
        }
    }

    public static void Pagoda(this StageBuilder stage)
    {
        // The mound runs down to -9, so the tower still has ground under it when a stage raises
        // it.
        stage.Lathe(Stuff.Slate, 7, (-9, 6), (-3, 3.6f), (-.4f, 2.4f), (-.3f, 0));
        for (var i = 0; i < 3; i++)
        {
            // A storey starts inside the roof below: the second body's foot is at 1.75 - .3 × .85
            // = 1.495, under the first peak at 2.55.
            stage.Place(
                V(0, i * 1.75f, 0),
                25,
                1 - i * .15f,
                () =>
                {
                    stage.Block(V(0, .8f, 0), V(2.2f, 2.2f, 2.2f), Stuff.RedPaint, grain: 3);
                    stage.Roof(1.45f, 2.3f, 2.3f, 1.1f, pitch: 0);
                }
            );
        }
        // The top roof peaks at 3.5 + .7 × 2.55 = 5.285, so the finial starts inside it; it must
        // move if the storeys' rise or scale changes.
        stage.Lathe(Palette.Gold, 6, (5.2f, .12f), (5.6f, .06f), (6.5f, 0));
    }

    public static void Gate(this StageBuilder stage)
    {
        foreach (var x in (float[])[-1.5f, 1.5f])
        {
            stage.Place(V(x, 0, 0), 0, 1, stage.Pillar);
            stage.Place(V(x * .55f, 2.15f, .3f), 0, .8f, () => stage.PaperLantern(cord: .8f));
        }
        stage.Block(V(0, 2.9f, 0), V(4, .3f, .5f), Stuff.RedPaint);
        stage.Block(V(0, 2.55f, .1f), V(1, .36f, .08f), Palette.Indigo);
        stage.Roof(3.1f, 2.7f, 1.2f, .8f);
    }

    /// <summary>A stone railing along X.</summary>
    public static void Balustrade(this StageBuilder stage, float from, float to)
    {
        // The spacing is fixed, not stretched to fit: a railing from 0 to 4 has posts at 0, 1.3,
        // 2.6 and 3.9 and ends there. The .01 in the tests absorbs rounding from the repeated
        // addition.
        const float Bay = 1.3f;
        for (var x = from; x < to + .01f; x += Bay)
        {
            stage.Block(V(x, .36f, 0), V(.17f, .72f, .17f), Stuff.Stone);
            stage.Blob(V(x, .79f, 0), V(.085f, .1f, .085f), sides: 6);
            if (x + Bay > to + .01f)
                break;
            stage.Block(V(x + Bay / 2, .53f, 0), V(Bay - .17f, .085f, .1f), Stuff.Stone);
            stage.Block(V(x + Bay / 2, .12f, 0), V(Bay - .17f, .24f, .12f), Stuff.Stone);
            foreach (var share in (float[])[.32f, .68f])
                stage.Block(V(x + Bay * share, .365f, 0), V(.1f, .25f, .07f), Stuff.Stone);
        }
    }

    /// <summary>A plastered wall along X, under a coping of tiles.</summary>
    public static void GardenWall(this StageBuilder stage, float from, float to)
    {
        var (middle, length) = ((from + to) / 2, to - from);
        stage.Block(V(middle, .2f, 0), V(length, .4f, .44f), Stuff.Slate);
        stage.Glowing(
            stage.Daylight.IsDark ? 0 : .55f,
            () => stage.Block(V(middle, .85f, 0), V(length, .9f, .34f), Stuff.Plaster)
        );
        stage.Block(V(middle, 1.34f, 0), V(length, .08f, .66f), Stuff.Tile, grain: 4);
        stage.Block(V(middle, 1.52f, 0), V(length, .12f, .16f), Stuff.Tile, grain: 4);
        // Rounding the number of bays keeps them equal: a length of 26 gives 12 bays of about
        // 2.17.
        for (var x = from; x <= to; x += length / MathF.Round(length / 2.2f))
            stage.Block(V(x, .65f, 0), V(.18f, 1.3f, .48f), Stuff.DarkWood);
        // The tiles slope down towards +Z alone, so the wall is placed with that side to the
        // viewer.
        for (var x = from + .1f; x < to; x += .24f)
        {
            stage.Dye = Stuff.Tile.Towards(0x5A8C8A, stage.Dice.Value);
            stage.Plain(() =>
                stage.Tube(
                    [V(x, 1.37f, .38f), V(x, 1.49f, 0)],
                    _ => new(.07f),
                    sides: 4,
                    steps: 1,
                    face: _ => Vector3.UnitY
                )
            );
        }
    }

    /// <summary>
    /// The gold capital ends at 2.75, which is the underside of the gate's beam and, from the
    /// hall's floor, of the hall's.
    /// </summary>
    private static void Pillar(this StageBuilder stage)
    {
        stage.Lathe(Stuff.RedPaint, 8, (0, .17f), (1.4f, .18f), (2.8f, .15f));
        stage.Lathe(Stuff.Stone, 8, (0, .28f), (.15f, .26f), (.2f, .15f));
        stage.Block(V(0, 2.68f, 0), V(.7f, .14f, .44f), Palette.Gold);
    }

    private static void RoofSide(this StageBuilder stage, float across, float deep, float rise, float pitch)
    {
        // The four sides climb inwards by the same run, so their edges meet. At 5.9 by 4 the front
        // narrows to 1.9 either side of the middle, and the ends close to a point.
        var run = MathF.Min(across, deep);
        stage.Plain(() =>
        {
            stage.Dye = pitch > 0 ? Stuff.Tile * 0x9090A8 : Stuff.Tile;
            stage.Surface(10, 3, Slope, closed: false);
            stage.Dye = Palette.Lacquer;
            // Reversing u turns this sheet's faces downwards, to make the underside.
            stage.Surface(10, 2, (u, v) => Slope(1 - u, v * .9f) - V(0, .1f + v * v * rise * .3f, 0), closed: false);
            // Without the test on pitch, a pitch of 0 would leave x where it is and the loop would
            // not end.
            for (var x = -across + pitch / 2; pitch > 0 && x < across; x += pitch)
            {
                // A row stops where it meets the hip: with 5.9 across and a run of 4, the row at x
                // 4 climbs 1.9 / 4 = .475 of the slope.
                var top = MathF.Min(1, (across - MathF.Abs(x)) / run);
                stage.Dye = Stuff.Tile.Towards(0x5A8C8A, stage.Dice.Value);
                stage.Tube(
                    [On(x, 0), On(x, top / 2), On(x, top)],
                    _ => new(pitch * .28f),
                    sides: 4,
                    steps: 3,
                    face: _ => Vector3.UnitY
                );
                stage.Dye = Palette.Parchment;
                stage.Blob(On(x, 0), V(.085f, .085f, .03f), sides: 5);
                if (top > .4f)
                    stage.Block(On(x, .1f) - V(0, .26f, .2f), V(.1f, .1f, .6f), Palette.Jade);
            }
        });
        stage.Dye = Palette.Lacquer;
        stage.Rod(
            [.. Enumerable.Range(0, 9).Select(i => Slope(i / 8f, 0) - V(0, .1f, .03f))],
            .07f,
            sides: 4,
            steps: 10
        );
        stage.Dye = Stuff.Tile;
        // This caps the hip at u = 1 alone; the other three come from the other turned sides. The
        // last point overshoots the corner to make the upturned tip.
        stage.Tube(
            [Slope(1, 1), Slope(1, .5f), Slope(1, .15f), Slope(1, 0) + V(0, .1f, 0), Slope(1, 0) + V(.2f, .4f, .2f)],
            t => new(.17f * Smooth(1.05f, .7f, t)),
            sides: 5,
            steps: 10,
            face: _ => Vector3.UnitY
        );

        Vector3 On(float x, float t)
        {
            // Along a hip, the lift depends on the distance from the side's end over the shared
            // run, so neighbouring sides agree in height there.
            var lift = Smooth(across - run * 1.1f, across + run * .4f, MathF.Abs(x));
            // The climb sags below a straight line: halfway up it has reached .3625 of the rise.
            // The corner lift fades to nothing at the top.
            return V(x, rise * (t * .45f + t * t * .55f) + .55f * lift * lift * (1 - t), deep - run * t);
        }

        Vector3 Slope(float u, float t) => On((u * 2 - 1) * (across - run * t), t);
    }
}
