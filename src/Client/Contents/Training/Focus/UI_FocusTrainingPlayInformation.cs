/*
 * Shows an auto training's earnings by working them out from the clock instead of adding them up:
 * getGetExp turns the seconds since the start into whole terms and multiplies these by the table's
 * gains. OnEnable clears the panel, counts once and starts Display, which refreshes time, bar and
 * gains each frame until the countdown is over. The gain properties are shared with the
 * collection: onCompleteTraining copies them before its request, and BackToGains zeroes them
 * through resetInfo once the count-up has played.
 */
namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>
/// The lobby's panel of a running or finished auto training: the time left, what the finished terms have earned, the
/// bar of the term under way and the collection, which counts the stats and the combat power up.
/// </summary>
public partial class UI_FocusTrainingPlayInformation : Component
{
    public Sprite? sprite_leftTimeGaugeFilled;
    public Label label_leftTime = null!;
    public ProgressBar getRewardSlider = null!;

    /// <summary>Vitality, Strength, Agility, Mental, Concentration, gold and training points.</summary>
    public Label[] label_rewardInfo = [];
    public Label? label_gold;
    public Label? label_trainingPoint;
    public Button btn_getReward = null!;
    public Button btn_toLobby = null!;
    public Button btn_ActivGetReward = null!;
    public Node? alramControll;
    public Node? infoObejct;
    public Node? infoLabelObejct;
    public Node? changeAnchors;
    public Node? changeLabelAnchors;
    public Label label_combatpower = null!;
    public Label label_addPower = null!;

    /// <summary>Vitality, Strength, Agility, Concentration, Mental, as the collection counts them up.</summary>
    public List<UI_RewardStatInfo> rewardStat = [];
    public Node grid_stat = null!;
    public Node reward_stat = null!;

    public int vitality { get; private set; }
    public int strength { get; private set; }
    public int agility { get; private set; }
    public int mental { get; private set; }
    public int concentration { get; private set; }
    public int gold { get; private set; }
    public int trainingpoint { get; private set; }
    public int term { get; private set; }
    public int duration { get; private set; }
    public int second { get; private set; }
    public int severTimeSeconds { get; private set; }
    public int endTimeSeconds { get; private set; }
    /// <summary>
    /// The seconds that the current gains were counted from; settingTrainingTime compares against
    /// it to notice a finished term.
    /// </summary>
    public int getTimeSeconds { get; private set; }
    /// <summary>
    /// Combat power before a collection; GainsShown subtracts it from the new power to get the
    /// increase to count up.
    /// </summary>
    public int prevCombat { get; private set; }
    public int remainValue { get; private set; }

    /// <summary>Freezes the panel; the lobby sets it when the training ends while the panel is hidden.</summary>
    public bool isStopInfo { get; set; }

    private static FocusTrainingSystem focusSystem => CoreSystemContainer.FocusTraining;

    private static ContentSystem contentSystem => CoreSystemContainer.Contents;

    private Routine? displayCrt;
    /// <summary>
    /// Where the info nodes stand during a run, kept because getGetExp moves them to the change
    /// anchors once it is over.
    /// </summary>
    private (Vector3 Info, Vector3 Label)? runningPlaces;

    private static CoolTimeSystem countdowns => CoolTimeSystem.instance;

    private static long During => (long)ContentCoolTimeType.FocusTrainingDuring;

    /// <summary>
    /// Reads the countdown that UI_FocusTrainingButton starts on entering During, not the system's
    /// currState, so the two can differ for a moment around the end.
    /// </summary>
    private bool isRunning => countdowns.getCoolTime(CoolTimeType.Content, During) > 0;

    protected override void OnCreate()
    {
        // Must come first: term is 0 until the table is read, and the remainder below would throw.
        ReadTable();
        second = SecondsSinceStart % term;
        getRewardSlider.Value = 0;
        btn_getReward.OnClick.Set(onCompleteTraining);
        btn_toLobby.OnClick.Set(exitTraining);
        if (infoObejct.Exists() && infoLabelObejct.Exists())
            runningPlaces = (infoObejct.LocalPosition, infoLabelObejct.LocalPosition);
    }

    protected override void OnEnable()
    {
        CachingPopupContainer.instance.setBackButtonCommand(Node, exitTraining);
        Messenger.Broadcast(MessengerType.AutotrainingInfoInMainLobby);
        // Restores the normal layout in case the panel was closed while a collection still showed
        // reward_stat.
        grid_stat.SetActive(true);
        reward_stat.SetActive(false);
        // Zeroes the gains, so it has to run before getGetExp fills them and rewardInfo shows
        // them.
        resetInfo();
        getGetExp();
        rewardInfo();
        // Started after getGetExp, which stops displayCrt when no countdown is left and would
        // otherwise end the new routine too.
        displayCrt = StartRoutine(Display());
    }

    protected override void OnDisable()
    {
        StopRoutine(displayCrt);
        // Left before the gains reached the top bar: the totals show as they are.
        HoldBackGains(0, 0);
    }

