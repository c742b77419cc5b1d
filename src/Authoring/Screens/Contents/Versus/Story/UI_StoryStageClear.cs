/*
 * Builds the popup shown after a stage's battle, which StoryBook registers as a cached popup.
 * Popup takes the title and the body as two separate functions, each of which fills its own fields
 * of the same component.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The stage-clear popup: the battle's outcome, and the stage's gauge filling with what it earned.</summary>
static class StageClearPopup
{
    /// <summary>
    /// With closeButton false, btnConfirm is the one button built here, so leaving the popup
    /// depends on it.
    /// </summary>
    public static UI_StoryStageClear Build() =>
        Popup<UI_StoryStageClear>(
            popup => popup.labelTitle = Title("940097").WrittenByCode(),
            popup =>
                Column(
                        Gap.Normal,
                        popup.labelClearName = Heading("142014").WrittenByCode().OfSize(26),
                        Row(
                            Gap.Normal,
                            popup.clearGauge = Gauge(Tone.Gold, 22, sections: 4).Wide(380),
                            popup.labelProcess = Strong().WrittenByCode().OfSize(24).Right().Wide(90)
                        ),
                        popup.btnConfirm = Button("112005").Named("btnConfirm").Sized(220, 60)
                    )
                    .Pad(36, 24),
            closeButton: false
        );
}
