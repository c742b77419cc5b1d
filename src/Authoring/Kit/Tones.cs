/*
 * Picks a palette colour for a tone or a card kind, through two switches whose last arm catches
 * whatever the others leave.
 */
namespace Fivefold.Authoring.Kit;

/// <summary>The colour of the palette that each tone and each kind of card comes in.</summary>
public static class Tones
{
    /// <summary>
    /// Tone.Dark has no arm of its own and falls through to Plum.
    /// </summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Primary => Palette.Vermilion,
            Tone.Positive => Palette.Jade,
            Tone.Gold => Palette.Gold,
            Tone.Sky => Palette.Sky,
            Tone.Violet => Palette.Violet,
            Tone.Quiet => Palette.Ash,
            _ => Palette.Plum,
        };

    /// <summary>
    /// A kind not listed gets Ash, as Tone.Quiet does, instead of an exception.
    /// </summary>
    public static Color Of(CardKind kind) =>
        kind switch
        {
            CardKind.Active => Palette.Vermilion,
            CardKind.Technic => Palette.Violet,
            CardKind.Counter => Palette.Jade,
            CardKind.DownCombo => Palette.Cobalt,
            CardKind.Passive => Palette.Amber,
            _ => Palette.Ash,
        };
}
