/*
 * Shapes the hairstyles, each a Hairdo that adds its own locks, tubes or blobs in Grow. Most
 * points come from On, which takes an angle round the skull in degrees, 0 at the face and 180 at
 * the back, a height and a distance off the surface. Dye, gloss and outline are settings on the
 * tailor that hold for the shapes made after them, so a colour must be set just before the part
 * that wears it, and the order of the steps matters.
 */
using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.Skull;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>Locks combed from the hairline towards the crown, which flick out behind it.</summary>
public sealed record SweptHair(Dye Color, float Length = 1) : Hairdo(Color)
{
    /// <summary>
    /// One row for each lock or mirrored pair: where it starts, how far it flows back, and how
    /// steeply it rises, or falls if Lift is negative.
    /// </summary>
    private static readonly (float Angle, float Y, float Reach, float Lift)[] Sweep =
    [
        (0, 1.858f, .1f, .55f),
        (35, 1.845f, .09f, .3f),
        (60, 1.815f, .085f, .12f),
        (85, 1.785f, .07f, -.05f),
        (150, 1.83f, .075f, .15f),
        (120, 1.745f, .05f, -.4f),
        (160, 1.77f, .06f, -.3f),
        (158, 1.71f, .04f, -1),
    ];

    /// <summary>
    /// The locks over the brow, by the angle at the hairline, at the bulge and at the tip. They are
    /// not mirrored, which keeps the parting uneven.
    /// </summary>
    private static readonly (float Root, float Angle, float Tip, float Y)[] Forelocks =
    [
        (10, -22, -52, 1.738f),
        (20, 2, -20, 1.756f),
        (30, 40, 54, 1.745f),
        (-40, -66, -70, 1.69f),
        (50, 70, 72, 1.69f),
    ];

    protected override void Grow(Tailor tailor)
    {
        // The lock at angle 0 gets a side of 0 and is made once, staying in the middle; the other
        // rows are made for both sides, fifteen locks in all.
        foreach (var (angle, y, reach, lift) in Sweep)
        foreach (var s in angle == 0 ? (int[])[0] : [1, -1])
        {
            var middle = On(s * Mix(angle, 160, .33f), y, .02f) + V(0, y > 1.84f ? .03f : 0, 0);
            // The sine varies the length by up to 12 per cent, and its sign turns with the side,
            // so the two halves do not match exactly: at 35 the factors are about .95 and 1.05.
            var flow = V(s * .16f, lift, -1) * reach * Length * (1 + .12f * Sin(s * angle));
            Lock(
                tailor,
                .046f,
                On(s * angle, y - .025f, -.004f),
                middle,
                middle + flow * .75f - V(0, .012f, 0),
                middle + flow * 1.45f + V(s * .015f, 0, 0)
            );
        }
        // A single tuft that stands up from the crown to 1.935. Neither it nor the forelocks below
        // are scaled by Length.
        Lock(
            tailor,
            .036f,
            On(10, 1.82f),
            On(5, 1.85f, .035f) + V(0, .025f, 0),
            V(-.02f, 1.915f, .03f),
            V(-.05f, 1.935f, -.04f)
        );
        foreach (var (root, angle, tip, y) in Forelocks)
            Lock(
                tailor,
                Abs(angle) > 60 ? .018f : .03f,
                On(root, 1.83f),
                On(Mix(root, angle, .5f), 1.835f, .028f),
                On(angle, 1.795f, .03f),
                On(tip, y, .014f)
            );
    }
}

/// <summary>A fringe and a high, swinging tail.</summary>
public sealed record Ponytail(Dye Color, Dye Tie) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        Fringe(
            tailor,
            (-66, -4, 1.6f),
            (-40, -16, 1.73f),
            (-14, -16, 1.752f),
            (12, -12, 1.748f),
            (42, 14, 1.74f),
            (66, 4, 1.6f)
        );
        Loosen(tailor);
        // Three strands leave one point and fan out to x = -.06, 0 and .06, the outer two ending
        // .07 higher. Their thickness starts at about .018, swells to .042 some two fifths of the
        // way along, and runs out to nothing at the tip.
        for (var i = -1; i <= 1; i++)
            tailor.Tube(
                [
                    V(0, 1.84f, -.08f),
                    V(i * .012f, 1.9f, -.14f),
                    V(i * .03f, 1.8f, -.2f),
                    V(i * .035f, 1.64f, -.18f + i * .02f),
                    V(i * .06f, 1.44f + Abs(i) * .07f, -.21f + i * .04f),
                ],
                t => new Vector2(.042f * Sin(Mix(.45f, PI, t))),
                tailor.Sides(6, least: 5),
                tailor.Rows(12),
                _ => Vector3.UnitX
            );
        // Changed only now, after the tail has its hair colour; the tie then covers the point
        // where the strands begin.
        tailor.Dye = Tie;
        tailor.Blob(V(0, 1.845f, -.085f), new Vector3(.031f), 1, tailor.Sides(10, least: 6));
    }
}

