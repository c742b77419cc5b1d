namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>Where a popup stands among the layers.</summary>
static class PopupPlacing
{
    /// <summary>Shows it over the top bar, with the scene still in view behind it.</summary>
    public static T OverTheScene<T>(this T popup)
        where T : PopupBase =>
        popup.OnLayer(QZLayer.FrontUI).Do(_ => popup.popupBackState = PopupBase.PopupBackState.NonBack);
}
