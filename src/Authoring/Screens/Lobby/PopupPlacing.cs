namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>Where a popup stands among the layers.</summary>
static class PopupPlacing
{
    /// <summary>Shows it over the top bar, with the scene still in view behind it.</summary>
    public static T OverTheScene<T>(this T popup)
        where T : PopupBase =>
        popup.OnLayer(QZLayer.FrontUI).Do(_ => popup.popupBackState = PopupBase.PopupBackState.NonBack);

    /// <summary>
    /// Shows it on the front layer, over the pages and the fighters that some pages stand in front of them, such as the
    /// face-off's: its dim then falls on those fighters too, and its window stands over them.
    /// </summary>
    public static T InFrontOfPages<T>(this T popup)
        where T : PopupBase => popup.OnLayer(QZLayer.FrontUI);
}