/// <summary>Hair drawn back into one long plait.</summary>
public sealed record Plait(Dye Color, Dye Tie) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        tailor.Outline = .35f;
        // Six locks are drawn back over the scalp and all end at one point behind the head, just
        // above the first bead of the plait.
        for (var angle = -60; angle <= 60; angle += 24)
            Lock(
                tailor,
                .034f,
                On(angle, 1.795f - Abs(angle) * .0004f),
                On(angle * 1.3f, 1.835f - Abs(angle) * .0004f, .014f),
                On(angle * 2.2f, 1.845f - Abs(angle) * .0007f, .016f),
                V(0, 1.79f, -.125f)
            );
        tailor.Outline = .75f;
        Loosen(tailor);
        // Seven overlapping beads shift left and right by .006 in turn, which suggests the weave.
        // They go down by .048 each, from 1.78 to 1.492, shrink as they go and drift backwards, so
        // the tie at 1.455 has to move if their number changes.
        for (var i = 0; i < 7; i++)
            tailor.Blob(
                V((i % 2 - .5f) * .012f, 1.78f - i * .048f, -.125f - Sqrt(i) * .022f),
                V(.032f - i * .002f, .036f, .03f - i * .002f),
                1,
                6
            );
        tailor.Dye = Tie;
        tailor.Blob(V(0, 1.455f, -.18f), V(.02f, .016f, .02f), 1, 6);
    }
}

/// <summary>A straight cut that ends at the given height.</summary>
public sealed record BobCut(Dye Color, float Hem = 1.63f) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        Fringe(tailor, (-42, -12, 1.735f), (-18, -6, 1.75f), (6, 2, 1.752f), (28, 8, 1.745f), (48, 10, 1.73f));
        // Ten locks cover the sides and back and leave the front to the fringe. The last point
        // keeps the x and z of the skull at 1.73 and changes only its height, so the hair hangs
        // straight instead of following the head in towards the neck.
        for (var angle = 72; angle <= 288; angle += 24)
            Lock(
                tailor,
                .046f,
                On(angle, 1.858f),
                On(angle, 1.815f, .02f),
                On(angle, 1.74f, .026f),
                On(angle, 1.73f, .016f) with
                {
                    Y = Hem - .02f,
                }
            );
    }
}

/// <summary>A fringe and two wrapped buns.</summary>
public sealed record TwinBuns(Dye Color, Dye Tie) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        Fringe(
            tailor,
            (-64, -6, 1.65f),
            (-36, -18, 1.74f),
            (-10, -14, 1.755f),
            (16, 14, 1.755f),
            (40, 18, 1.74f),
            (64, 6, 1.65f)
        );
        foreach (int s in BodySides.Both)
        {
            // Set again on each pass, because the bun before has left the tie's colour on the
            // tailor. The wrap is set lower and nearer the head, so it shows round the foot of the
            // bun.
            tailor.Dye = Color;
            tailor.Blob(V(s * .082f, 1.868f, -.035f), new Vector3(.043f), 1, tailor.Sides(10, least: 8));
            tailor.Dye = Tie;
            tailor.Blob(V(s * .066f, 1.848f, -.03f), V(.036f, .03f, .041f), 1, tailor.Sides(8, least: 6));
        }
    }
}

