/*
 * Paints a face three times, once for each mood, and lays each painting on the skull as a mask.
 * Sew puts the calm one on the head and the other two on bones of their own, one layer higher, so
 * that they lie in front of it. Lay paints eyes, marks and mouth in that order, and each covers
 * what came before. A long beard is the exception among the marks: it is modelled from locks of
 * hair and not painted.
 */
using static System.MathF;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>The expressions that a clip can put on a face.</summary>
public enum FaceMood
{
    Calm,
    Shout,
    Hurt,
}

/// <summary>What sets one face apart from the next.</summary>
[Flags]
public enum FaceMarks
{
    /// <summary>
    /// Not for HasFlag, which is true of zero for any value; the other members are single bits, so
    /// that marks can be combined.
    /// </summary>
    None = 0,
    Cheekbones = 1,
    Scar = 2,
    Goatee = 4,
    Moustache = 8,
    LongBeard = 16,
    Freckles = 32,
    Plaster = 64,
    Smile = 128,
}

/// <summary>A painted face in its three expressions, with any beard.</summary>
/// <param name="Opening">How wide the eyes are: below 0 narrows them, above 0 rounds them.</param>
public sealed record Countenance(Dye Eyes, Dye Brows, FaceMarks Marks = FaceMarks.None, float Opening = 0) : Garment
{
    /// <summary>
    /// Keeps masks that share one shape from lying in the same plane. The lifts are .0005 for a
    /// face worn underneath, .001 for the calm one and .0015 for shout and hurt.
    /// </summary>
    private const float LayerGap = .0005f;

    /// <summary>The calm face lies over the bare head's, on the same corners and a layer higher.</summary>
    public override Covered Covers => Covered.Face;

    public override void Sew(Tailor tailor)
    {
        Lay(tailor, FaceMood.Calm, Bone.Head, 2 * LayerGap);
        Lay(tailor, FaceMood.Shout, Bone.ShoutFace, 3 * LayerGap);
        Lay(tailor, FaceMood.Hurt, Bone.HurtFace, 3 * LayerGap);
        if (Marks.HasFlag(FaceMarks.LongBeard))
            GrowBeard(tailor);
    }

    /// <summary>Lays the calm face alone, low enough for another to be worn over it.</summary>
    public void SewUnderneath(Tailor tailor) => Lay(tailor, FaceMood.Calm, Bone.Head, LayerGap);

    /// <summary>
    /// In the cell, x counts degrees from the middle of the face and y hundredths of the model's
    /// height, growing upwards: an eye at y 172 lies at 1.72, where the spectacles sit. Anything
    /// painted should keep within 158 to 180.6 and half the span, 76, to each side.
    /// </summary>
    private void Lay(Tailor tailor, FaceMood mood, Bone bone, float lift)
    {
        var cell = tailor.Sheet.Cell(
            288,
            272,
            158,
            180.6f,
            tailor.Skin,
            span: 152,
            paint: pen =>
            {
                pen.Mirrored(half => DrawEye(half, tailor, mood));
                DrawMarks(pen, tailor);
                // Comes last so that the lips stay visible over a moustache or goatee, whose
                // shapes reach into the same heights.
                DrawMouth(pen, tailor, mood);
            }
        );
        Skull.Mask(tailor, bone, cell, lift);
    }

