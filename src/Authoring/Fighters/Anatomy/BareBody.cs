/*
 * Sews the bare body onto a Tailor and keeps the profiles that it is lofted from. Upper makes
 * neck, trunk and arms, and Lower makes briefs, legs and feet. Parts named in the covered argument
 * are left out at once; those that are sewn are also marked through Hideable, by the index count
 * noted before sewing, so that a garment put on later can hide them. Heights are in metres above
 * the ground and match the joints of Skeleton.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>The parts of the body that a garment hides, and that a whole model can therefore leave out.</summary>
[Flags]
public enum Covered
{
    /// <summary>
    /// Each part has a bit of its own, so parts combine with |, and FighterModels.Part passes the
    /// result to the renderer as an int. HasFlag(Nothing) is true for every value, so compare with
    /// == to ask for it.
    /// </summary>
    Nothing = 0,
    Trunk = 1,
    UpperArms = 2,
    Hands = 4,
    Seat = 8,
    Legs = 16,
    Feet = 32,

    /// <summary>The close crop that a bare head wears, under any hairdo's own.</summary>
    Scalp = 64,

    /// <summary>The calm face painted on a bare head, under a face part's own.</summary>
    Face = 128,
}

/// <summary>The body under the clothes, and the profiles that clothes are cut from.</summary>
public static class BareBody
{
    public const int TrunkSides = 24;

    // Above these heights a sleeve, a trouser leg and a seat hide the limb under them: each lies a little above the
    // ring where the whole figure, dressed so, lets the limb begin.
    private const float SleeveReach = 1.19f;
    /// <summary>
    /// The arm starts at 1.165 under a sleeve, the leg at .38 under trousers and at .82 under a
    /// seat. Each reach must stay between that ring and the next one up: 1.22, .46 and .92. Move a
    /// ring and its reach has to follow.
    /// </summary>
    private const float TrouserReach = .40f;
    private const float SeatReach = .84f;
    public const int LimbSides = 12;

    /// <summary>
    /// Rows run down from the elbow, the first number being the height. Upper appends them below
    /// its ring at 1.1, so the first row must stay lower than that.
    /// </summary>
    public static readonly (float, float, float, float)[] Wrist =
    [
        (1.02f, .05f, .05f, 0),
        (.94f, .036f, .039f, 0),
        (.88f, .032f, .037f, 0),
    ];

    /// <summary>
    /// Lower appends these rows below the thigh, whose last ring is at .46, or starts the leg with
    /// them when seat and legs are both covered.
    /// </summary>
    public static readonly (float, float, float, float)[] Calf =
    [
        (.38f, .071f, .08f, -.012f),
        (.28f, .058f, .063f, -.008f),
        (.17f, .039f, .043f, -.002f),
        (.06f, .039f, .048f, -.004f),
    ];

    private static readonly Dye Briefs = 0x3A2A40;

    public static LoftProfile Trunk(Physique physique)
    {
        // Both factors are 1 for the Athletic build, whose shoulder is .212, so the rows below
        // read as its true sizes. The two lowest rings scale with the waist instead, which already
        // includes the paunch.
        float w = physique.Shoulder / .212f,
            d = Mix(1, physique.Bulk, .8f),
            waist = physique.Waist;
        // Abs(angle) shapes both halves alike, with angle 0 at the front. The edges of Smooth are
        // given high to low where the swelling has to fade as the value grows.
        float Chest(float angle, float y) =>
            physique.Female
                ? .03f * Smooth(75, 20, Abs(angle)) * Bump(y, 1.35f, .065f)
                : .016f * Bump(Abs(angle), 26, 30) * Smooth(1.28f, 1.34f, y) * Smooth(1.5f, 1.38f, y);
        return new LoftProfile(
            (1.04f, .136f * waist, .096f * waist, 0),
            (1.09f, .134f * waist, .096f * waist, 0),
            (1.18f, .148f * w, .106f * d, .008f),
            (1.28f, .178f * w, .12f * d, .014f),
            (1.37f, .196f * w, .128f * d, .016f),
            (1.45f, .196f * w, .114f * d, .004f),
            (1.5f, .18f * w, .088f * d, -.008f),
            (1.545f, .12f * w, .068f * d, -.014f),
            (1.59f, .046f * w, .044f * d, -.014f)
        )
        {
            Squareness = 2.35f,
            Swell = (angle, y) =>
                Chest(angle, y) + physique.Paunch * Smooth(130, 20, Abs(angle)) * Bump(y, 1.19f, .09f),
        };
    }

    /// <summary>The top of the arm leans into the neck muscle, which hides the ball joint.</summary>
    public static float Yoke(float angle, float y) => .06f * Bump(angle, -90, 42) * Smooth(1.4f, 1.51f, y);

    public static void DrawCollarbones(CellPen pen, Tailor tailor) =>
        pen.Mirrored(half =>
            half.Taper("M4 149Q14 151.5 36 151.5" + (tailor.Physique.Female ? "" : "M0 146V133"), tailor.SkinLine, 3)
        );

    public static void DrawMuscles(CellPen pen, Tailor tailor)
    {
        DrawCollarbones(pen, tailor);
        pen.Mirrored(half =>
        {
            // This return, like the one for a paunch below, leaves only the callback for the half
            // being drawn. A paunch keeps the chest lines but drops the ones drawn for the belly.
            if (tailor.Physique.Female)
            {
                half.Taper("M0 127V113M22 126Q25 118 19 110M179 150V112", tailor.SkinLine, 2.4f);
                return;
            }
            half.Fill("M0 135Q12 130.5 32 131.5Q52 133 62 141Q56 129 32 128.5Q12 128 0 131z", tailor.SkinShade);
            half.Taper("M1 136Q8 131 30 131.6Q52 133 62 142", tailor.SkinLine, 5);
            half.Taper("M150 146Q160 134 125 130M179 150V112", tailor.SkinLine, 3);
            if (tailor.Physique.Paunch > 0)
                return;
            half.Fill("M27 128Q30 118 22 108L32 110Q40 120 36 129z", tailor.SkinShade);
            half.Taper(
                "M0 130V110M2 124.5Q13 123.2 24 125.2M2 118.4Q12 117 23 119M3 112.6Q11 111.6 20 113",
                tailor.SkinLine,
                3
            );
            half.Taper("M27 128Q30 118 22 108M44 128l14 3M43 123.5l15 3M42 119l12 2.4", tailor.SkinLine, 3);
        });
    }

    public static void Upper(Tailor tailor, Covered covered, Dye? tattoo = null)
    {
        // Bulk scales only the male neck, because the multiplication belongs to the second branch:
        // Stout gets .056 * 1.22, about .068, while both female builds get .041.
        var neck = tailor.Physique.Female ? .041f : .056f * tailor.Physique.Bulk;
        tailor.OnNeck();
        tailor.Dye = tailor.Skin * 0xF4E4E0;
        tailor.Loft(
            new LoftProfile(
                (1.52f, neck * 1.1f, neck, -.004f),
                (1.57f, neck * 1.05f, neck * 1.05f, 0),
                (1.63f, neck, neck, .004f),
                (1.69f, neck, neck, .008f)
            ),
            tailor.Sides(12)
        );

        if (!covered.HasFlag(Covered.Trunk))
        {
            // Counted after the neck is sewn and before the trunk is, so that Hideable marks the
            // trunk and leaves the neck visible above a garment.
            var trunk = tailor.Indices.Count;
            tailor.OnTrunk();
            tailor.Loft(
                Trunk(tailor.Physique),
                tailor.Sides(TrunkSides),
                tailor.Steps,
                tailor.Sheet.Cell(768, 256, 102, 160, tailor.Skin, pen => DrawMuscles(pen, tailor))
            );
            tailor.Hideable(trunk, Covered.Trunk);
        }

        // One cell serves both arms. Its range of 86 to 155 is in hundredths of a metre and
        // encloses the arm's rings, from .88 to 1.52.
        var cell = tailor.Sheet.Cell(
            192,
            256,
            86,
            155,
            tailor.Skin,
            pen =>
            {
                pen.Taper(
                    "M-10 143Q40 138 90 133Q140 138 178 143M70 133Q80 126 60 120M-70 135Q-80 126 -55 120M50 115Q80 108 70 99",
                    tailor.SkinLine,
                    tailor.Physique.Female ? 1.2f : 2.4f
                );
                // Without a tattoo the pattern fails at the first test and nothing is drawn; with
                // one, y takes 139, 143, 147 and 151, which gives four bands.
                for (var y = 139; y < 152 && tattoo is { } ink; y += 4)
                    pen.Taper($"M10 {y + 3}Q60 {y + 3} 90 {y - 1}Q120 {y + 3} 170 {y + 3}", ink, 7);
            }
        );
        (float, float, float, float)[] shoulder =
        [
            (1.52f, .002f, .002f, 0),
            (1.507f, .04f, .046f, 0),
            (1.468f, .067f, .074f, 0),
            (1.41f, .072f, .079f, 0),
            (1.355f, .059f, .067f, 0),
            (1.29f, .061f, .073f, .004f),
            (1.22f, .051f, .057f, .002f),
        ];
        // The rings must keep falling in height from one group to the next. Without the shoulder
        // the arm opens at 1.165, just under SleeveReach.
        var arm = new LoftProfile([
            .. covered.HasFlag(Covered.UpperArms) ? [] : shoulder,
            (1.165f, .046f, .049f, 0),
            (1.1f, .056f, .06f, 0),
            .. Wrist,
        ])
        {
            Swell = Yoke,
        };
        var arms = tailor.Indices.Count;
        tailor.OnArms(() => tailor.Loft(arm, tailor.Sides(LimbSides), tailor.Steps, cell));
        // Only what lies above the reach is marked, so the forearm stays visible under a short
        // sleeve.
        tailor.Hideable(arms, Covered.UpperArms, above: SleeveReach);
    }

    public static void Lower(Tailor tailor, Covered covered)
    {
        // Taken outside the condition because the marks for legs and seat both start here. If the
        // seat is covered, no briefs are sewn and this is simply where the legs begin.
        var briefs = tailor.Indices.Count;
        if (!covered.HasFlag(Covered.Seat))
        {
            // The top ring, .138 * waist at 1.05, is slightly wider than the trunk's .136 * waist
            // at 1.04, so the briefs lie outside the skin there.
            var waist = tailor.Physique.Waist;
            tailor.OnTrunk();
            tailor.Dye = Briefs;
            tailor.Loft(
                new LoftProfile(
                    (.86f, .02f, .02f, 0),
                    (.88f, .1f, .07f, 0),
                    (.96f, .148f, .1f, -.004f),
                    (1.05f, .138f * waist, .098f * waist, 0)
                ),
                tailor.Sides(14)
            );
        }

        var cell = tailor.Sheet.Cell(
            192,
            256,
            4,
            100,
            tailor.Skin,
            pen =>
            {
                pen.Mirrored(half =>
                    half.Taper("M45 57Q40 51 12 48M60 72Q58 63 30 59M100 44Q95 34 125 27", tailor.SkinLine, 2.2f)
                );
                // Heights here are in hundredths of a metre: from .84 up the leg wears the briefs'
                // dye, so the tops of the legs match the briefs sewn above.
                pen.Ring(84, 100, Briefs);
            }
        );
        (float, float, float, float)[] seat = [(.98f, .01f, .01f, 0), (.92f, .074f, .086f, 0)];
        (float, float, float, float)[] thigh =
        [
            (.82f, .092f, .102f, .004f),
            (.71f, .092f, .102f, .006f),
            (.6f, .075f, .082f, .004f),
            (.53f, .06f, .066f, .006f),
            (.46f, .06f, .066f, -.004f),
        ];
        // With only the seat covered the leg starts at .82, under SeatReach; with seat and legs
        // covered it starts at .38, under TrouserReach.
        var leg = new LoftProfile([
            .. covered.HasFlag(Covered.Seat) ? [] : seat,
            .. covered.HasFlag(Covered.Legs) ? [] : thigh,
            .. Calf,
        ]);
        tailor.OnLegs(() => tailor.Loft(leg, tailor.Sides(LimbSides), tailor.Steps, cell));
        tailor.Hideable(briefs, Covered.Legs, above: TrouserReach);
        // Both marks count from the same index, so what lies above .84, briefs included, falls
        // within the range of trousers as well as that of a seat.
        tailor.Hideable(briefs, Covered.Seat, above: SeatReach);

        var feet = tailor.Indices.Count;
        if (!covered.HasFlag(Covered.Feet))
            tailor.OnFeet(() =>
            {
                Foot(tailor, room: 0);
                tailor.Outline = .5f;
                // A coarse foot gets one blob for its toes. Otherwise four are set .022 apart, and
                // the square draws them back ever faster: z is .186, .1825, .172 and .1545.
                if (tailor.Coarse)
                    tailor.Blob(V(-.001f, .021f, .176f), V(.046f, .015f, .03f), .8f, 6);
                else
                    for (var toe = 0; toe < 4; toe++)
                        tailor.Blob(
                            V(-.031f + toe * .022f, .021f, .186f - toe * toe * .0035f),
                            V(toe == 0 ? .016f : .012f, .015f, .026f),
                            1,
                            6
                        );
            });
        tailor.Hideable(feet, Covered.Feet);
    }

    /// <summary>The shape of a foot, or with some room that of a shoe.</summary>
    public static void Foot(Tailor tailor, float room)
    {
        // Room is added to every girth below, so the last ring's width gains it twice: with .01 of
        // room it grows from .043 to .063.
        Vector2[] girths =
        [
            new(.039f, .038f),
            new(.043f, .055f),
            new(.048f, .041f),
            new(.052f, .026f),
            new(.043f + room, .018f),
        ];
        // The zeros close the tube at heel and toe. They also bring the five girths to seven
        // sizes, one for each point of the path; add or remove points in both lists together.
        Vector4[] sizes =
        [
            Vector4.Zero,
            .. girths.Select(girth => new Vector4(girth + new Vector2(room), 0, 0)),
            Vector4.Zero,
        ];
        // Room lengthens the toe more than the heel: .01 moves the tip from .2 to .25, but the
        // heel only from -.07 to -.08.
        Vector3[] path =
        [
            V(0, .042f, -.07f - room),
            V(0, .045f, -.052f),
            V(0, .061f, .005f),
            V(0, .046f, .075f),
            V(0, .031f, .14f),
            V(-.004f, .024f, .182f + room * 4),
            V(-.008f, .021f, .2f + room * 5),
        ];
        tailor.Tube(
            path,
            t => Spline(sizes, t).AsVector2(),
            tailor.Sides(10, least: 8),
            6 * tailor.Steps,
            _ => Vector3.UnitY
        );
    }
}
