/*
 * Lays out the result and the pause popup of a fight. Each method fills its component's fields
 * while it builds the tree, and ends by placing the popup over the scene. Result draws its
 * verdicts through Verdict, so that winning and losing share one banner shape.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Versus;

/// <summary>The two popups that open over a fight.</summary>
static class BattlePopups
{
    /// <summary>
    /// Both verdicts are built at the same spot, 150 above the centre, so only one should be
    /// visible. The amount's first out value is not needed and is discarded.
    /// </summary>
    public static UI_Popup_BattleResult Result() =>
        Overlay<UI_Popup_BattleResult>(
                popup =>
                    Layer(
                        popup.win = Stack(
                                Rays(760).Faded(0.7f),
                                Glow(Palette.Amber, 620),
                                Verdict(Palette.Vermilion, Title("940097", 96)),
                                Stack().Sparking(Palette.Gold, 48, 760, 1.6f, new(220, 30))
                            )
                            .At(0, 150),
                        popup.lose = Stack(Verdict(Palette.Indigo, Display("940098", 96).Tinted(Palette.Parchment)))
                            .At(0, 150),
                        popup.labelParent = Amount(Icons.FameMedal, out _, out popup.label_price, 180).At(0, -80).Node,
                        popup.btn = Button("940099", Tone.Gold, 28).Named("btn_Continue").Sized(280, 72).At(0, -250)
                    ),
                dim: 0.45f
            )
            .OverTheScene();

    /// <summary>
    /// Without a corner button, btn_Resume is the one button this layout offers.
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

    /// <summary>
    /// Size, tilt and offset are set here once, so a change moves both verdicts.
    /// </summary>
    static Sprite Verdict(Color stroke, Label word) => Banner(stroke, 760, 160, word).Turned(4).At(40, 0);
}