    /// <summary>
    /// Draws one eye and brow at positive x; Mirrored supplies the other side.
    /// </summary>
    private void DrawEye(CellPen pen, Tailor tailor, FaceMood mood)
    {
        var female = tailor.Physique.Female;
        // Opening shifts the height of the upper lid: -.45 takes 173.6 to 173.15. Frown draws the
        // inner end of the brow down by .45 in the shout, and the upper lid follows by half of
        // that near the nose.
        float lid = (female ? 173.75f : 173.6f) + Opening,
            frown = mood == FaceMood.Calm ? 0 : .45f;
        pen.Fill($"M6 172.4L9 {174.6f - frown}L42 176L44 173z", tailor.SkinShade, .8f);
        // Two strokes that meet at x = 10 make a tightly shut eye. The early return leaves out
        // lid, iris and lashes, so Opening has no effect here.
        if (mood == FaceMood.Hurt)
        {
            pen.Taper("M42 173.6Q26 173 10 171.6M10 171.6Q26 171.8 40 170.6", Ink, 7);
            pen.Taper("M6 175.6Q22 174.4 45 175.6", Brows, female ? 7 : 12);
            return;
        }

        // Left open on purpose: the same curve is closed below to give the white of the eye, then
        // stroked as the lash line and lengthened at its outer end. It must go on ending at 41
        // 172.9, where the lower edge takes over.
        var upper = $"M10.5 171.5Q16 {lid - frown / 2} 28 {lid - .1f}Q36 {lid - .1f} 41 172.9";
        var eye = upper + "Q38 170.5 27 170.5Q17 170.5 10.5 171.5z";
        pen.Fill(eye, 0xFFFBF2);
        // The calm iris reaches 172.2 + 1.55 * 1.08 = 173.87, above the lid, so it has to be cut
        // to the eye's outline. This is also how a lower lid hides more of it.
        pen.Inside(
            eye,
            () =>
            {
                // The smaller iris of the shout leaves more white around it, which makes the eye
                // look startled.
                var iris = mood == FaceMood.Shout ? .85f : 1.08f;
                pen.Fill(Oval(23.5f, 172.2f, 7.4f * iris, 1.55f * iris), Ink);
                pen.Fill(Oval(23.5f, 172.05f, 6 * iris, 1.25f * iris), Eyes);
                pen.Fill(Oval(23.5f, 172.35f, 3.6f * iris, .85f * iris), Ink);
                pen.Fill(Oval(27, 172.7f, 1.9f, .32f), Dye.White);
            }
        );
        pen.Line(upper, Ink, 3.5f);
        pen.Taper(upper + (female ? "L48 173.9" : "L44 172.5"), Ink, female ? 8 : 6.5f);
        pen.Taper("M19 170.45Q32 170 40 171.8", tailor.SkinLine, 2.6f);
        if (female)
        {
            pen.Taper($"M7 {174.6f - frown}Q28 176.4 45 176", Brows, 7);
            pen.Fill(Oval(36, 168.4f, 10, .9f), 0xE0402A, .3f, blur: 5);
        }
        else
            pen.Fill($"M6 {173.9f - frown}L7 {175.2f - frown}L33 176.9L47 175.9L33 175.7z", Brows);
    }

    /// <summary>
    /// The shade under the nose is painted on every face. The tests below are independent, so marks
    /// can be worn together; scar and plaster use the plain pen and appear on one side only, while
    /// cheekbones, moustache and freckles are mirrored.
    /// </summary>
    private void DrawMarks(CellPen pen, Tailor tailor)
    {
        pen.Fill("M-7 167.3Q0 165.9 7 167.3z", tailor.SkinLine, .8f);
        if (Marks.HasFlag(FaceMarks.Cheekbones))
            pen.Mirrored(half => half.Taper("M52 168.6Q42 167.4 39 165", tailor.SkinLine, 2.2f, .6f));
        if (Marks.HasFlag(FaceMarks.Scar))
            pen.Taper("M36 170L48 165.6M34 168.4l12 1M39 166.6l12 1", 0xB0484A, 4);
        if (Marks.HasFlag(FaceMarks.Goatee))
            pen.Fill("M-34 161.4Q0 162.6 34 161.4L60 158H-60z", Brows);
        if (Marks.HasFlag(FaceMarks.Moustache))
            pen.Mirrored(half => half.Fill("M0 166.5Q20 167 32 163Q18 165.4 0 165.4z", Brows));
        // Each dash is only .1 long, so the width of the line makes it a dot.
        if (Marks.HasFlag(FaceMarks.Freckles))
            pen.Mirrored(half =>
                half.Line("M18 169h.1M26 168.4h.1M33 169.2h.1M38 168.2h.1M30 167.6h.1", tailor.SkinLine, 3)
            );
        if (Marks.HasFlag(FaceMarks.Plaster))
            pen.Fill("M28 168.4l22 .9l3 -1.6l-22 -.9z", Linen);
    }

