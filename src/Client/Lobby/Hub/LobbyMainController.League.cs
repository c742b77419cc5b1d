namespace Fivefold.Client.Lobby.Hub;

// What follows the fame league into the main lobby: the end of a season, and the change of a tier.
public partial class LobbyMainController
{
    private static FameSystem fame => CoreSystemContainer.Fame;

    /// <summary>Announces the season's end once, then opens the league with its season popup over it.</summary>
    public void showFameLeagueEnd(Action? onEnd)
    {
        if (fame.status == LeagueStatus.END)
            return;
        fame.setLeagueStatus(LeagueStatus.END);
        UIHelper.showMessageBox(
            "시즌 종료",
            "313007",
            () =>
            {
                var league = CachingPopupContainer.instance.showCachedPopup<UI_Popup_FameLeagueLobby>(
                    CachingPopupType.FameLeaguePopup
                );
                league.OrNull()?.popupPivot.SetActive(false);
                CachingPopupContainer
                    .instance.showCachedPopup<UI_Popup_Reward_Season>(CachingPopupType.FameRewardPopup)
                    ?.init(() => league.OrNull()?.popupPivot.SetActive(true));
            }
        );
    }

    public void checkFameLeagueEnd()
    {
        if (fame.status != LeagueStatus.REWARD)
            priorityProcess();
        else
            showFameLeagueEnd(null);
    }

    public void updateFameLeague()
    {
        if (fame.status == LeagueStatus.REWARD && contentSystem.currContentType == ContentType.Fame_Lobby)
            showFameLeagueEnd(null);
    }

    public IEnumerator showFameTierChangePopup()
    {
        while (SystemPopupManger.instance.isShowUnlock)
            yield return Wait.EndOfFrame;
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.FameTierChangePopup);
    }
}
