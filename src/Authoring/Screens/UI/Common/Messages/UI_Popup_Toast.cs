/*
 * Builds the toast, a 620 by 72 plate with an icon and two lines of text that fades and slides in;
 * Passive keeps it from dimming the screen or taking its clicks.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

public static partial class MessageLayouts
{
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
}