    private void DrawMouth(CellPen pen, Tailor tailor, FaceMood mood)
    {
        if (mood == FaceMood.Calm)
        {
            if (tailor.Physique.Female)
                pen.Fill("M-12 164.5Q0 165.3 12 164.5Q0 162.6 -12 164.5z", 0xD8584E);
            // A smile lifts the corners: they stand at 165.1 and the middle of the curve at about
            // 164.25.
            var lips = Marks.HasFlag(FaceMarks.Smile)
                ? "M-21 165.1Q0 163.4 21 165.1"
                : "M-18 164.3Q-2 164.6 8 164.4Q15 164.4 20 164.9";
            pen.Taper(lips, tailor.SkinLine * 0x906870, 4.4f);
            pen.Taper("M-8 163Q0 162.6 8 163", tailor.SkinLine, 3, .6f);
            return;
        }

        var mouth =
            mood == FaceMood.Shout
                ? "M-18 165Q0 166 18 165Q23 161.4 0 161.2Q-23 161.4 -18 165z"
                : "M-22 164.4Q0 166.2 20 165.2Q28 161.6 4 162Q-28 161.2 -22 164.4z";
        pen.Fill(mouth, 0x5A1620);
        // Tongue and teeth are plain shapes larger than what should show; cutting them to the
        // mouth leaves a strip of teeth along the upper lip. The outline comes afterwards to cover
        // the cut edges.
        pen.Inside(
            mouth,
            () =>
            {
                pen.Fill(Oval(0, 161.4f, 15, 1.3f), 0xD85A58);
                pen.Fill(Box(-30, 164.5f, 60, 2), Dye.White);
            }
        );
        pen.Line(mouth, Ink, 2.8f);
    }

    /// <summary>
    /// Grows the beard once on the head, not once for each mood, so all three faces share it.
    /// OnHead comes first because the masks before it were laid on bones passed to them directly.
    /// </summary>
    private void GrowBeard(Tailor tailor)
    {
        tailor.OnHead();
        (tailor.Dye, tailor.Outline) = (Brows, .75f);
        // Seven locks from cheek to cheek. The square of the angle lifts the roots along the jaw,
        // from 1.622 at the chin to 1.678 at 75 degrees, and the tips draw in to .45 of the root's
        // x, which gives the beard its point.
        for (var angle = -75; angle <= 75; angle += 25)
        {
            var root = Skull.On(angle, 1.622f + angle * angle * .00001f, -.004f);
            Hairdo.Lock(
                tailor,
                .026f,
                root,
                root + V(0, -.04f, .018f),
                V(root.X * .45f, 1.49f + Abs(angle) * .0011f, root.Z * .5f + .08f)
            );
        }
        tailor.Outline = .5f;
        // The first lock of each side is the moustache, running out and down from the middle. The
        // second lies over the painted brow, between 1.742 and 1.762.
        foreach (int s in BodySides.Both)
        {
            Hairdo.Lock(
                tailor,
                .01f,
                Skull.On(s * 2, 1.667f, .005f),
                Skull.On(s * 22, 1.66f, .01f),
                Skull.On(s * 42, 1.618f, .02f)
            );
            Hairdo.Lock(
                tailor,
                .011f,
                Skull.On(s * 8, 1.742f, .003f),
                Skull.On(s * 30, 1.755f, .008f),
                Skull.On(s * 58, 1.762f, .024f)
            );
        }
    }
}
