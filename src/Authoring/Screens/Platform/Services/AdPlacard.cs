/*
 * Builds the full-screen cover for an advertisement, with the title picture, a text, a countdown,
 * a close button and a progress bar.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Platform.Services;

/// <summary>The placard that stands over the title while an advertisement plays.</summary>
public static class AdPlacardLayout
{
    /// <summary>
    /// The component is added before its children are made, because the countdown, button and bar
    /// are stored in its fields as the tree is composed.
    /// </summary>
    internal static AdPlacard Placard()
    {
        var placard = FullScreen().InPanel(PopupDepth + 100).Add<AdPlacard>();
        return placard.Holding(
            Photo(UiRoot.Width, UiRoot.Height, StartupPictures.Title).Solid(),
            Photo(Wordmark.Width, Wordmark.Height, StartupPictures.Name).At(-270, 110),
            Paragraph("90017").OfSize(24).Outlined(3).Wide(620).At(-270, -120),
            Chip(Palette.Ink, Body("90016")).At(Pivot.TopLeft, 20, -20),
            Row(Gap.Normal, placard.countdown = Display().Showing("00"), placard.btnClose = CloseButton())
                .Hug()
                .At(Pivot.TopRight, -20, -20),
            placard.bar = Gauge(Tone.Gold).Wide(1200).At(Pivot.Bottom, 0, 24)
        );
    }
}
