/*
 * Builds the popup that holds two alternative views in one layer: a trainer's speech with a
 * button, and a window with a text field for the name. Build hands the new popup to Welcome and
 * Entry, which store each widget in a field of the popup while they compose the tree. Neither view
 * is hidden here, so which of them shows is left to the code that uses those fields.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Options;

/// <summary>The trainer's welcome and the window in which the player chooses a name.</summary>
static class NicknamePopup
{
    /// <summary>
    /// Passed to the text field as its maximum length.
    /// </summary>
    const int LongestEntry = 12;

    /// <summary>
    /// OverTheScene puts the popup on the FrontUI layer and marks it NonBack, so the scene stays in
    /// view behind the 0.6 dim.
    /// </summary>
    public static UI_CreateNicknamePopup Build() =>
        Overlay<UI_CreateNicknamePopup>(
                popup => Layer(popup.trainerPopup = Welcome(popup), popup.updateNickNameWindow = Entry(popup).Node),
                dim: 0.6f
            )
            .OverTheScene();

    static Node Welcome(UI_CreateNicknamePopup popup) =>
        Layer(
            popup.trainerTex = Photo(540, 540, fit: PictureFit.Contain).At(Pivot.BottomLeft, 10),
            PaperPanel(
                    Column(
                        Gap.Normal,
                        popup.Label_trainer = Paragraph().OfSize(22).Lines(4).Left(),
                        popup.btn_trainer = Button("10007")
                            .WrittenByCode()
                            .Named("btn_trainer")
                            .At(Pivot.Right)
                            .Do(button => popup.Lbael_trainerBtn = button.CaptionLabel)
                    )
                )
                .Pad(new Insets(44, 40, 34, 26))
                .Wide(720)
                .With(Banner(Palette.Vermilion, 220, 52, Title("940021", 28)).Turned(2).At(Pivot.TopLeft, 14, 28))
                .At(Pivot.BottomRight, -50, 50)
        );

    /// <summary>
    /// Each inner Stack lays alternatives over one another: the message and the error share one
    /// strip 34 high, and the single confirm button shares its place with the cancel and confirm
    /// pair. Only one of each should show at a time. The field for the message holds a node, so
    /// hiding it goes through the node.
    /// </summary>
    static Sprite Entry(UI_CreateNicknamePopup popup) =>
        Window(
            Title("940047"),
            Column(
                    Gap.Normal,
                    popup.label_NickWindowTitle = Paragraph().OfSize(20).Lines(2),
                    popup.nicknameField = TextField(maxLength: LongestEntry)
                        .Do(field => popup.label_NewNickname = field.Label),
                    Stack(
                            popup.label_Msg = Body("940020").Tinted(Palette.Timber).Node,
                            popup.label_Error = Body().Tinted(Palette.Vermilion)
                        )
                        .Tall(34),
                    Stack(
                        Row(0, popup.nicknameConfirm_1 = Button("172001").Named("nicknameConfirm_1").Wide(220)),
                        Row(
                            Gap.Wide,
                            popup.btn_changeCancel = Button("172002", Tone.Quiet).Named("btn_changeCancel"),
                            popup.nicknameConfirm_2 = Button("940048").Named("nicknameConfirm_2")
                        )
                    )
                )
                .Wide(440)
        );
}
