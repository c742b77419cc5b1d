using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

/// <summary>The boxes in which the game talks to the player.</summary>
public static class MessageLayouts
{
    const int TextWidth = 500;
    const int AnswerWidth = 200;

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

    public static UI_Popup_ActionMessage ActionBox() =>
        Popup<UI_Popup_ActionMessage>(
            box => box.titleLabel = Title(),
            box =>
            {
                (box.iconSprite, box.ValueLabel) = (new Sprite[3], new Label[3]);
                box.goodsObjects =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(line => Amount(null, out box.iconSprite[line], out box.ValueLabel[line], 150).Node),
                ];
                box.confirmBtn = Answer(Tone.Primary, "btn_Confirm", out box.confirmLabel, CommonTexts.Confirm)
                    .WrittenByCode();
                box.useFatigueBtn = box.confirmBtn.SpendingEnergy();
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
                            box.goShopBtn = Answer(Tone.Gold, "btn_Shop", out _, "991001")
                                .Do(button => button.Interactable = false)
                                .Hidden()
                        )
                        .Wide(TextWidth)
                );
            },
            closeButton: false
        );

    public static UI_Popup_Toast Toast() =>
        Passive<UI_Popup_Toast>(toast =>
        {
            toast.refresher = toast.Node.Add<TweenAutoRefresh>();
            return Surface(
                    Skin.PlateLit,
                    new(22, 8),
                    Row(Gap.Normal, Icon(Icons.Info, 34), toast.label_msg = Paragraph().OfSize(19).Lines(2).Centered())
                )
                .Sized(620, 72)
                .At(0, -240)
                .Named("Body")
                .FadingIn()
                .SlidingIn(0, -24);
        });

    public static UI_Popup_ToolTip Tooltip() =>
        Passive<UI_Popup_ToolTip>(tip =>
            Layer(
                tip.objToolTip = PlainTip(out tip.labelToolTip).Node,
                tip.objToolTipTitleDesc = TitledTip(out tip.labelToolTipTitle, out tip.labelToolTipDesc)
                    .At(0, 190)
                    .Node,
                HeldTip()
            )
        );

    static TooltipHandler HeldTip() =>
        Make<TooltipHandler>(tip =>
        {
            tip.sprite_title_des = TitledTip(out var title, out var description);
            tip.sprite_des = PlainTip(out var text);
            tip.tooltipType = [tip.sprite_title_des.Node, tip.sprite_des.Node];
            tip.tooltipLabel = [title, description, text];
            return Stack(tip.tooltipObj = Stack(tip.sprite_title_des, tip.sprite_des).Hidden());
        });

    static Sprite PlainTip(out Label text) =>
        Surface(Skin.PlateLit, new(16, 8), text = Paragraph().OfSize(16).Lines(3)).Sized(340, 84).Hidden();

    static Sprite TitledTip(out Label title, out Label description) =>
        Surface(Skin.PlateLit, new(20, 12), Column(2, title = Heading(), description = Paragraph().OfSize(16).Lines(3)))
            .Sized(440, 120)
            .Hidden();

    /// <summary>A popup that neither dims the screen nor takes clicks from it.</summary>
    static T Passive<T>(Func<T, SceneObject> content)
        where T : PopupBase, new() =>
        Overlay(content, dim: 0)
            .Do(popup =>
                popup.Node.Require<Popup_CreateCollider>().colliderType = Popup_CreateCollider.ColliderType.None
            );

    static Button Answer(Tone tone, string name, out Label caption, string key = "")
    {
        var button = Button(key, tone).Wide(AnswerWidth).Named(name);
        button.SoundKind = (int)(tone == Tone.Quiet ? BtnSoundType.Cancel : BtnSoundType.Enter);
        caption = button.CaptionLabel;
        return button;
    }
}
