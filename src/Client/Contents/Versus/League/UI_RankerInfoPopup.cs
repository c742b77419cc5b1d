/*
 * Shows one fighter's details, either another player's or the player's own. Each init overload
 * stores whose data is shown and ends in refresh, which fills the labels, slots and model from it.
 * For another fighter the popup builds its own CharInstance and ends it on hiding, while the
 * player's own is only borrowed. A challenge hands the fighter to the battle setup and enters the
 * ranker's versus screen.
 */
namespace Fivefold.Client.Contents.Versus.League;

/// <summary>Another fighter picked from a ranking: model, league, stats and ability cards, and a challenge to a ranker battle.</summary>
public class UI_RankerInfoPopup : PopupBase
{
    public Sprite nationIcon = null!;
    public Label labelName = null!;
    public Label labelLevel = null!;
    public Sprite leagueRankIcon = null!;
    public Label leagueRankName = null!;
    public Label leaguePoint = null!;
    public Label labelStat = null!;
    public Label labelinfo = null!;
    public Label labelStyle = null!;
    public UI_StatDetailInfo statDetailInfo = null!;
    public Node characterPivot = null!;
    public string animatorName = "";
    public string animName = "";
    public Button btnRankerVs = null!;
    public List<UI_InvenSlot> passiveSlots = [];

    public Node? character { get; private set; }
    public CharInstance? ranker { get; private set; }
    public RANKER_SUMMERY? summery { get; private set; }
    public ENEMY_CHARACTER_SKILL_INFO? rankerInfo { get; private set; }

    /// <summary>The popup shows the player's own fighter, who cannot be challenged.</summary>
    public bool isPlayer { get; private set; }

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnRankerVs.OnClick.Set(onClickRankerVs);
    }

    protected override void OnEnable() => CachingPopupContainer.instance.setBackButtonCommand(Node, hide);

    public void init(ENEMY_CHARACTER_SKILL_INFO fighter, RANKER_SUMMERY summary)
    {
        (summery, rankerInfo, isPlayer) = (summary, fighter, false);
        ranker?.terminate();
        var shown = ranker = new CharInstance();
        shown.createEnemyByServer(GameMode.None, fighter);
        ProfileData.dressEnemy(shown, fighter);
        refresh();
    }

    /// <summary>Shows the player's own fighter.</summary>
    public void init()
    {
        // Refresh reads this to choose the league and hide the challenge, and onHiddenEvent reads
        // it to spare the player's own instance, which the rest of the game goes on using.
        isPlayer = true;
        (ranker, summery, rankerInfo) = (ProfileData.currPlayer, fameSystem.myRanker, null);
        refresh();
    }

    public override void show()
    {
        labelStat.Text = TableManager.instance.getString("312001");
        labelinfo.Text = TableManager.instance.getString("312002");
        base.show();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // Refresh loads a model only when none exists, so dropping this one lets the next opening
        // load its own fighter's.
        character.OrNull()?.Destroy();
        character = null;
        if (!isPlayer)
            ranker?.terminate();
    }

    public void setEquipAblilityCard()
    {
        if (ranker is not null)
            UIHelper.LoadPassiveSlot(ranker, passiveSlots);
    }

    public void onClickRankerVs()
    {
        // The player's own fighter comes without server info, so there is nobody to challenge.
        if (rankerInfo is null)
            return;
        ProfileData.cachingEnemyInfo(GameMode.FameRanker, rankerInfo);
        BattleSystem.Mode = GameMode.FameRanker;
        ProfileData.addEnemySlot(rankerInfo);
        // The lobby's contentDispatcher reads this flag: set, it switches the lobby off to come
        // back to, and unset, it hides the lobby. It must therefore be set before the content is
        // entered.
        fameSystem.isRankerVs = true;
        CoreSystemContainer.Contents.enterContent(ContentType.Fame_RankerVs);
        hide();
    }

    private void refresh()
    {
        // Both the fighter and the summary are needed; with either missing the popup keeps what it
        // last showed.
        if (ranker is not { } shown || summery is not { } summary)
            return;
        // The player's league comes from the current state, another fighter's from the league id
        // in the ranking summary.
        var league = isPlayer ? fameSystem.currLeagueTable : TableManager.instance.getLeagueTable(summary.leagueid);
        if (league is not null)
        {
            leagueRankIcon.SpriteName = fameSystem.getLeagueIconName(league, isLarge: false);
            leagueRankName.Text = fameSystem.getLeagueName(league.leagueName);
        }
        leaguePoint.Text = FameSystem.getFamePoint((int)summary.leaguepoint);

        nationIcon.SpriteName = fameSystem.getNationIconName(summary.nation);
        labelName.digitLabelType = DigitLabelType.DigitDivisionPrevent;
        labelName.Text = shown.nickname;
        labelLevel.Text = $"Lv {shown.level}";
        labelStyle.Text = UIHelper.getStyleName(shown.basePack.skillStyle);
        statDetailInfo.setStatInfo(shown, true);
        UIHelper.LoadPassiveSlot(shown, passiveSlots);

        // A model still standing from an earlier refresh is used again, and only placed and
        // switched on below.
        if (!character.Exists())
            character = UIHelper.LoadCharacterModel(shown, characterPivot, "Ranker", animatorName, animName);
        if (character.OrNull() is { } model)
        {
            UIHelper.StandInFront(model, characterPivot);
            model.SetActive(true);
        }
        // The player can also be picked from a ranking through the other init, where isPlayer is
        // false; comparing the server ids hides the challenge there too.
        btnRankerVs.Node.SetActive(!isPlayer && ProfileData.currPlayer.serverIdx != rankerInfo?.idx);
    }
}