    /// <summary>Works out what the finished terms have earned since the gains were last collected.</summary>
    public void getGetExp()
    {
        // The lobby asks this of a panel that may never have been shown.
        ReadTable();
        severTimeSeconds = SecondsSinceStart;

        // Gains count from the last collection, and the training still ends when it would have.
        endTimeSeconds = (int)((focusSystem.trainingEndTick - focusSystem.trainingStartTick) / TimeSpan.TicksPerSecond);
        // Caps the time at the run's end and floors it at 0. With a term of 60, 150 seconds make 2
        // terms, and a table gain of 3 gives 6; the odd 30 seconds earn nothing yet.
        getTimeSeconds = Math.Clamp(severTimeSeconds, 0, Math.Min(duration, endTimeSeconds));
        var terms = getTimeSeconds / term;
        var row = focusSystem;
        (vitality, strength, agility, mental, concentration) = (
            terms * row.getTableStats(StatusType.Vitality),
            terms * row.getTableStats(StatusType.Strength),
            terms * row.getTableStats(StatusType.Agility),
            terms * row.getTableStats(StatusType.Mental),
            terms * row.getTableStats(StatusType.Concentration)
        );
        gold = terms * row.getTableGold();
        trainingpoint = terms * row.getTableTrainingPoint();

        var label = infoLabelObejct.OrNull()?.Get<Label>();
        if (isRunning)
        {
            alramControll.TrySetActive(true);
            label.OrNull()?.FontSize = 20;
            label.OrNull()?.Alignment = TextAlignment.Left;
            // Fails on null, which is the case when either node was missing at creation, so the
            // null-forgiving accesses below are reached with both nodes set.
            if (runningPlaces is var (info, text))
                (infoObejct!.LocalPosition, infoLabelObejct!.LocalPosition) = (info, text);
            return;
        }
        alramControll.TrySetActive(false);
        StopRoutine(displayCrt);
        if (changeAnchors.Exists() && infoObejct.Exists())
            infoObejct.LocalPosition = changeAnchors.LocalPosition;
        if (changeLabelAnchors.Exists() && infoLabelObejct.Exists())
            infoLabelObejct.LocalPosition = changeLabelAnchors.LocalPosition;
        label.OrNull()?.FontSize = 30;
        label.OrNull()?.Alignment = TextAlignment.Center;
    }

    public void resetInfo()
    {
        Messenger.Broadcast(MessengerType.RefreshTopUI);
        (vitality, strength, agility, mental, concentration, gold, trainingpoint) = (0, 0, 0, 0, 0, 0, 0);
        // Taken anew at each reset, so the next collection counts up from the power shown now.
        prevCombat = ProfileData.currPlayer.combatPower;
        label_combatpower.Text = $"{prevCombat:n0}";
        WriteGains();
        foreach (var label in label_rewardInfo)
            label.Node.SetActive(false);
        RefreshTrainingStat();
    }

    public void rewardInfo()
    {
        getRewardSlider.Node.SetActive(focusSystem.currState != FocusTrainingState.Complete);
        WriteGains();
        // Vitality decides for the whole row: at 0, as before the first term ends, the labels hide
        // and the cover goes over the collect button.
        var hasGains = vitality != 0;
        foreach (var label in label_rewardInfo)
            label.Node.SetActive(hasGains);
        btn_ActivGetReward.Node.SetActive(!hasGains);
    }

    /// <summary>
    /// Puts the rows at the player's current totals; the collection calls it before its request, so
    /// that addStatExp counts up from the old values.
    /// </summary>
    public void RefreshTrainingStat()
    {
        var player = ProfileData.currPlayer;
        var (stats, exps) = (player.getTrainingStat(), player.getTrainingExp());
        foreach (var row in rewardStat)
            row.setStat(stats, exps);
    }

    public void refreshTimer()
    {
        sprite_leftTimeGaugeFilled.OrNull()?.FillAmount = 1 - countdowns.getFloatValue(CoolTimeType.Content, During);
        label_leftTime.Text =
            "121002".GetRegionString() + " " + countdowns.getStringValue(CoolTimeType.Content, During);
    }

    public void settingTrainingTime()
    {
        if (isStopInfo)
            return;
        second = SecondsSinceStart % term;
        getRewardSlider.Value = (float)second / term;
        // A slow frame can skip the second in which a term ends: with a term of 60, a count made
        // at 118 and a next frame at 121 give 1 against 2 terms, which forces a recount. Testing
        // for a difference also catches a count that falls when the start moves forward after a
        // collection.
        if (second == 0 || Math.Min(SecondsSinceStart, endTimeSeconds) / term != getTimeSeconds / term)
        {
            // Shows a full bar, not an empty one, for the second in which a term ends.
            getRewardSlider.Value = 1;
            getGetExp();
        }
        if (trainingpoint != 0)
            btn_ActivGetReward.Node.SetActive(false);
        rewardInfo();
    }

    private void ReadTable()
    {
        // At least 1, since term is a divisor in the counts and the bar.
        term = Math.Max(1, focusSystem.autoTrainingTable.gainStatTerm);
        duration = focusSystem.autoTrainingTable.trainingDuration;
    }

    private int SecondsSinceStart =>
        (int)((TimeManager.serverTimeTick - focusSystem.trainingStartTick) / TimeSpan.TicksPerSecond);

    private void WriteGains()
    {
        // Must keep the order of label_rewardInfo, with Mental before Concentration; rewardStat
        // has these two the other way round.
        int[] gains = [vitality, strength, agility, mental, concentration, gold, trainingpoint];
        foreach (var (label, gain) in label_rewardInfo.Zip(gains))
            label.Text = $"+ {gain:n0}";
    }

    private IEnumerator Display()
    {
        yield return null;
        while (true)
        {
            refreshTimer();
            settingTrainingTime();
            // Checked after the frame's refresh, and the final count below calls getGetExp
            // directly, so it is made even while isStopInfo holds settingTrainingTime back.
            if (!isRunning)
            {
                // The last terms are counted even when no frame fell on their boundary.
                getGetExp();
                rewardInfo();
                getRewardSlider.Node.SetActive(false);
                alramControll.TrySetActive(false);
                sprite_leftTimeGaugeFilled.OrNull()?.FillAmount = 0;
                label_leftTime.Text = "162005".GetRegionString();
                yield break;
            }
            getRewardSlider.Node.SetActive(true);
            alramControll.TrySetActive(true);
            yield return null;
        }
    }
}
