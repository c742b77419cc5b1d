/*
 * Builds the garments for the upper body out of the pieces that UpperGarment offers. Each Sew
 * starts with CutBody, whose callback paints the cloth in layers where later strokes cover earlier
 * ones, and then adds what the style needs: collar, sleeves, skirt or sash. Pens take an angle in
 * degrees, with 0 at the front, and a height in hundredths, so 143 on the pen is 1.43 on the mesh.
 */
using static System.MathF;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>A belted training jacket, wrapped left over right.</summary>
public sealed record GiJacket(Dye Cloth, Dye Trim, Dye Belt, bool Sleeves = true) : UpperGarment(Cloth, Trim)
{
    /// <summary>
    /// Without sleeves the upper arms stay out of the mask, so that BareBody.Upper is not told that
    /// they are hidden.
    /// </summary>
    public override Covered Covers => Sleeves ? Covered.Trunk | Covered.UpperArms : Covered.Trunk;

    public override void Sew(Tailor tailor)
    {
        // The returned profile is kept because the lapels are laid on the loosened cloth, not on
        // the skin.
        var body = CutBody(
            tailor,
            .012f,
            pen =>
            {
                // The open neck is skin painted over the cloth, coming to a point at angle 0 and
                // height 1.28. The lapels below pass through the same corners, such as (24, 1.43),
                // so the two must be changed together.
                pen.Fill("M-180 160V156H-110L-48 152L-24 143L0 128L24 143L48 152L110 156H180V160z", tailor.Skin);
                BareBody.DrawCollarbones(pen, tailor);
                if (tailor.Physique.Female)
                    pen.Fill("M-26 144Q0 141 26 144L0 128z", Ink);
                DrawCreases(pen);
                DrawBlossom(pen, -52, 139, 1);
                // This blossom straddles the seam at 180 degrees, and the mirrored copy at -180
                // supplies the half beyond the edge.
                pen.Mirrored(half => DrawBlossom(half, 180, 136, 2.4f));
            }
        );

        Vector3 On(float angle, float y, float lift = .004f) => body.At(angle, y, lift);
        void Lapel(params Vector3[] path) =>
            tailor.Tube(
                path,
                _ => new Vector2(.026f, .011f),
                4,
                tailor.Rows(16),
                point => V(point.X * .6f, Smooth(1.42f, 1.56f, point.Y) * .04f, point.Z + .01f)
            );

        (tailor.Dye, tailor.Outline) = (Trim, .7f);
        // The under lapel stops just past the middle with a lift of -.004, which sinks its end
        // into the cloth where the other crosses it.
        Lapel(
            On(180, 1.572f, .012f),
            On(110, 1.565f, .012f),
            On(48, 1.525f),
            On(24, 1.43f),
            On(9, 1.34f),
            On(-3, 1.29f, -.004f)
        );
        // The upper lapel starts from the same point at the back, is lifted .011 at the crossing
        // to clear the first, and runs on down to 1.07, where the sash meets it.
        Lapel(
            On(180, 1.572f, .012f),
            On(-110, 1.565f, .012f),
            On(-48, 1.525f),
            On(-24, 1.43f),
            On(-5, 1.31f, .011f),
            On(16, 1.19f, .01f),
            On(34, 1.07f)
        );
        if (Sleeves)
            CutSleeves(tailor, 1.085f, Trim);
        CutSkirt(tailor);
        TieSash(tailor, Belt);
    }

    /// <summary>
    /// Five petals are set at steps of 72 degrees. Sideways offsets are larger than upward ones
    /// because one is in degrees and the other in hundredths of height: at size 1, a centre of
    /// (-52, 139) puts the first petal at (-52, 140.9).
    /// </summary>
    private void DrawBlossom(CellPen pen, float angle, float y, float size)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = SinCos(petal * Tau / 5);
            pen.Fill(Oval(angle + sin * 5.6f * size, y + cos * 1.9f * size, 3.3f * size, 1.15f * size), Trim);
        }
    }
}

/// <summary>A high-collared tunic that fastens at the side, with a sash.</summary>
public sealed record Tunic(Dye Cloth, Dye Trim, Dye Sash) : UpperGarment(Cloth, Trim)
{
    public override Covered Covers => Covered.Trunk | Covered.UpperArms;

    public override void Sew(Tailor tailor)
    {
        CutBody(
            tailor,
            .007f,
            pen =>
            {
                DrawCreases(pen);
                pen.Line("M0 156V149Q30 147 52 139V108", Trim, 6);
                // The fastenings follow the trim line drawn above. Each is 14 degrees wide and
                // centred on its point, so (52, 134) runs from (45, 134.6) to (59, 133.4).
                foreach (var (angle, y) in ((int, int)[])[(6, 149), (30, 145), (52, 134), (52, 125), (52, 116)])
                    pen.Line($"M{angle - 7} {y + .6f}l14 -1.2", Linen, 6);
                pen.Line("M-14 118q-12 -4 -22 1t4 7q12 0 8 -4M-30 129q-14 -1 -16 5", Trim, 3.4f);
            }
        );
        StandCollar(tailor);
        CutSleeves(tailor, 1.04f, Linen);
        CutSkirt(tailor);
        TieSash(tailor, Sash);
    }
}

/// <summary>A zipped jacket with striped sleeves.</summary>
public sealed record TrackJacket(Dye Cloth, Dye Trim) : UpperGarment(Cloth, Trim)
{
    public override Covered Covers => Covered.Trunk | Covered.UpperArms;

    public override void Sew(Tailor tailor)
    {
        CutBody(
            tailor,
            .012f,
            pen =>
            {
                pen.Mirrored(half => half.Fill("M0 139L70 146H180V142H70L0 135z", Trim));
                DrawCreases(pen);
                pen.Line("M0 160V102", Ink, 4);
            }
        );
        StandCollar(tailor);
        CutSleeves(tailor, 1, Trim, cuffGirth: .056f, stripe: Trim);
    }
}

/// <summary>A close-fitting vest, which may stop above the midriff.</summary>
public sealed record Singlet(Dye Cloth, Dye Trim, bool Cropped = false) : UpperGarment(Cloth, Trim)
{
    /// <summary>
    /// The inherited Covers still claims the whole trunk, even when cropped, so bare skin and
    /// muscles have to be painted here before the cloth goes over them.
    /// </summary>
    public override void Sew(Tailor tailor) =>
        CutBody(
            tailor,
            .004f,
            pen =>
            {
                var hem = Cropped ? 126 : 100;
                var neckline = "M0 143Q24 143 36 150Q50 156 70 155.5Q90 155 110 155.5Q140 155 150 150Q165 147 180 147";
                const string armhole = "M90 137Q52 138 54 147Q60 152.6 90 152.6Q122 152.6 128 147Q128 138 90 137z";
                pen.Ring(100, 160, tailor.Skin);
                BareBody.DrawMuscles(pen, tailor);
                // Closing the shape at -1 rather than 0 makes the two halves overlap in the
                // middle, leaving no gap between them.
                pen.Mirrored(half => half.Fill($"{neckline}V{hem}H-1z", Cloth));
                // The creases reach down to 109, which is bare midriff when the hem is at 126.
                if (!Cropped)
                    DrawCreases(pen);
                pen.Mirrored(half =>
                {
                    half.Fill(armhole, tailor.Skin);
                    half.Line(neckline + armhole, Trim, 5);
                });
                pen.Ring(hem, hem + 2.6f, Trim);
            }
        );
}
