using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>What lies behind the pages of the dojo: its picture, dimmed, with a warm light in the middle.</summary>
static class PageBackdrop
{
    public static Node Of(PopupBase page) => Layer(Dim(0.7f), Glow(Palette.Timber, 1300).Faded(0.5f));
}
