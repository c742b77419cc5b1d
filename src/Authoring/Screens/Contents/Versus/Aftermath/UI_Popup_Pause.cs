/*
 * Builds the popup shown while a fight is paused, a paragraph over one button, and lays it over
 * the scene.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Aftermath;

/// <summary>The pause over a fight.</summary>
static partial class BattlePopups
{
    /// <summary>
    /// With closeButton false, the button stored in popup.btn is the only control this layout adds.
    /// </summary>
    public static UI_Popup_Pause Pause() =>
        Popup<UI_Popup_Pause>(
                "940100",
                popup =>
                    Column(
                        Gap.Wide,
                        Paragraph("940102").OfSize(20),
                        popup.btn = Button(Tone.Positive, Icon(Icons.Play, 28), Display("940101", 24))
                            .Named("btn_Resume")
                            .Sized(240, 64)
                    ),
                closeButton: false
            )
            .OverTheScene();
}
