/*
 * Sets up the page's buttons and carries a press of start through to the fight. The path runs from
 * startBattle to connectBattle, then through an energy check, ShowEnergyUse and SpendHerbs to the
 * request that starts the fight; a ranker fight skips the energy and herb steps. The start button
 * is switched off when the energy effect begins, and a refusal of either the herbs or the fight
 * switches it on again through StartRefused.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

public partial class UI_Popup_Versus
{
    public Button btn_start = null!;
    public Label label_start = null!;
    public UI_Button_UseFatigue btn_fight_sparring = null!;
    public UI_UseOfGoods btn_leagueResearch = null!;
    public Button? btn_research;
    public Button? btn_reward;

    /// <summary>Whether the start has been pressed and its energy effect plays, before the fight is asked for.</summary>
    public bool isStarting => btn_fight_sparring.IsPlaying;

    /// <summary>
    /// Without the table row the price is 0.
    /// </summary>
    private static int LeagueSearchPrice => TableManager.instance.getPvPValTable("PvP_SearchRetryGold")?.val1 ?? 0;

    /// <summary>
    /// Runs from refreshAll and also as UIHelper.refreshUI while the page is shown, so it must bear
    /// repeated calls: handlers are set anew and RefreshHerbs rebuilds its slots.
    /// </summary>
    public void refreshButton()
    {
        if (btn_research.Exists())
        {
            btn_research.Node.Parent!.SetActive(false);
            btn_research.OnClick.Set(findNewEnemy);
        }
        if (btn_reward.Exists())
        {
            btn_reward.Node.SetActive(false);
            btn_reward.OnClick.Set(onClickRewardInfo);
        }

        btn_leagueResearch.active(contentType == ContentType.Fame_Vs);
        if (contentType == ContentType.Fame_Vs)
            btn_leagueResearch.settingBtn(
                UI_UseOfGoods.GoodsType.Gold,
                LeagueSearchPrice,
                "311002",
                findNewLeagueEnemy
            );

        btn_start.Node.SetActive(contentType != ContentType.StoryMode_Boss_VsPreview);
        btn_start.Interactable = true;
        btn_start.OnClick.Set(startBattle);
        label_start.Text = TableManager.instance.getString("111061");
        RefreshHerbs();
    }

    public void startBattle()
    {
        TimeManager.setGameTimeDiff(contentType);
        BattleManager_Base.startLoadingBattle = true;
        connectBattle();
    }

    public void findNewEnemy()
    {
        // The old model goes before the search, so that loadEnemy builds a new one when the reply
        // comes instead of changing the old one's costume.
        enemyModel.OrNull()?.Destroy();
        CoreSystemContainer.Sparring.sparringFindEnemy(
            isretry: false,
            () =>
            {
                loadEnemy();
                // Drops the herbs chosen against the former opponent. It has to follow loadEnemy,
                // because it ends in resetCharInfo, which draws the new opponent's stats.
                applyMedicineCancel();
            }
        );
    }

    /// <summary>
    /// With too little gold the purchase popup opens and no search begins. Otherwise the search
    /// popup is invoked, which does nothing when no handler is attached.
    /// </summary>
    public void findNewLeagueEnemy(bool lacking, WealthType wealth)
    {
        if (lacking)
            UIHelper.ShowBuyPricePopup(
                true,
                WealthType.Gold,
                LeagueSearchPrice,
                "311002",
                "313019",
                "312010",
                null,
                ButtonType.ConfrimAndShop
            );
        else
            fameSystem.showSerchingPopup?.Invoke();
    }

    public void onClickRewardInfo() =>
        RewardPopups.Preview(contentType == ContentType.Fame_Vs ? RewardInfoType.Fame : RewardInfoType.Sparring);

    private static bool CheckEnergy(ContentType battle, ContentsPopupType notice)
    {
        // Having exactly the cost is enough: at a cost of 5, a gauge of 5 passes, while 4 opens
        // the notice and returns false. Nothing is deducted here.
        var canPay = ExhaustionManager.instance.exhaustion >= TableManager.instance.getContents(battle)!.costExhaustion;
        if (!canPay)
            UIHelper.ShowWealthCostPopup(notice, LackType.Exhaustion, 0, null, null);
        return canPay;
    }

    private static void EnterBattle(GameMode mode, ContentType battle)
    {
        // The mode and the loading flag are set before enterContent, so that whatever it sets off
        // already finds them.
        BattleSystem.Mode = mode;
        BattleManager_Base.startLoadingBattle = true;
        CoreSystemContainer.Contents.enterContent(battle);
    }

    private void requestStoryBattleStart()
    {
        storyModeSystem.selectStage(StoryStageType.Minion);
        storyModeSystem.selectButton(StoryStageType.Boss);
        SpendHerbs(startStoryBattle);
    }

    /// <summary>The road to a boss begins with a wave of the boss's followers.</summary>
    private void startStoryBattle() =>
        NetworkManager.instance.reqStoryBattleStart(
            StoryStageType.Boss,
            _ =>
            {
                // The request names the Boss stage, but the content entered is the minion battle.
                // The waves are filled before EnterBattle, so the followers are in place when that
                // content opens.
                storyModeSystem.waves = [storyModeSystem.BossMinion];
                EnterBattle(GameMode.StoryMode, ContentType.StoryMode_Minion_Battle);
            },
            StartRefused
        );

    private void requestFameBattleStart() => SpendHerbs(startFameBattle);

    private void startFameBattle() =>
        fameSystem.rankingBattleStart(
            () =>
            {
                // Cleared only once the start has been accepted; a refused start leaves the league
                // data as it was.
                fameSystem.ClearFameLeagueData();
                EnterBattle(GameMode.Fame, ContentType.Fame_Battle);
            },
            StartRefused
        );

    /// <summary>A ranker fight needs nothing of the server's answer, so it begins without waiting for it.</summary>
    private static void requestFameRankerBattleStart()
    {
        NetworkManager.instance.reqRankerBattleStart();
        startFameRankerBattle();
    }

    private static void startFameRankerBattle() => EnterBattle(GameMode.Fame, ContentType.Fame_Battle);

    private void connectBattle()
    {
        // A case whose guard fails matches nothing further down, so the switch ends without a
        // fight: CheckEnergy has shown its notice by then, or the tutorial has been offered. The
        // boss preview has no case, and refreshButton hides the start button for it.
        switch (contentType)
        {
            case ContentType.Sparring_Vs:
                onClickSparringStart();
                break;
            case ContentType.StoryMode_Boss_Vs
                when CheckEnergy(ContentType.StoryMode_Boss_Battle, ContentsPopupType.RevengeBoss):
                ShowEnergyUse(ContentType.StoryMode_Boss_Battle, requestStoryBattleStart);
                break;
            case ContentType.Fame_Vs when CheckEnergy(ContentType.Fame_Battle, ContentsPopupType.FameLeague):
                ShowEnergyUse(ContentType.Fame_Battle, requestFameBattleStart);
                break;
            case ContentType.Fame_RankerVs when !TutorialManager.instance.OfferBattleTutorial():
                requestFameRankerBattleStart();
                break;
        }
    }

    private void onClickSparringStart()
    {
        if (UI_Popup_Sparring.CheckEnergy())
            ShowEnergyUse(ContentType.Sparring_Vs_Battle, startCompete);
    }

    /// <summary>
    /// Sparring spends the herbs first as well, and a refusal at either step ends in StartRefused.
    /// </summary>
    private void startCompete() => SpendHerbs(() => CoreSystemContainer.Sparring.sparringStart(null, StartRefused));

    /// <summary>
    /// Shows the cost leaving the gauge, and goes on to the start. The button waits for the start's answer: a second
    /// press meanwhile would start a second fight, and the page stays up until the fight's cover hides it.
    /// </summary>
    private void ShowEnergyUse(ContentType battle, Action next)
    {
        btn_start.Interactable = false;
        btn_fight_sparring.play(battle, next);
    }

    /// <summary>A start that the server refused leaves the page as it was, to be pressed again.</summary>
    private void StartRefused() => btn_start.Interactable = true;
}
