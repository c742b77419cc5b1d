namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>
/// One focus run, while the fighter trains in its scene: a period of the row's seconds after another, each paid at once
/// from the tables and reported to the server in batches. The run stops when the energy or the stats run out.
/// </summary>
public partial class UI_FocusTrainingSystem : Component
{
    public const int oneMillisecond = 1000;

    public Label? label_combatPower;
    public ProgressBar? slider_standard_Stat;
    public ProgressBar? slider_standard_TrainingPoint;
    public ProgressBar? slider_standard_Gold;
    public Button btn_exitTraining = null!;
    public Button? btn_exitBlock;
    public Node? tutorialBack;
    public Node? statGaugebar;
    public Node? trainingpointGaugebar;
    public Node? goldGaugebar;

    /// <summary>In the order of the row's rewards: Vitality, Strength, Agility, Mental, Concentration.</summary>
    public List<UI_RewardStatInfo> rewardStat = [];

    public float levelupEndTime { get; private set; } = 7;
    public FocusTrainingSystemType focusTrainingSystemType { get; private set; }
    public ContentType contentType { get; private set; }
    public int getContentsId { get; private set; }
    public int costExhaustion { get; private set; }
    public FocusTrainingTable? focusTrainingTable { get; private set; }

    /// <summary>The part of a period that the last run of this content kept, in milliseconds.</summary>
    public int getSecond { get; private set; }
    public int second { get; private set; }
    public int desplaySecond { get; private set; }

    /// <summary>Periods finished and not yet reported.</summary>
    public int trainingCount { get; private set; }
    public bool isPopup { get; private set; } = true;
    public bool isEnd { get; private set; } = true;

    private FocusTrainingSystem focusSystem = null!;
    private ContentSystem contentSystem = null!;
    private CharInstance currPlayer = null!;
    private Routine? timeControllRoutine;

    /// <summary>Whether the scene has entered its content once, as it does when it is first shown.</summary>
    private bool hasEntered;

    /// <summary>
    /// Whether the tutorial run's end waits out its second. A popup that hides the scene stops the wait with the scene's
    /// routines, and the run, which has no way out of its own, would stand for good.
    /// </summary>
    private bool isEndingTutorial;

    /// <summary>
    /// Whether the pause after a level-up waits to check the energy. A popup that hides the scene stops the wait, and a
    /// run whose last period gave the level, its clock stopped, would stand without saying that the energy ran out.
    /// </summary>
    private bool isAfterLevelUp;

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    private static ExhaustionManager energy => ExhaustionManager.instance;

    private static Dictionary<int, int> getFocustrainingPauseInfo => ProfileData.focustrainingGaugemsInfo;

    private bool isTutorial => focusSystem.isTutorial;

    private int standradTime => focusTrainingTable?.standradTime ?? 0;

    protected override void OnCreate()
    {
        isEnd = false;
        SetUp();

        // A run that is stopped before its start still leaves by its button, whatever the player does with the notice.
        btn_exitTraining.OnClick.Set(trainingComplete);
        energy.SetTrainingEnd(TrainingUpdateServer, SetForceValue);
        if (!FirstExhaustionCheck())
            return;

        isPopup = true;
        NetworkManager.instance.reqFocusTrainingStart(
            getContentsId,
            response =>
            {
                var reply = response.Require<ToC_FocusTrainingStart>();
                second = desplaySecond = reply.gaugems / oneMillisecond;
                refreshDIsplay();
                Messenger.Broadcast(MessengerType.RecoveryExhaustioin, false);
                SetForceValue();
                timeControllRoutine = StartRoutine(PeriodTimer());
            }
        );
    }

    protected override void OnEnable()
    {
        contentSystem = CoreSystemContainer.Contents;
        // The scene that a popup hid comes back as the run is left for the lobby, which the router has already entered.
        if (!hasEntered || contentSystem.currContentType != ContentType.MainLobby)
            contentSystem.enterContent(contentType);
        hasEntered = true;
        Messenger.Broadcast(MessengerType.ToggleTopUI, true);
        // A popup that hid the scene stopped its routines: the run's clock goes on from where it stood.
        if (timeControllRoutine is not null)
        {
            StopRoutine(timeControllRoutine);
            timeControllRoutine = StartRoutine(PeriodTimer());
        }
        if (isEndingTutorial)
            StartRoutine(TutorialEnd());
        if (isAfterLevelUp)
        {
            isAfterLevelUp = false;
            // While the clock runs, its next period checks the energy.
            if (timeControllRoutine is null && !isEnd)
                StartRoutine(LevelUp(shows: false));
        }
    }

