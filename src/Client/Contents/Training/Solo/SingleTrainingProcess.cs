/*
 * Runs the rounds of the pin game. Init prepares a run, onClickBtnStart sets the pin moving, and
 * onClickBtnEnd stops it, grades its position and starts the matching exercise on the animation
 * module. The module calls back resetStat to credit exp and trainingEndProcess to finish; while
 * rounds remain, StartNextRound resets the gauge and starts the next one without a press. Round
 * count and grades live in the training system's playingData, which must be initialised before
 * Init runs here.
 */
namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>The pin-timing game: a pin sweeps the gauge, and where the player stops it grades the round.</summary>
public partial class SingleTrainingProcess : Component
{
    /// <summary>The pixels of the bar's width that lie outside its scale.</summary>
    public const int BarMargin = 140;

    private const float RestBetweenRounds = 1;
    private const float GainDelay = 0.2f;

    public SingleTrainingData trainingData = null!;
    public Node gaugeBody = null!;
    public Label gameCountLabel = null!;
    public Sprite background = null!;
    public Sprite pointArea = null!;
    public Sprite criticalArea = null!;
    public Sprite pinArea = null!;
    public PositionTween pinTween = null!;
    public CharacterStatDisplay statDisplayer = null!;
    public Button btn_start = null!;
    public PressTrigger btn_end = null!;
    public Node UIInGameRoot = null!;
    public Node IngameNoticeObject = null!;

    private TrainingSystem trainingSystem = null!;
    private TrainingActionModule? mouduleCtrl;
    private int beforeLevel;
    /// <summary>
    /// Sum of the exp credited in this run, shown as one figure when the reward is counted up.
    /// </summary>
    private int totalexp;
    private bool isStart;

    private TrainingSystem.TrainingPlayingData playingData => trainingSystem.playingData;

    private StatusType TrainedStat => playingData.currTrainingTable.statType;

    protected override void OnCreate()
    {
        btn_end.OnPress.Set(onClickBtnEnd);
        btn_start.OnClick.Set(onClickBtnStart);
        Init();
    }

    protected override void OnUpdate()
    {
        // Escape is ignored while a transition is shown and once the run has ended.
        if (isStart && Keyboard.Pressed(Key.Escape) && !TransitionManager.instance.IsShown)
            CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup)?.pause();
    }

    /// <summary>
    /// Also called for a restart, so it has to reset everything a previous run left behind; the
    /// round count is reset elsewhere, by playingData.
    /// </summary>
    public void Init()
    {
        trainingSystem = CoreSystemContainer.Training;
        beforeLevel = ProfileData.currPlayer.level;
        totalexp = 0;
        isStart = true;
        UIInGameRoot.SetActive(true);
        IngameNoticeObject.SetActive(true);
        gameCountLabel.Node.SetActive(false);
        refreshTrainingGauge();
        createPinEffect();
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
    }

    public void refreshTrainingGauge()
    {
        statDisplayer.refreshPlayerStat();
        gaugeBody.SetActive(true);
        btn_start.Node.SetActive(true);
        pinTween.ResetToStart();
        pinTween.Duration = trainingData.pinSpeed;

        // One unit is a hundredth of the usable bar: a background 1140 wide gives (1140 - 140) /
        // 100 = 10 pixels, so a success range of 30 becomes a zone of 300 pixels.
        var unit = (background.Width - BarMargin) / 100f;
        pointArea.Width = (int)(unit * trainingData.trainingGaugeSuccessRange);
        criticalArea.Width = (int)(unit * trainingData.trainingGaugePerfectRange);
        pinArea.Width = (int)(unit * trainingData.pinRange);
        ShowRoundCount();
        OffEffects();
    }

    public void onClickBtnStart()
    {
        gameCountLabel.Node.SetActive(true);
        IngameNoticeObject.SetActive(false);
        btn_start.Node.SetActive(false);
        btn_end.Node.SetActive(true);
        pinArea.Node.SetActive(true);
        ShowRoundCount();
        pinTween.PlayForward();
        pinTween.ResetToStart();
    }

    public void onClickBtnEnd()
    {
        btn_end.Node.SetActive(false);
        // The pin has to stand still before getResult measures where it is.
        pinTween.Enabled = false;
        // Counted before the exercise starts, because both trainingEndProcess and the check for a
        // next round rely on IsFinished including this round.
        playingData.currGameCount++;
        ShowRoundCount();

        var grade = getResult();
        trainingSystem.currTrainingSpeed = trainingData.SpeedFor(grade);
        setPinEffect(grade);
        playingData.controlResult.Add(grade);

        mouduleCtrl = trainingSystem.playingAnimModule;
        if (!mouduleCtrl.Exists())
            return;
        StartRoutine(mouduleCtrl.training(grade, resetStat, trainingEndProcess));
        // The next round waits for _delay times _count plus the rest: 2 seconds and a count of 3
        // give 6 + 1 = 7 seconds. After the last round nothing is scheduled, and
        // trainingEndProcess takes over.
        if (!playingData.IsFinished)
            StartRoutine(StartNextRound(mouduleCtrl._delay * mouduleCtrl._count));
    }

    public TrainingGrade getResult()
    {
        // The narrower grade is tested first, since a pin inside both zones must count as Perfect.
        if (HoldsPin(criticalArea))
            return TrainingGrade.Perfect;
        return HoldsPin(pointArea) ? TrainingGrade.Success : TrainingGrade.Fail;
    }

    /// <summary>Credits one loop of the exercise.</summary>
    public void resetStat(TrainingGrade grade, bool isLastLoop)
    {
        var gain = playingData.RewardFor(grade).ExpPerLoop;
        // The total grows at once while the display follows after GainDelay, so the sum does not
        // depend on that routine.
        totalexp += gain;
        StartRoutine(ShowGain());

        IEnumerator ShowGain()
        {
            yield return Wait.Seconds(GainDelay);
            statDisplayer.refreshTrainingStat(grade, gain, trainingData.SpeedFor(grade), isLastLoop, TrainedStat);
        }
    }

    /// <summary>
    /// The whole pin must lie within the zone: for a zone of 300 and a pin of 20, centres up to 140
    /// apart still count. A pin wider than the zone gives a negative limit and never fits. Local
    /// positions are compared, so pin and zones need a common origin.
    /// </summary>
    private bool HoldsPin(Sprite zone) =>
        MathF.Abs(pinArea.Node.LocalPosition.X - zone.Node.LocalPosition.X) <= (zone.Width - pinArea.Width) / 2f;

    private void ShowRoundCount() =>
        gameCountLabel.Text =
            $"{TableManager.instance.getString("152003")}{playingData.currGameCount}/{playingData.maxGameCount}";

    private IEnumerator StartNextRound(float exerciseSeconds)
    {
        yield return Wait.Seconds(exerciseSeconds + RestBetweenRounds);
        refreshTrainingGauge();
        onClickBtnStart();
    }
}
