/*
 * Dresses the body from the waist down. Sew lofts the hips, adds a waistband if there is one,
 * lofts both legs with a single painted cell, and then leaves the shins to DressShins before
 * adding shoes. Cut decides the leg's profile, how far up a binding goes and which skin Covers
 * claims. FighterLook.Whole combines that claim with those of the other garments before it sews
 * the body.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>How the legs of a pair of trousers end.</summary>
public enum TrouserCut
{
    Tucked,
    Straight,
    Shorts,
}

/// <summary>Everything below the waist: the trousers, any binding on the shins, and any shoes.</summary>
public sealed record Trousers(TrouserCut Cut, Dye Cloth) : Garment
{
    /// <summary>The colour of a stripe down the side, and of the hem of shorts.</summary>
    public Dye? Stripe { get; init; }

    /// <summary>The colour of a broad waistband, for when no belt is worn.</summary>
    public Dye? Waistband { get; init; }

    /// <summary>
    /// Boots take precedence: when Boots is set and Shoes has a colour, the binding is not sewn.
    /// </summary>
    public Dye? Binding { get; init; }

    /// <summary>
    /// Null leaves the feet bare and keeps them out of Covers.
    /// </summary>
    public Dye? Shoes { get; init; }

    /// <summary>Whether the shoes are laced up the shin.</summary>
    public bool Boots { get; init; }

    /// <summary>
    /// Shorts claim the seat but not the legs, since the skin below the hem is in view.
    /// </summary>
    public override Covered Covers =>
        Covered.Seat | (Cut == TrouserCut.Shorts ? 0 : Covered.Legs) | (Shoes is null ? 0 : Covered.Feet);

    public override void Sew(Tailor tailor)
    {
        // A waist factor above 1 widens the hip ring as well, but one below 1 narrows only the
        // top: at .9 the top half-width is .129 while the hips stay at .156.
        var waist = tailor.Physique.Waist;
        tailor.OnTrunk();
        tailor.Rigid(Bone.Pelvis);
        tailor.Dye = Cloth;
        tailor.Loft(
            new LoftProfile(
                (.84f, .02f, .02f, 0),
                (.87f, .11f, .08f, 0),
                (.96f, .156f * Max(1, waist), .109f * Max(1, waist), -.004f),
                (1.06f, .143f * waist, .104f * waist, 0)
            ),
            tailor.Sides(14)
        );
        if (Waistband is { } band)
        {
            tailor.Band(band, 1.065f, .034f, .158f * waist, .12f * waist, 18);
            tailor.Dye = Stripe ?? Cloth;
            tailor.Blob(V(0, 1.065f, .122f * waist), V(.05f, .024f, .007f), .5f, tailor.Sides(8, least: 6));
        }

        // The cell spans heights .16 to 1.06, which takes in the highest ring of Leg (1.06, under
        // a waistband) and the lowest (.185, on straight legs). A longer or higher leg needs a
        // wider span.
        var cell = tailor.Sheet.Cell(192, 256, 16, 106, Cloth, Draw);
        tailor.OnLegs(() =>
        {
            tailor.Gloss = Cut == TrouserCut.Shorts ? .35f : 0;
            tailor.Loft(Leg(), tailor.Sides(14), tailor.Steps, cell);
        });
        DressShins(tailor);
        if (Shoes is { } leather)
            tailor.OnFeet(() =>
            {
                tailor.Dye = leather;
                BareBody.Foot(tailor, room: .005f);
                tailor.Dye = Linen;
                tailor.Blob(V(0, .01f, .075f), V(.058f, .015f, .152f), .7f, tailor.Sides(12, least: 8));
            });
    }

    /// <summary>
    /// Rings run from the waist down. Straight legs and shorts finish with a narrower ring slightly
    /// higher than the hem, .185 then .2 or .7 then .72, which turns the cloth back inside so that
    /// the opening has thickness. Tucked legs instead draw in sharply at .3, above the shoe.
    /// </summary>
    private LoftProfile Leg()
    {
        // Under a waistband the legs start higher, since no jacket hides the join.
        (float, float, float, float)[] seat = Waistband is null
            ? [(1, .01f, .01f, 0), (.98f, .052f, .064f, 0), (.91f, .092f, .104f, 0)]
            : [(1.06f, .01f, .01f, 0), (1.03f, .058f, .085f, 0), (.94f, .098f, .118f, 0)];
        (float, float, float, float)[] leg = Cut switch
        {
            TrouserCut.Tucked =>
            [
                (.82f, .113f, .127f, 0),
                (.68f, .11f, .124f, .004f),
                (.55f, .098f, .11f, .004f),
                (.44f, .1f, .112f, -.004f),
                (.35f, .098f, .106f, -.008f),
                (.305f, .078f, .084f, -.008f),
                (.3f, .045f, .05f, -.008f),
            ],
            TrouserCut.Straight =>
            [
                (.82f, .112f, .126f, 0),
                (.68f, .108f, .12f, 0),
                (.53f, .098f, .108f, 0),
                (.38f, .094f, .106f, -.004f),
                (.2f, .092f, .1f, 0),
                (.185f, .088f, .094f, 0),
                (.2f, .03f, .03f, 0),
            ],
            _ =>
            [
                (.84f, .114f, .128f, .004f),
                (.72f, .118f, .13f, .006f),
                (.7f, .114f, .126f, .006f),
                (.72f, .07f, .08f, .006f),
            ],
        };
        return new LoftProfile([.. seat, .. leg]) { Swell = (angle, y) => Tailor.Folds(angle, y, .007f, .98f, .6f) };
    }

    /// <summary>
    /// The stripe is 32 degrees wide, from 74 to 106, and so centred on the side of the leg at 90.
    /// It goes down first so that the creases run over it. On shorts the ring up to 74.5 colours
    /// the hem, whose lowest edge is at .7.
    /// </summary>
    private void Draw(CellPen pen)
    {
        if (Stripe is { } stripe)
        {
            pen.Fill(Svg.Box(74, 0, 32, 110), stripe);
            if (Cut == TrouserCut.Shorts)
                pen.Ring(60, 74.5f, stripe);
        }
        var crease = Cloth * 0x70607C;
        pen.Taper(
            "M-100 88Q-50 84 10 76M-110 80Q-70 72 -30 66M170 58Q110 58 50 64M-170 56Q-110 57 -50 62",
            crease,
            2.8f
        );
        // These lie between heights .30 and .52, so they show on long legs; shorts end above them.
        pen.Taper(
            "M-170 52Q-120 49 -70 44M170 52Q120 48 80 43M-40 30Q-34 38 -10 46M30 30Q30 36 50 42M110 30L120 40M-110 30L-116 39",
            crease,
            2.8f
        );
    }

    /// <summary>
    /// Laced boots come first, then a binding, and with neither the method returns before sewing
    /// anything. Boots without a shoe colour fall through to the binding.
    /// </summary>
    private void DressShins(Tailor tailor)
    {
        SheetCell cell;
        if (Boots && Shoes is { } leather)
            cell = tailor.Sheet.Cell(
                128,
                128,
                4,
                30,
                leather,
                pen =>
                {
                    pen.Ring(25, 30, Linen);
                    // Gives five crossings, at heights 10, 13, 16, 19 and 22, below the Linen ring
                    // at the top of the boot.
                    for (var y = 10; y < 24; y += 3)
                        pen.Line($"M-25 {y}l50 2M25 {y}l-50 2", Linen, 2);
                }
            );
        else if (Binding is { } linen)
            cell = Bandage(tailor, linen, 4, Cut == TrouserCut.Tucked ? 38 : 28);
        else
            return;
        // The cuts that are not tucked leave out the first ring of the calf. The constant swell
        // keeps the layer .003 clear of the leg.
        var shin = new LoftProfile(Cut == TrouserCut.Tucked ? BareBody.Calf : BareBody.Calf[1..])
        {
            Swell = (_, _) => .003f,
        };
        tailor.OnLegs(() => tailor.Loft(shin, tailor.Sides(BareBody.LimbSides), tailor.Steps, cell));
    }
}
