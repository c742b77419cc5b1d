/*
 * Sews cloth bandages or leather gloves onto the arms and hands when FighterLook.Whole calls Sew.
 * The wraps lie .003 outside the body's own wrist and palm shapes, while the gloves are built from
 * separate blobs.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>Bandages over the wrists and palms.</summary>
public sealed record HandWraps(Dye Cloth) : Garment
{
    public override void Sew(Tailor tailor)
    {
        var cell = Bandage(tailor, Cloth, 86, 102);
        var wrist = new LoftProfile(BareBody.Wrist) { Swell = (_, _) => .003f };
        tailor.OnArms(() => tailor.Loft(wrist, tailor.Sides(BareBody.LimbSides), tailor.Steps, cell));
        tailor.OnHands(_ =>
        {
            tailor.Dye = Cloth;
            Hands.Palm(tailor, room: .003f);
        });
    }
}

/// <summary>Boxing gloves, whose fingers and thumb bend with the hand inside.</summary>
public sealed record BoxingGloves(Dye Leather) : Garment
{
    /// <summary>
    /// Claiming the hands makes FighterLook.Whole skip Hands.Sew, so the glove replaces the bare
    /// hand.
    /// </summary>
    public override Covered Covers => Covered.Hands;

    public override void Sew(Tailor tailor) =>
        tailor.OnHands(side =>
        {
            tailor.Band(Linen, .02f, .032f, .046f, .049f, BareBody.LimbSides);
            (tailor.Dye, tailor.Gloss) = (Leather, 1);
            tailor.Blob(V(-.004f, -.068f, 0), V(.06f, .078f, .066f), .85f, tailor.Sides(12, least: 10));
            // The bone is chosen before each blob, so the finger part follows the fingers and the
            // next blob the thumb.
            tailor.Rigid(side.Of(Bone.Fingers));
            tailor.Blob(V(.004f, -.124f, 0), V(.038f, .056f, .058f), .8f, tailor.Sides(9, least: 8));
            tailor.Rigid(side.Of(Bone.Thumb));
            tailor.Blob(Hands.ThumbRoot + Hands.ThumbOpen * .7f, V(.027f, .044f, .032f), 1, tailor.Sides(8, least: 6));
        });
}
