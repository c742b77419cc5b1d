/*
 * Builds the tooltip popup, which holds a plain tip, a titled tip and a handler with its own pair
 * of both. PlainTip and TitledTip return their plates hidden, so a tip must be shown before it is
 * seen.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

public static partial class MessageLayouts
{
    /// <summary>
    /// The tutorial highlight is added after the build because it refers to widgets that the build
    /// creates.
    /// </summary>
    public static UI_Popup_ToolTip Tooltip() =>
        Passive<UI_Popup_ToolTip>(tip =>
                Layer(
                    tip.objToolTip = PlainTip(out tip.labelToolTip).Node,
                    tip.objToolTipTitleDesc = TitledTip(out tip.labelToolTipTitle, out tip.labelToolTipDesc)
                        .At(0, 190)
                        .Node,
                    HeldTip(),
                    tip.explained = Space().Named("Explained").Hidden().Do(node => node.Add<Widget>()).Get<Widget>()
                )
            )
            .Do(tip =>
                tip.tutorialHightlight.Add(
                    TutorialMarks.Highlight(
                        TutorialCategory.Action,
                        6,
                        "9701005",
                        TutorialCharPos.LeftDown,
                        tip.objToolTip.Get<Widget>(),
                        tip.objToolTipTitleDesc.Get<Widget>(),
                        tip.explained
                    )
                )
            );

    /// <summary>
    /// Both the holder and the two tips in it start hidden, so showing one takes both steps.
    /// </summary>
    static TooltipHandler HeldTip() =>
        Make<TooltipHandler>(tip =>
        {
            tip.sprite_title_des = TitledTip(out var title, out var description);
            tip.sprite_des = PlainTip(out var text);
            // Order matters here: the titled tip is 0 and the plain one 1.
            tip.tooltipType = [tip.sprite_title_des.Node, tip.sprite_des.Node];
            // The labels run title, description, then plain text, so their indexes do not match
            // those of tooltipType.
            tip.tooltipLabel = [title, description, text];
            return Stack(tip.tooltipObj = Stack(tip.sprite_title_des, tip.sprite_des).Hidden());
        });

    static Sprite PlainTip(out Label text) =>
        Surface(Skin.PlateLit, new(16, 8), text = Paragraph().OfSize(16).Lines(3)).Sized(340, 84).Hidden();

    static Sprite TitledTip(out Label title, out Label description) =>
        Surface(Skin.PlateLit, new(20, 12), Column(2, title = Heading(), description = Paragraph().OfSize(16).Lines(3)))
            .Sized(440, 120)
            .Hidden();
}
