/*
 * Supplies the pieces from which the tops are assembled, all sharing the Cloth and Trim colours. A
 * derived Sew calls CutBody, which lofts a loosened copy of the trunk and has the caller paint it,
 * and then whichever of the other pieces it wants. The piece methods pick their own part of the
 * body on the tailor, so none depends on where the previous one left it. DrawCreases differs in
 * that it only paints, and is called from within a paint callback.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>What the tops have in common: a body cut from the trunk, sleeves, a skirt and a sash.</summary>
public abstract record UpperGarment(Dye Cloth, Dye Trim) : Garment
{
    /// <summary>
    /// Tops with sleeves override this to add the upper arms.
    /// </summary>
    public override Covered Covers => Covered.Trunk;

    /// <summary>
    /// Worked out from Cloth, so the fold lines change with the garment's colour.
    /// </summary>
    private Dye Crease => Cloth * 0x6C5874;

    /// <summary>
    /// The band, knot and tails scale with the waist, so the sash stays outside the body and skirt.
    /// Both tails start at the knot's centre and end at different heights, .74 and .79.
    /// </summary>
    protected static void TieSash(Tailor tailor, Dye dye)
    {
        var (waist, wide) = (tailor.Physique.Waist, tailor.Physique.Female);
        var front = .14f * waist;
        tailor.OnTrunk();
        tailor.Rigid(Bone.Pelvis);
        tailor.Band(dye, wide ? 1.08f : 1.065f, wide ? .045f : .03f, .173f * waist, .135f * waist, 18);
        tailor.Blob(V(0, 1.06f, front), V(.032f, .03f, .024f), .75f, tailor.Sides(8, least: 6));
        // The weight rises from 0 at height 1.07 to 1 at height 1, so the tails stay fixed to the
        // pelvis at the knot and swing freely lower down.
        tailor.Blend(Bone.Pelvis, Bone.BeltTail, point => Smooth(1.07f, 1, point.Y));
        tailor.Ribbon(
            .026f,
            V(0, 1.06f, front),
            V(.045f, .99f, front + .03f),
            V(.07f, .88f, front + .025f),
            V(.1f, .74f, front + .045f)
        );
        tailor.Ribbon(
            .026f,
            V(0, 1.06f, front),
            V(-.04f, .99f, front + .03f),
            V(-.045f, .89f, front + .045f),
            V(-.085f, .79f, front + .03f)
        );
    }

    /// <summary>Cuts the body, this much looser than the skin, and gives its shape for whatever is sewn onto it.</summary>
    protected LoftProfile CutBody(Tailor tailor, float room, Action<CellPen> paint)
    {
        var trunk = BareBody.Trunk(tailor.Physique);
        // The room is added to the trunk's own swell and fades with height: it is whole at 1.45
        // and below and gone at 1.64, so the cloth closes in towards the neck. The folds scale
        // with it too, at .0054 for a room of .012.
        var body = trunk with
        {
            Swell = (angle, y) =>
                trunk.Swell(angle, y)
                + room * Smooth(1.64f, 1.45f, y)
                + Tailor.Folds(angle, y, room * .45f, 1.4f, 1.15f),
        };
        tailor.OnTrunk();
        tailor.Loft(
            body,
            tailor.Sides(BareBody.TrunkSides),
            tailor.Steps,
            tailor.Sheet.Cell(768, 256, 102, 160, Cloth, paint)
        );
        // This is the loosened profile, so points taken from it with At lie on the cloth.
        return body;
    }

    /// <summary>
    /// Call this after the large fills, which would otherwise paint over the creases.
    /// </summary>
    protected void DrawCreases(CellPen pen) =>
        pen.Mirrored(half =>
            half.Taper(
                "M40 109Q46 116 62 124M58 109Q66 114 84 118M74 137Q62 128 44 123M120 109Q124 118 112 130M150 109Q152 118 144 126",
                Crease,
                3.4f
            )
        );

    /// <summary>Cuts sleeves that end in a cuff at the given height.</summary>
    protected void CutSleeves(Tailor tailor, float end, Dye cuff, float cuffGirth = .074f, Dye? stripe = null)
    {
        var cell = tailor.Sheet.Cell(
            192,
            192,
            95,
            155,
            Cloth,
            pen =>
            {
                if (stripe is { } dye)
                    pen.Fill(Svg.Box(72, 90, 36, 70), dye);
                pen.Mirrored(half =>
                    half.Taper(
                        "M5 119Q50 121 90 127M10 123Q40 127 60 134M170 142Q130 136 100 136M120 116Q150 120 175 128",
                        Crease,
                        2.6f
                    )
                );
            }
        );
        // The last ring comes from the caller, and end must stay below 1.15 for the rings to keep
        // descending. A cuffGirth of .074 gives a ring of .071 by .077, and the cuff band at .076
        // by .082 sits just outside it to hide the edge.
        var sleeve = new LoftProfile(
            (1.527f, .002f, .002f, 0),
            (1.513f, .044f, .051f, 0),
            (1.47f, .073f, .081f, 0),
            (1.4f, .079f, .087f, 0),
            (1.29f, .074f, .085f, 0),
            (1.22f, .071f, .077f, 0),
            (1.15f, .07f, .074f, 0),
            (end, cuffGirth - .003f, cuffGirth + .003f, 0)
        )
        {
            Swell = (angle, y) => BareBody.Yoke(angle, y) + Tailor.Folds(angle, y, .005f, 1.4f, 1.22f),
        };
        tailor.OnArms(() =>
        {
            tailor.Loft(sleeve, tailor.Sides(BareBody.LimbSides), tailor.Steps, cell);
            tailor.Band(cuff, end - .01f, .022f, cuffGirth + .002f, cuffGirth + .008f, BareBody.LimbSides);
        });
    }

    /// <summary>The part below the belt, which follows the thighs so that a raised knee lifts it.</summary>
    protected void CutSkirt(Tailor tailor)
    {
        // The hips take 70% of any difference in leg girth, plus the paunch: a LegGirth of 1.1 and
        // a Paunch of .05 give 1 + .07 + .05 = 1.12.
        var (waist, hips) = (tailor.Physique.Waist, Mix(1, tailor.Physique.LegGirth, .7f) + tailor.Physique.Paunch);
        var cell = tailor.Sheet.Cell(
            384,
            64,
            88,
            107,
            Cloth,
            pen =>
            {
                pen.Mirrored(half => half.Taper("M50 104L56 94M100 104L104 93M150 104L148 94", Crease, 2.4f));
                pen.Ring(80, 92.4f, Trim);
            }
        );
        tailor.OnTrunk();
        // Three factors set how far the cloth follows the thigh on its side: .6 at the back rising
        // to .9 at the front, nothing at 1.08 growing to full at .9, and little at the middle
        // growing to full .1 out. The front hem at x = .12 therefore gets .9. The low weight in
        // the middle keeps the cloth from tearing where the two thighs meet.
        tailor.Weights = point => new BoneBlend(
            (int)Bone.Pelvis,
            (int)(point.X < 0 ? Bone.Thigh : Bone.RightThigh),
            Mix(.6f, .9f, Smooth(-.12f, .02f, point.Z)) * Smooth(1.08f, .9f, point.Y) * Smooth(-.02f, .1f, Abs(point.X))
        );
        // Rings run upwards here. The first lies inside the second and slightly above it, which
        // turns the hem under, and the last ends at 1.06 behind the sash.
        tailor.Loft(
            new LoftProfile(
                (.905f, .15f * hips, .1f * hips, 0),
                (.897f, .212f * hips, .146f * hips, 0),
                (.91f, .211f * hips, .146f * hips, 0),
                (.95f, .2f * hips, .14f * hips, 0),
                (1, .18f * Mix(hips, waist, .5f), .13f * Mix(hips, waist, .5f), 0),
                (1.06f, .152f * waist, .114f * waist, 0)
            )
            {
                Squareness = 2.7f,
            },
            tailor.Sides(BareBody.TrunkSides),
            1,
            cell
        );
    }

    /// <summary>
    /// Only the male collar scales with Bulk; the female one has a fixed girth.
    /// </summary>
    protected void StandCollar(Tailor tailor)
    {
        var girth = tailor.Physique.Female ? .054f : .069f * tailor.Physique.Bulk;
        tailor.OnNeck();
        tailor.Band(Trim, 1.578f, .022f, girth, girth + .004f);
    }
}