    protected override void OnDestroy()
    {
        energy.SetTrainingEnd(null, null);
        if (!isTutorial && !isEnd)
            focusSystem.endFocusTraing(getContentsId, trainingCount, second * oneMillisecond);
    }

    /// <summary>Ends the run and goes back to the lobby.</summary>
    public void trainingComplete() => trainingUpdate(isEnd: true, isClose: true);

    public void SetForceValue() => energy.setForceValue(0, true);

    public void refreshDIsplay()
    {
        Messenger.Broadcast(MessengerType.RefreshTopUI);
        var share = standradTime > 0 ? Math.Clamp((float)desplaySecond / standradTime, 0, 1) : 0;
        foreach (
            var bar in (ReadOnlySpan<ProgressBar?>)
                [slider_standard_Stat, slider_standard_TrainingPoint, slider_standard_Gold]
        )
            bar.TrySetValue(share);
    }

    public void RefreshTrainingStat()
    {
        var (stats, exps) = (currPlayer.getTrainingStat(), currPlayer.getTrainingExp());
        foreach (var row in rewardStat)
            row.setStatFocusTraining(stats, exps);
        label_combatPower.OrNull()?.Text = $"{currPlayer.combatPower:n0}";
    }

    /// <summary>Plays the colour of the running kind's gauge from its start.</summary>
    public void GaugeBarTweenControll()
    {
        var gauge = focusTrainingSystemType switch
        {
            FocusTrainingSystemType.TrainingPoint => trainingpointGaugebar,
            FocusTrainingSystemType.PartTimeJob => goldGaugebar,
            _ => statGaugebar,
        };
        if (gauge.OrNull()?.Get<ColorTween>() is not { } tween)
            return;
        if (gauge!.ActiveSelf)
            tween.Restart();
        else
            tween.PlayForward();
    }

    /// <summary>The stat exp of one full step of the stat.</summary>
    public static float GetMaxStat(StatusType stat) => TableManager.instance.getMaxStatExp(stat);

    private void SetUp()
    {
        focusSystem = CoreSystemContainer.FocusTraining;
        contentSystem = CoreSystemContainer.Contents;
        currPlayer = ProfileData.currPlayer;
        levelupEndTime = 7;
        trainingCount = 0;
        btn_exitBlock.TrySetActive(isTutorial);
        btn_exitTraining.Node.SetActive(!isTutorial);

        focusTrainingSystemType = focusSystem.focusTrainingSystemType;
        contentType = focusTrainingSystemType switch
        {
            FocusTrainingSystemType.TrainingPoint => ContentType.FocusPointTraining,
            FocusTrainingSystemType.PartTimeJob => ContentType.FocusGoldTraining,
            _ => ContentType.FocusStatTraining,
        };
        var contents = TableManager.instance.getContents(contentType);
        getContentsId = contents?.id ?? (int)contentType;
        costExhaustion = contents?.costExhaustion ?? 0;
        getSecond = getFocustrainingPauseInfo.GetValueOrDefault(getContentsId);
        second = isTutorial ? 0 : getSecond / oneMillisecond;
        desplaySecond = second;
        focusTrainingTable = TableManager.instance.getFocusTrainingTable(getContentsId);
        if (focusTrainingSystemType == FocusTrainingSystemType.Stat)
            RefreshTrainingStat();
        refreshDIsplay();

        CachingPopupContainer.instance.setBackButtonCommand(Node, trainingComplete, isNonBack: isTutorial);
        tutorialBack.TrySetActive(isTutorial);
    }

    private IEnumerator PeriodTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            second++;
            desplaySecond++;
            refreshDIsplay();

            // A run may resume with a kept part of a period that the table has since made longer than a period.
            if (standradTime > 0 && second >= standradTime)
            {
                trainingUpdate(isEnd: false, isClose: true);
                desplaySecond = 0;
            }
        }
    }

    private void StopTimer()
    {
        StopRoutine(timeControllRoutine);
        timeControllRoutine = null;
    }
}
