namespace Fivefold.Authoring.Screens.Startup.Prologue;

/// <summary>The prologue's own copies of the fight's sprites, in the atlas that the app carries.</summary>
[SpriteSet]
public static class ShowcaseArt
{
    public static readonly SpriteArt Ring = new("showcase_timing_ring", 256, 256, HudArt.PaintRing);

    public static readonly SpriteArt Band = new(
        "showcase_timing_band",
        HudArt.BandOuter,
        HudArt.BandOuter,
        HudArt.PaintBand
    );
}
