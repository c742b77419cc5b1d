using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Underground;

/// <summary>The two ends of a game: the pot collected, and the round lost.</summary>
public static class UndergroundResults
{
    public static UI_Popup_UndergroundResult Success() =>
        Popup<UI_Popup_UndergroundResult>(
            "9300106",
            popup =>
            {
                popup.resultState = UI_Popup_UndergroundResult.Result.Success;
                return Column(
                    Gap.Wide,
                    popup.resultObj = Stack(Rays(260).Faded(0.7f), Icon(Icons.GoldPile, 120).Popping(1.4f, 0.4f)),
                    // Packed at play: a row laid out here keeps the room of the widest pot, and a smaller one
                    // stood off to the left of the popup's middle.
                    Packed(
                        Axis.Horizontal,
                        Gap.Tight,
                        Pivot.Center,
                        Icon(Icons.Gold, 40),
                        popup.label_des = Title(size: 44).Showing("00,000").Resizing()
                    ),
                    popup.btn_ok = Button("312010", Tone.Positive).Named("btn_ok").Wide(240)
                );
            },
            closeButton: false
        );

    public static UI_Popup_UndergroundResult Failure() =>
        Popup<UI_Popup_UndergroundResult>(
            "211001",
            popup =>
            {
                popup.resultState = UI_Popup_UndergroundResult.Result.Failed;

                // It stands in the pit's own canvas, which must stay on behind it.
                popup.popupBackState = PopupBase.PopupBackState.NonBack;
                return Column(
                    Gap.Wide,
                    popup.resultObj = Stack(Glow(Palette.Lacquer, 260), Icon(Icons.BrokenShield, 110)),
                    popup.label_des = Paragraph("9300107").Wide(420),
                    popup.btn_ok = Button("312010", Tone.Quiet).Named("btn_ok").Wide(240)
                );
            },
            closeButton: false,
            dark: true
        );
}
