/*
 * Takes popups from the shared cache, fills them and then shows them, with Open as the common
 * path. Open returns whatever the container gave, so a missing popup is a normal result that
 * callers have to allow for.
 */
namespace Fivefold.Client.Lobby.Routing;

/// <summary>Opens the popups with which every content ends.</summary>
public static class RewardPopups
{
    public static UI_Popup_GetReward? Reveal(REWARD_INFO? reward, Action? onEnd) =>
        Open<UI_Popup_GetReward>(CachingPopupType.RewardPopup, popup => popup.initialize(reward, onEnd, false));

    /// <summary>Counts up the gains of the last content.</summary>
    public static void CountExp(Action? onEnd) =>
        Open<UI_Popup_GetStat>(CachingPopupType.ExpRewardPopup, popup => popup.initialize(onEnd));

    public static void CountExp(CONTENTS_DATA gains, Action? onEnd) =>
        Open<UI_Popup_GetStat>(CachingPopupType.ExpRewardPopup, popup => popup.initialize(gains, onEnd));

    public static void Preview(RewardInfoType kind) =>
        CloseAsCancel(Open<UI_ShowRewardInfoPopup>(CachingPopupType.RewardInfoPopup, popup => popup.initialize(kind)));

    /// <summary>
    /// Changes only the sound of the close button, and does nothing if the popup or its button is
    /// missing.
    /// </summary>
    public static void CloseAsCancel(PopupBase? popup)
    {
        if (popup.Exists() && popup.button_close.Exists())
            popup.button_close.SoundKind = (int)BtnSoundType.Cancel;
    }

    private static T? Open<T>(CachingPopupType type, Action<T> fill)
        where T : PopupBase
    {
        var popup = CachingPopupContainer.instance.showCachedPopup<T>(type);
        if (popup.Exists())
        {
            // Filling comes first, so the content is set when show runs. Without a popup both are
            // skipped, and onEnd is handed to nobody.
            fill(popup);
            popup.show();
        }
        return popup;
    }
}
