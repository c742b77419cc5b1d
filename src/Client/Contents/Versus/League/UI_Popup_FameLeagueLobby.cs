namespace Fivefold.Client.Contents.Versus.League;

/// <summary>
/// The league lobby: the season's countdown, every tier with the player's current and best marked, pages about the
/// selected tier, the ranking over all tiers and the search for an opponent. It also announces a season's end and a
/// change of tier.
/// </summary>
public partial class UI_Popup_FameLeagueLobby : PopupBase
{
    public ScrollView scroll = null!;
    public Grid tierTable = null!;
    public Node fameLeagueTierSlot = null!;
    public UI_Tab[] tabs = [];
    public UI_FameLeagueInfo[] fameLeagueInfos = [];
    public Button btnShowRank = null!;
    public UI_Button_UseFatigue btnEnter = null!;
    public Button btnHideRank = null!;
    public Label remainTime = null!;
    public UI_FameLeagueTotalRankInfo rankInfo = null!;
    public Node leagueInfo = null!;

    /// <summary>Holds the search and ranker popups, and hides them while the season's reward is shown.</summary>
    public Node popupPivot = null!;
    public Node searchingPopupTemplate = null!;
    public Node rankerInfoPopupTemplate = null!;

    private readonly List<UI_FameLeagueTierSlot> tierSlot = [];
    private Routine? countdown;
    private Reset resetOnceGone;

    /// <summary>What a close clears once the lobby has faded out.</summary>
    private enum Reset
    {
        None,
        PagesOnly,
        All,
    }

    public int selectLeague { get; private set; }
    public UI_FameLeagueTierSlot? selectSlot { get; private set; }
    public UI_FameLeagueTierSlot? firstSelcetSlot { get; private set; }
    public long selectIndex { get; private set; } = -1;
    public List<LeagueTable> tables { get; private set; } = [];
    public bool isInit { get; private set; }
    public UI_SearchingPopup? searchingPopup { get; private set; }
    public UI_RankerInfoPopup? rankerInfoPopup { get; private set; }
    public FameLeagueData? framLeagueData { get; private set; }
    public Node? tierUpPopup { get; private set; }

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetData(new TabData { id = index });
            tab.action = OnClickTab;
            tab.btn.OrNull()?.OnClick.Set(tab.onClickTab);
        }
        btnEnter.addClickEvent(onClickSearch);
        btnShowRank.OnClick.Set(onClickShowRank);
        btnHideRank.OnClick.Set(onClickHideRnak);
        fameSystem.activeFameLobby = ActivePopup;
        fameSystem.showRankerInfoPopup = showRankerPopup;
        fameSystem.showSerchingPopup = ReShowSerchingPopup;
        if (!ProfileData.tutorial_playleague)
            Messenger.Broadcast(MessengerType.ShowLeagueIntro);
    }

    public override void show()
    {
        // Opened again while it was fading out, the lobby is built afresh below.
        resetOnceGone = Reset.None;
        Messenger.Broadcast<Action?>(MessengerType.CheckUnlockContents, null);
        base.show();
        onClickHideRnak();
        StartCountDown();
        SetFameLeagueLobby();
        isInit = true;
    }

    public override void contentDispatcher(ContentType type)
    {
        if (type == ContentType.Fame_Lobby)
            return;
        if (fameSystem.isRankerVs)
            ActivePopup(false);
        else
            hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        tierUpPopup = null;
        fameSystem.isRankerVs = false;
        SystemPopupManger.instance.isShowUnlock = false;
        // The pages stay drawn while the lobby fades out, and are cleared once it has gone: cleared now, the ranking
        // stood empty in the lobby's last frames.
        var keepTiers = CoreSystemContainer.Contents.currContentType == ContentType.Fame_Vs;
        if (Node.IsActive)
            resetOnceGone = keepTiers ? Reset.PagesOnly : Reset.All;
        else
            ResetData(keepTiers);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A ranker's info lies within the lobby and fades out with it; left open, it would come back with the lobby, and
        // its place on the back key would outlast the lobby.
        rankerInfoPopup.OrNull()?.hide();
        if (resetOnceGone == Reset.None)
            return;
        ResetData(keepTiers: resetOnceGone == Reset.PagesOnly);
        resetOnceGone = Reset.None;
    }

    /// <summary>
    /// The ranker's versus screen keeps the lobby behind it, switched off, to come back to. Back from the bout it comes
    /// in over the still picture as it does on every opening, fading in with it: switched on alone, it stood over the
    /// scene that the bout had left.
    /// </summary>
    public void ActivePopup(bool active)
    {
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        if (!active)
        {
            Node.SetActive(false);
            return;
        }
        HideSceneBehind();
        resetAlphaScale();
        ForceShow();
        // Switching the lobby off for the challenge ended its routines, the season's countdown among them.
        StartCountDown();
    }

    protected override void OnLateUpdate()
    {
        // The lobby's first opening leaves it waiting, as every cached popup's does, yet it is open: only a closing
        // one skips the checks, or a season that ended while the game was shut would never be announced.
        if (popupState == PopupState.Hide)
            return;
        if (fameSystem.tierState == LeagueTierState.UNCHANGE)
            ShowEndFameLeague();
        else if (!SystemPopupManger.instance.isShowUnlock && !tierUpPopup.Exists())
            tierUpPopup = CachingPopupContainer.instance.showCachedPopup(CachingPopupType.FameTierChangePopup);
    }

    public void SetFameLeagueLobby()
    {
        fameSystem.SetMyRanker();
        rankInfo.Hide();
        leagueInfo.SetActive(true);
        selectIndex = -1;
        selectSlot = null;
        SetFameLeagueTable();
        SetTab(0);
    }

    private void StartCountDown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        var prefix = TableManager.instance.getString("313001");
        // A season that has run out says so, as the dojo's league badge does, rather than "ends in 0s" while its
        // reward waits to be claimed.
        var over = TableManager.instance.getString("311024");
        const long season = (long)ContentCoolTimeType.FameLeague;
        while (true)
        {
            var countdowns = CoolTimeSystem.instance;
            var running =
                fameSystem.status is not (LeagueStatus.REWARD or LeagueStatus.END)
                && countdowns.IsAvailableCoolTime(CoolTimeType.Content, season);
            remainTime.Text = running ? $"{prefix} {countdowns.getStringValue(CoolTimeType.Content, season)}" : over;
            yield return null;
        }
    }

    /// <summary>Clears the tiers' rankings, unless the player has only stepped to the versus screen of an opponent found.</summary>
    private void ResetData() => ResetData(CoreSystemContainer.Contents.currContentType == ContentType.Fame_Vs);

    private void ResetData(bool keepTiers)
    {
        if (!keepTiers)
            fameSystem.ClearFameLeagueData();
        foreach (var page in fameLeagueInfos)
            page.Hide();
        selectIndex = -1;
    }

    private void ShowEndFameLeague()
    {
        if (fameSystem.status != LeagueStatus.REWARD || SystemPopupManger.instance.isShowUnlock)
            return;
        fameSystem.setLeagueStatus(LeagueStatus.END);
        UIHelper.showMessageBox(
            "311024",
            "313007",
            () =>
            {
                popupPivot.SetActive(false);
                CachingPopupContainer
                    .instance.showCachedPopup<UI_Popup_Reward_Season>(CachingPopupType.FameRewardPopup)
                    ?.init(() =>
                    {
                        popupPivot.SetActive(true);
                        ResetData();
                        SetFameLeagueLobby();
                    });
            }
        );
    }
}
