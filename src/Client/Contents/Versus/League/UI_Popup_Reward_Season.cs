namespace Fivefold.Client.Contents.Versus.League;

/// <summary>
/// The end of a season: how the player ended it, the claim and the reveal of its reward, and the league that the new
/// season starts in.
/// </summary>
public class UI_Popup_Reward_Season : PopupBase
{
    public Node nextSeason = null!;
    public Node currentSeason = null!;
    public Label label_RankName = null!;
    public Label label_Point = null!;
    public Label label_Des = null!;
    public Label label_TotalRank_Name = null!;
    public Label label_MyRank_Name = null!;
    public Node leagueEndInfo = null!;
    public Sprite sprite_emblem = null!;

    /// <summary>Its first effect plays with the last season, its second with the new one.</summary>
    public PreLoaderUIEffect preLoaderUIEffect = null!;
    public Button btn_ok = null!;
    public Label label_btn = null!;
    public Sprite newLeagueIcon = null!;
    public Label labelNewLeaguePoint = null!;
    public Label labelNewLeagueTier = null!;
    public Button btnNewSeasonOk = null!;

    public Action? onEnd { get; private set; }

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        base.OnCreate();
        preLoaderUIEffect.preload();
        btn_ok.OnClick.Set(onClickReward);
        btnNewSeasonOk.OnClick.Set(onClickConfirm);
    }

    /// <summary>Keeps the end action unless none is given.</summary>
    public void init(Action? onEnd) => this.onEnd = onEnd ?? this.onEnd;

    public override void show()
    {
        base.show();
        nextSeason.SetActive(false);
        currentSeason.SetActive(false);
        // The claim waits for the last season's ranks, so that the back key cannot claim before they are shown.
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
        NetworkManager.instance.reqGetLastSeasonRankInfo(response =>
            ShowLastSeason(response.Require<ToC_GetLastSeasonRankInfo>())
        );
    }

    public override void onHiddenEvent()
    {
        setHideEvent(onEnd);
        base.onHiddenEvent();
    }

    public void onClickReward() =>
        fameSystem.leagueRankingReward(() =>
        {
            Node.SetActive(false);
            // The reveal lays out what it was given when it shows, so it is given the reward first.
            var popups = CachingPopupContainer.instance;
            popups
                .getCashedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup)
                ?.initialize(fameSystem.seasonReward, setLeagueUpdateInfo);
            popups.showCachedPopup(CachingPopupType.RewardPopup);
        });

    public void setLeagueUpdateInfo()
    {
        Node.SetActive(true);
        nextSeason.SetActive(true);
        currentSeason.SetActive(false);
        preLoaderUIEffect.ActiveEffect(1, null);
        if (fameSystem.currLeagueTable is { } league)
        {
            newLeagueIcon.SpriteName = fameSystem.getLeagueIconName(league, isLarge: true);
            labelNewLeagueTier.Text = fameSystem.getLeagueName(league.leagueName);
        }
        labelNewLeaguePoint.Text = $"{fameSystem.leaguePoint}";
        Repack(labelNewLeaguePoint);
        CachingPopupContainer.instance.setBackButtonCommand(Node, onClickConfirm);
    }

    public void onClickConfirm()
    {
        FameSystem.execRefreshUI();
        hide();
    }

    /// <summary>Centres a label's line again once its text has changed its width.</summary>
    private static void Repack(Label label) => label.Node.Parent.OrNull()?.Get<Arranger>().OrNull()?.RepositionLater();

    private void ShowLastSeason(ToC_GetLastSeasonRankInfo ranks)
    {
        nextSeason.SetActive(false);
        currentSeason.SetActive(true);
        preLoaderUIEffect.ActiveEffect(0, null);
        var league = fameSystem.lastLeagueTable;
        sprite_emblem.SpriteName = league is null
            ? "LeagueMark_000"
            : fameSystem.getLeagueIconName(league, isLarge: true);
        label_RankName.Text = fameSystem.getLeagueName(league?.leagueName ?? "");
        label_Point.Text = $"{fameSystem.lastLeaguePoint}";
        leagueEndInfo.SetActive(true);
        label_TotalRank_Name.Text =
            $"{TableManager.instance.getString("311006")} {FameSystem.getRankNum(ranks.lasttotalseasonrank)}";
        label_MyRank_Name.Text =
            $"{TableManager.instance.getString("311005")} {FameSystem.getRankNum(ranks.lastgradeseasonrank)}";
        Repack(label_Point);
        Repack(label_MyRank_Name);
        label_btn.Text = TableManager.instance.getString("312007");
        label_Des.Text = TableManager.instance.getString("313008");
        CachingPopupContainer.instance.setBackButtonCommand(Node, onClickReward);
    }
}
