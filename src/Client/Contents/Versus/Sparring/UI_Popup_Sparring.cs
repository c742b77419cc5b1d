/*
 * Draws the sparring lobby from SparringSystem and turns its buttons into searches, reward claims
 * and fights. Refresh is the single redraw; it rebuilds the rows first, because the system selects
 * among them and the later steps read the outcome. Both searches hand Refresh over as their
 * callback, so the popup redraws once the new lobby data has been applied. The system reaches back
 * through its popup field, set on creation, to switch the fight buttons when a row is selected.
 * Both ways to fight end in Begin.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>The sparring lobby: the opponents, the searches, the mission reward and the two ways to fight.</summary>
public class UI_Popup_Sparring : PopupBase
{
    public Button btn_reward = null!;
    public Button btn_fight = null!;
    public Button btn_contine = null!;
    public Button btn_refresh = null!;
    public Button btn_PaidRefresh = null!;
    public Label label_btn_reward = null!;
    public Label label_btn_fight = null!;
    public Label label_btn_continue = null!;
    public Label label_btn_refresh = null!;
    public Label label_btn_paidRefresh = null!;
    public UI_StatDetailInfo statDetailInfo = null!;
    public Label label_title = null!;
    public Label label_des = null!;
    public Label label_list = null!;
    public Label label_mission = null!;
    public Label label_missionList = null!;
    public Label label_count = null!;
    public Node sprite_alarm = null!;
    public Node rowTemplate = null!;
    public Grid grid = null!;
    public ScrollView scorllView = null!;

    private Action? onEnd;

    private static SparringSystem sparringSystem => CoreSystemContainer.Sparring;
    /// <summary>
    /// Kept as text because the label shows it as it stands; onClickPaidRefresh parses it, so the
    /// table value must be a whole number.
    /// </summary>
    private static string SearchPrice => TableManager.instance.getValTable("Sparring_List_Search")!.stringVal1;
    private static int FightCost => TableManager.instance.getContents(ContentType.Sparring_Vs_Battle)!.costExhaustion;

    /// <summary>How many of the remaining opponents the energy will pay for.</summary>
    public static int AffordableFights(int remaining, int energy, int cost) =>
        cost > 0 ? Math.Min(remaining, energy / cost) : remaining;

    /// <summary>Whether a fight can be paid for; tells the player what is missing when it cannot.</summary>
    public static bool CheckEnergy()
    {
        // A cost of 5 with 3 energy lacks 2 and is refused; with exactly 5 it lacks 0 and passes.
        var lacking = FightCost - ExhaustionManager.instance.exhaustion;
        if (lacking > 0)
            UIHelper.ShowExhaustionPopup(true, lacking, "132008", "133005", "", null, ButtonType.JustConfirm);
        return lacking <= 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sparringSystem.popup = this;
        btn_contine.OnClick.Set(onClickContinue);
        btn_fight.OnClick.Set(onClickFight);
        btn_refresh.OnClick.Set(onClickRefresh);
        btn_PaidRefresh.OnClick.Set(onClickPaidRefresh);
        label_btn_continue.Text = TableManager.instance.getString("132004");
    }

    public override void show()
    {
        base.show();
        Refresh();
    }

    /// <summary>
    /// Moving to any content other than the sparring lobby closes the popup, which leads on to
    /// onHiddenEvent.
    /// </summary>
    public override void contentDispatcher(ContentType content)
    {
        if (content != ContentType.Sparring_MainLobby)
            hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // The callback is not cleared, so it runs at each hiding until initialize replaces it.
        onEnd?.Invoke();
    }

    public void initialize(Action? onEnd) => this.onEnd = onEnd;

    /// <summary>
    /// The order matters at both ends: the rows come first because selecting one switches the fight
    /// buttons, and SetButton comes last because it settles those buttons for the whole list.
    /// </summary>
    public void Refresh()
    {
        SetSparringUser();
        SetMyStat();
        setReward();
        setLabel();
        SetButton();
    }

    /// <summary>
    /// Called from two sides: by SparringSystem.SelectEnemy for the state of the chosen row, and by
    /// SetButton for the list as a whole.
    /// </summary>
    public void SetButtonEnable(bool isEnabled)
    {
        Enable(btn_contine, label_btn_continue, isEnabled);
        Enable(btn_fight, label_btn_fight, isEnabled);
    }

    public void showSparringEnd()
    {
        StartRoutine(Announce());

        static IEnumerator Announce()
        {
            yield return Wait.Seconds(0.1f);
            UIHelper.showMessageBox("132012", "133009");
        }
    }

    public void onClickFight()
    {
        // A true answer from the tutorial offer ends the click here, so no fight begins behind it.
        if (!TutorialManager.instance.OfferBattleTutorial())
            Begin(SparringPlayMode.Normal);
    }

    public void onClickContinue()
    {
        // The tutorial offer is asked first; when it returns true, the energy check and its popup
        // are skipped.
        if (TutorialManager.instance.OfferBattleTutorial() || !CheckEnergy())
            return;
        // With 10 opponents and 4 fought, 6 remain. At 20 energy and a cost of 5 the energy pays
        // for 4, so the question names 4 fights.
        var remaining = sparringSystem.maxEnemyCount - sparringSystem.getFightEnemyCount();
        var fights = AffordableFights(remaining, ExhaustionManager.instance.getExhaustion(), FightCost);
        UIHelper.showYesNoMessageBox(
            "132007",
            TableManager.instance.getString("133004", $"{fights}"),
            startContinueBattle,
            null,
            "112019",
            "112020"
        );
    }

    public void startContinueBattle()
    {
        // Energy is compared again because this runs only after the player has answered the
        // question, and it may have changed by then. This time the refusal is silent.
        if (ExhaustionManager.instance.exhaustion < FightCost)
            return;
        // Set before Begin, so the flag is already in place when PlaySparring runs.
        sparringSystem.sparringContinue = true;
        Begin(SparringPlayMode.Continue);
    }

    public void onClickRefresh() => sparringSystem.updateSparring(isretry: false, Refresh);

    public void onClickPaidRefresh()
    {
        var price = int.Parse(SearchPrice);
        // Without wealth data the comparison with null is false, so the player is sent to the
        // popup for buying rather than to the question.
        if (ProfileData.GetWealthData(WealthType.Gold)?.getValue() >= price)
            UIHelper.showYesNoMessageBox(
                "132022",
                "133014",
                () => sparringSystem.updateSparring(isretry: true, Refresh),
                null
            );
        else
            UIHelper.ShowBuyPricePopup(
                true,
                WealthType.Gold,
                price,
                "132022",
                "263008",
                "172001",
                null,
                ButtonType.ConfrimAndShop
            );
    }

    public void onClickViewReward() => RewardPopups.Preview(RewardInfoType.SparringMission);

    /// <summary>
    /// The system stores completeData before it calls back, which is why it can be read here
    /// without a null check. The free search is handed to the reveal as its follow-up, so a claimed
    /// reward leads to a new list.
    /// </summary>
    public void onClickReward() =>
        sparringSystem.sparringCompleteReward(() =>
            RewardPopups.CloseAsCancel(RewardPopups.Reveal(sparringSystem.completeData!.reward, onClickRefresh))
        );

    private static void Enable(Button button, Label caption, bool isEnabled)
    {
        button.Interactable = isEnabled;
        caption.Color = isEnabled ? Palette.White : Palette.Ash;
    }

    /// <summary>
    /// The save precedes the start so that it takes the data as it stands before PlaySparring can
    /// change it.
    /// </summary>
    private void Begin(SparringPlayMode mode)
    {
        sparringSystem.PrevSparringDataSave();
        sparringSystem.PlaySparring(mode);
    }

    private void SetSparringUser()
    {
        // The children are copied to an array first, because destroying a row changes the
        // collection being walked.
        foreach (var row in grid.Node.Children.ToArray())
            row.DestroyNow();
        // The system's list still holds the destroyed rows; left there, they would be selected and
        // counted along with the new ones.
        sparringSystem.ResetSprraingUserInfo();
        foreach (var (index, slot) in sparringSystem.matchingInfos)
        {
            var row = UIHelper.Instantiate(rowTemplate, grid.Node)!.Require<UI_Sparring_User>();
            // The row gets its index and state before it joins the list, since selection and the
            // tallies read both.
            row.initialize(index, slot.battleresult, slot.enemyinfo!);
            sparringSystem.AddEnemy(row);
        }
        grid.Reposition();
        // Needs the complete list of rows, and sets the curEnemyidx that the scroll position below
        // is worked out from.
        sparringSystem.AutoSelectNextEnemy();

        var (selected, count) = (sparringSystem.curEnemyidx, sparringSystem.maxEnemyCount);
        // The cast keeps the division from truncating: with 10 opponents and number 4 selected the
        // result is 0.6. A selection below 2 gives 0, and so does an empty list, which would
        // otherwise divide by zero.
        var drag = selected < 2 || count == 0 ? 0 : (float)(count - selected) / count;
        scorllView.SetDragAmount(drag, drag);
    }

    private void SetMyStat() => statDetailInfo.setStatInfo(ProfileData.currPlayer, true);

    private void setReward()
    {
        var isDue = sparringSystem.state == MissionState.Complete;
        sprite_alarm.SetActive(isDue);
        // The same button claims or previews. The handler is chosen at each Refresh, so it follows
        // the mission state together with the alarm mark and the caption.
        btn_reward.OnClick.Set(isDue ? onClickReward : onClickViewReward);
        label_btn_reward.Text = TableManager.instance.getString(isDue ? "132014" : "132003");
    }

    private void setLabel()
    {
        label_title.Text = TableManager.instance.getString("132001");
        label_des.Text = TableManager.instance.getString("133002");
        label_list.Text = TableManager.instance.getString("132002");
        label_mission.Text = TableManager.instance.getString("133001");
        label_missionList.Text = string.Join(
            '\n',
            sparringSystem.missions.Values.Select(mission => mission.missionText + mission.missionCount)
        );
        // Fought opponents over the whole list, such as 6/10, as counted when the last lobby reply
        // was applied.
        label_count.Text = $"{sparringSystem.fightEnemyCount}/{sparringSystem.maxEnemyCount}";
        label_btn_paidRefresh.Text = SearchPrice;
    }

    private void SetButton()
    {
        var anyReady = sparringSystem.getReadySparringList().Count > 0;
        // Overrides what the selection in SetSparringUser left behind: one ready opponent is
        // enough to enable both fight buttons.
        SetButtonEnable(anyReady);
        btn_fight.Node.SetActive(anyReady);
        btn_contine.Node.SetActive(anyReady);
        btn_PaidRefresh.Node.SetActive(anyReady);
        // The free search appears only when no opponent is ready; until then the paid one stands
        // in its place.
        btn_refresh.Node.SetActive(!anyReady);

        // Claiming a due reward searches by itself.
        Enable(btn_refresh, label_btn_refresh, sparringSystem.state != MissionState.Complete);
    }
}
