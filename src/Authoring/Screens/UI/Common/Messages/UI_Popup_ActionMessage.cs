/*
 * Builds a message box with a text, up to three amounts and a row of answers, storing each part in
 * the popup's fields for its code to fill in.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

public static partial class MessageLayouts
{
    public static UI_Popup_ActionMessage ActionBox() =>
        Popup<UI_Popup_ActionMessage>(
            box => box.titleLabel = Title(),
            box =>
            {
                (box.iconSprite, box.ValueLabel) = (new Sprite[3], new Label[3]);
                // The two arrays must exist before this runs, since each Amount writes its icon
                // and label into them by index. Three cells of 162 take 486, within the text width
                // of 500.
                box.goodsObjects =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(line => Amount(null, out box.iconSprite[line], out box.ValueLabel[line], 150).Node),
                ];
                box.confirmBtn = Answer(Tone.Primary, "btn_Confirm", out box.confirmLabel, CommonTexts.Confirm)
                    .WrittenByCode();
                // Built on the confirm button, so confirmBtn has to be assigned first.
                box.useFatigueBtn = box.confirmBtn.SpendingEnergy();
                // The shop button has a place in the grid but starts hidden, leaving cancel and
                // confirm to show.
                return Column(
                    Gap.Wide,
                    box.desLabel = Paragraph().OfSize(20).Lines(3).Wide(TextWidth),
                    box.goodsGrid = Cells(162, 48, 0, Pivot.Center, box.goodsObjects),
                    box.gridBtn = Cells(
                            AnswerWidth + Gap.Wide,
                            64,
                            0,
                            Pivot.Center,
                            box.cancelBtn = Answer(Tone.Quiet, "btn_Cancel", out box.cancelLabel, CommonTexts.Cancel)
                                .WrittenByCode(),
                            box.confirmBtn,
                            box.goShopBtn = Answer(Tone.Gold, "btn_Shop", out _, "991001").Hidden()
                        )
                        .Wide(TextWidth)
                );
            },
            closeButton: false
        );
}
