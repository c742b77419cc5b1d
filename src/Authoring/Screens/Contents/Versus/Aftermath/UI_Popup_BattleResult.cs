using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Aftermath;

/// <summary>The two popups that open over a fight: here the verdict at its end.</summary>
static partial class BattlePopups
{
    public static UI_Popup_BattleResult Result() =>
        Overlay<UI_Popup_BattleResult>(
                popup =>
                    Layer(
                        popup.win = Stack(
                                Rays(680).Faded(0.7f),
                                Glow(Palette.Amber, 560),
                                Verdict(Palette.Vermilion, Title("940097", 84)),
                                Stack().Sparking(Palette.Gold, 48, 680, 1.6f, new(200, 30))
                            )
                            .At(0, VerdictHeight),
                        popup.lose = Stack(Verdict(Palette.Indigo, Display("940098", 84).Tinted(Palette.Parchment)))
                            .At(0, VerdictHeight),
                        popup.labelParent = Amount(Icons.FameMedal, out _, out popup.label_price, 180).At(0, -140).Node,
                        popup.btn = Button("940099", Tone.Gold, 28).Named("btn_Continue").Sized(280, 72).At(0, -250)
                    ),
                dim: 0.45f
            )
            .OverTheScene();

    // The fighters' heads stand in the upper third of the battle's frame, wherever the bout has left them:
    // the verdict is written below them, across their chests.
    const int VerdictHeight = 0;

    static Sprite Verdict(Color stroke, Label word) => Banner(stroke, 660, 140, word).Turned(4).At(20, 0);
}
