namespace Fivefold.Client.Contents.Versus.League;

// The ways out of the lobby: the search for an opponent, a ranker picked from a list, and the ranking of all tiers.
public partial class UI_Popup_FameLeagueLobby
{
    public void onClickSearch()
    {
        if (TutorialManager.instance.OfferBattleTutorial())
            return;
        if (!fameSystem.isFameEnter(true, null))
            return;
        if (
            ExhaustionManager.instance.exhaustion
            < TableManager.instance.getContents(ContentType.Fame_Battle)!.costExhaustion
        )
        {
            Log.Info("not enough mana");
            UIHelper.ShowWealthCostPopup(ContentsPopupType.FameLeague, LackType.Exhaustion, 0, null);
            return;
        }
        showSearchingPopup(FameLeagueSearchType.NoramlSearch);
    }

    public void showSearchingPopup(FameLeagueSearchType type)
    {
        if (!searchingPopup.Exists())
            searchingPopup = UIHelper.Instantiate(searchingPopupTemplate, popupPivot)?.Get<UI_SearchingPopup>();
        if (searchingPopup.OrNull() is not { } popup)
            return;
        popup.SetType(type);
        popup.show();
        popup.startSearch(ProfileData.ResetUseMedicine);
    }

    /// <summary>Brings the lobby back behind the versus screen, and searches again for a price.</summary>
    public void ReShowSerchingPopup()
    {
        if (!fameSystem.isFameEnter(true, null))
            return;
        CoreSystemContainer.Contents.enterContent(ContentType.Fame_Lobby);
        showSearchingPopup(FameLeagueSearchType.ReSearch);
    }

    public void showRankerPopup(RANKER_SUMMERY summary) =>
        fameSystem.getRankerInfo(
            summary,
            (line, fighter) =>
            {
                // A ranker picked as the lobby was closing answers once it has gone: opened within the closed lobby,
                // the popup would show nothing, yet hide the dojo and take the back key.
                if (popupState == PopupState.Hide || !Node.IsActive)
                    return;
                if (!rankerInfoPopup.Exists())
                    rankerInfoPopup = UIHelper
                        .Instantiate(rankerInfoPopupTemplate, popupPivot)!
                        .Require<UI_RankerInfoPopup>();
                rankerInfoPopup!.init(fighter, line);
                rankerInfoPopup.show();
            }
        );

    public void onClickShowRank() => fameSystem.getTotalTopRanker(ShowRank);

    private void ShowRank()
    {
        CachingPopupContainer.instance.setBackButtonCommand(rankInfo.Node, onClickHideRnak);
        leagueInfo.SetActive(false);
        rankInfo.Show();
    }

    public void onClickHideRnak()
    {
        rankInfo.Hide();
        leagueInfo.SetActive(true);
    }
}
