using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

public static partial class MessageLayouts
{
    /// <summary>Its texts all come from the client, so it also serves before the tables are there.</summary>
    public static UI_Popup_CommonMessage MessageBox() =>
        Popup<UI_Popup_CommonMessage>(
                box => box.labelTitle = Title(),
                box =>
                    Column(
                        Gap.Wide,
                        box.labelText = Paragraph().OfSize(20).Lines(5).Wide(TextWidth),
                        Stack(
                            box.pivot_btn1EA = Stack(
                                box.btnConfirm = Answer(Tone.Primary, "btn_Confirm", out box.labelConfirm)
                            ),
                            box.pivot_btn2EA = Row(
                                    Gap.Wide,
                                    box.btnNo = Answer(Tone.Quiet, "btn_No", out box.labelNo),
                                    box.btnYes = Answer(Tone.Primary, "btn_Yes", out box.labelYes)
                                )
                                .Hidden()
                        )
                    ),
                closeButton: false
            )
            .Do(box => box.titleBar = box.labelTitle.Node.Parent);
}