/// <summary>A mass of tight curls.</summary>
public sealed record Curls(Dye Color) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        (tailor.Gloss, tailor.Outline) = (0, .6f);
        // Rings of curls from the top down; the lower two start at 75 and 120 degrees to leave the
        // face free. The upper limit mirrors the start, and Math.Max stops a full ring at 359, so
        // that no second curl lands on the one at 0: a step of 90 gives 0, 90, 180 and 270.
        foreach (
            var (y, from, step) in ((float, int, int)[])
                [(1.856f, 0, 90), (1.825f, 0, 40), (1.775f, 75, 35), (1.72f, 120, 40)]
        )
            for (var angle = from; angle <= 360 - Math.Max(from, 1); angle += step)
            {
                var curl = tailor.Blob(
                    On(angle, y, .012f) + V(0, .01f, 0),
                    new Vector3(.043f),
                    1,
                    tailor.Sides(7, least: 6)
                );
                // Adding the direction away from the skull's centre to each normal lets the curls
                // catch the light as one round mass.
                tailor.BendNormals(curl, vertex => vertex.Normal + Unit(vertex.Position - Centre));
            }
    }
}

/// <summary>Hair cut level on top.</summary>
public sealed record Flattop(Dye Color) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        tailor.Gloss = 0;
        // Sections from the bottom up. The last two are only .005 apart in height while the
        // outline shrinks almost to a point, which closes the top as a nearly level lid.
        tailor.Loft(
            new LoftProfile(
                (1.785f, .084f, .094f, -.008f),
                (1.82f, .089f, .104f, -.004f),
                (1.86f, .088f, .101f, -.002f),
                (1.877f, .074f, .088f, -.002f),
                (1.882f, .002f, .002f, 0)
            )
            {
                Squareness = 2.6f,
            },
            tailor.Sides(16, least: 12)
        );
    }
}

/// <summary>Hair gathered into a pinned knot.</summary>
public sealed record Topknot(Dye Color, Dye Pin) : Hairdo(Color)
{
    protected override void Grow(Tailor tailor)
    {
        tailor.Blob(V(0, 1.895f, -.045f), V(.04f, .04f, .042f), 1, tailor.Sides(10, least: 8));
        tailor.Outline = .35f;
        // Five locks run up from the hairline and meet under the knot, where the pin-coloured band
        // hides their ends.
        for (var angle = -60; angle <= 60; angle += 30)
            Lock(
                tailor,
                .036f,
                On(angle, 1.795f - Abs(angle) * .0003f),
                On(angle * 1.25f, 1.83f, .014f),
                On(angle * 1.8f, 1.855f, .014f) + V(0, .012f, 0),
                V(0, 1.87f, -.04f)
            );
        tailor.Dye = Pin;
        tailor.Blob(V(0, 1.868f, -.035f), V(.033f, .013f, .035f), 1, tailor.Sides(10, least: 8));
        // Slants through the knot, passing the middle at about 1.898 and standing out some .045 on
        // either side.
        tailor.Rod([V(-.085f, 1.885f, -.04f), V(.085f, 1.91f, -.04f)], .005f, tailor.Sides(6), tailor.Rows(6));
    }
}

/// <summary>A ridge of spikes between shaved sides.</summary>
public sealed record CrestHair(Dye Color) : Hairdo(Color)
{
    /// <summary>
    /// Shows shaved sides: the scalp takes the skin's own colour, darkened a little over half way,
    /// instead of the hair's.
    /// </summary>
    protected override Dye Roots(Tailor tailor) => tailor.Skin.Towards(0x3A2A40, .55f);

    protected override void Grow(Tailor tailor)
    {
        // Seven rows of three spikes: i / 3 is the row, tilted from 38 degrees above the brow to
        // 170 at the back, and i % 3 - 1 the place across it. The middle spikes are longer, and
        // all lose .0016 with each step, so the last is .095 - .032 = .063.
        for (var i = 0; i < 21; i++)
        {
            var (sin, cos) = SinCos((38 + i / 3 * 22) * Degrees);
            var across = i % 3 - 1;
            var length = (across == 0 ? .135f : .095f) - i * .0016f;
            // Back is at right angles to the tilt, so each tip bends backwards along the ridge.
            // The root scales each axis by itself to sit on an oval round the skull's centre.
            Vector3 outward = V(across * .22f, sin, cos),
                back = V(0, cos, -sin),
                root = Centre + outward * V(.11f, .105f, .09f);
            Lock(tailor, .036f, root, root + outward * length * .55f, root + (outward * .9f + back * .45f) * length);
        }
    }
}
