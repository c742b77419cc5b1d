/*
 * Runs a three-strike timing game as a set of coroutines. After initialize wires the buttons,
 * startTraining launches the clock and the filling slider; endStep banks the slider's level as
 * points and hands over to endStepProcess, which plays the blow and then either starts the next
 * fill or calls onResult. The clock runs on while a blow plays, so isTimedOut and endStepCrt
 * decide which of the two closes the run. The player's motion reports back through
 * onPropEventOccured, which cracks the rock from the progress that endStepProcess stored
 * beforehand.
 */
namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>
/// The rock smash: up to three strikes, each as strong as the power slider stands when the player presses. The rock
/// cracks as the score climbs, and the run ends at the third strike, at the success mark, or when the time runs out.
/// </summary>
public sealed class MasterTestSystem_RockSmash : BaseMasterTestSystem
{
    private const int SoundDelayFrames = 30;
    private const float LeastStaging = 0.5f;
    private const float StrikeFade = 0.01f;

    public Button btn_start = null!;
    public PressTrigger btn_end = null!;
    public Label label_leftTime = null!;
    public ProgressBar sliderGauge = null!;
    public Label label_gauge = null!;

    /// <summary>Where the mark of a strike shows along the slider.</summary>
    public Node effectStart = null!;
    public RockSmashData data = null!;
    public Node? testGauge;
    public Node? testGaugeParent;

    /// <summary>The width of the slider's fill, along which the mark of a strike is placed.</summary>
    public Sprite sliderFill = null!;
    public string animName_attack1 = "";
    public string animName_attack2 = "";
    public string animName_suc = "";
    public string animName_fail = "";
    public string animName_destroy_step1 = "";
    public string animName_destroy_step2 = "";
    public string animName_destroy_step3 = "";
    public string animName_destroy_step4 = "";

    /// <summary>
    /// Sum of the strikes so far, 0 to 100 points each; grade, crack band and early end are worked
    /// out from it.
    /// </summary>
    public float score { get; private set; }
    /// <summary>
    /// 0 until the start button is pressed, 1 to 3 for the strike being aimed or played, 4 once the
    /// third has been played.
    /// </summary>
    public int step { get; private set; }
    public float leftTime { get; private set; }

    private Routine? timeCheckerCrt;
    private Routine? startStepCrt;
    /// <summary>
    /// Doubles as a lock: while it is not null a strike is playing, so endStep ignores presses and
    /// the clock leaves the ending to the strike.
    /// </summary>
    private Routine? endStepCrt;
    private Node? player;
    private AnimationModule? playerModule;
    private Node? destroyObject;
    private Node? effectPivot;
    private Animator? destroyObjectAnimator;
    /// <summary>
    /// Crack bands before and after the latest strike; comparing them tells a strike that reached a
    /// new band from one that did not.
    /// </summary>
    private int prevProgress;
    private int currProgress;
    private Node? completeEffect;
    private float effectPos;
    private bool isTimedOut;
    private bool isSettled;

    protected override bool KeepsPauseFlag => false;

    public override void initialize()
    {
        base.initialize();
        score = 0;
        // A repeated initialize reuses the mark already placed instead of adding a second one.
        if (!completeEffect.Exists())
        {
            preloader.preload();
            completeEffect = preloader.PlaceHidden(PreloadEffect.Type.bar_Gauge_Complete, effectStart);
        }
        effectPos = sliderFill.Width;

        player = currScene.objectPivot.OrNull()?.FindChildRecursive("Player") ?? currScene.player;
        playerModule = player.OrNull()?.Get<AnimationModule>();
        // Paired with the removal in onResult; the handler is what turns the player's strike
        // motion into cracks.
        playerModule.OrNull()?.tagEvent += onPropEventOccured;

        isStart = true;
        sliderGauge.Value = 0;
        ShowLevel();
        btn_start.OnClick.Set(startTraining);
        btn_end.OnPress.Set(endStep);

        destroyObject = Map.getStagePropObject(StagePropObjectKey.Pillar);
        effectPivot = destroyObject.OrNull()?.FindChildRecursive("RockPivot");
        destroyObjectAnimator = destroyObject.OrNull()?.Get<Animator>();
        label_leftTime.Text = ToTimeText.ToTimeString(data.maxTime);

        if (testGauge.Exists() && testGaugeParent.Exists())
        {
            var marks = testGauge.Clone(testGaugeParent);
            marks.SetActive(true);
            if (marks.Get<UI_Controller_TestGauge>() is { } mark)
            {
                mark.init(0);
                mark.gradeActive(false);
            }
        }
        createPinEffect();
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
    }

    /// <summary>
    /// The step has to be 1 before the fill starts, because startStepProcess picks its speed from
    /// it.
    /// </summary>
    public void startTraining()
    {
        btn_start.Node.SetActive(false);
        btn_end.Node.SetActive(true);
        timeCheckerCrt = StartRoutine(timeCheckerProcess());
        step = 1;
        startStepCrt = StartRoutine(startStepProcess());
        onStart();
    }

    public void endStep()
    {
        // Drops presses made before the start, during a blow, after time has run out or once the
        // run is closed.
        if (endStepCrt is not null || isSettled || isTimedOut || step is < 1 or > 3)
            return;
        if (completeEffect.Exists())
        {
            // The mark sits where the fill ends: at a slider value of 0.5 it lands halfway along
            // the fill's width.
            completeEffect.LocalPosition = new Vector3(effectPos * sliderGauge.Value, 0, 0);
            completeEffect.SetActive(true);
        }
        // Must come before the checks below, which decide from the new total. Strikes of 90 and 70
        // make 160, which passes the default success mark of 150 and ends the run at the second
        // strike.
        addScore();
        if (step >= 3 || score >= data.rockStep3)
        {
            // The run is over: no strike is left to press for while the blow plays out.
            btn_end.Node.SetActive(false);
            sendResult(data.GradeOf(score), null);
        }
        endStepCrt = StartRoutine(endStepProcess());
        // Freezes the slider at the level that was struck; the next startStepProcess empties it.
        StopRoutine(startStepCrt);
    }

    /// <summary>
    /// The slider runs from 0 to 1, so a press at 0.62 adds 62 points.
    /// </summary>
    public void addScore() => score += sliderGauge.Value * 100;

    public IEnumerator timeCheckerProcess()
    {
        leftTime = data.maxTime;
        while (leftTime > 0)
        {
            label_leftTime.Text = ToTimeText.ToTimeString(leftTime);
            yield return Wait.Seconds(1);
            leftTime--;
        }
        label_leftTime.Text = ToTimeText.ToTimeString(0);
        // Set before the check below, so that a blow still playing sees it after its motion and
        // ends the run instead of starting another fill.
        isTimedOut = true;
        StopRoutine(startStepCrt);
        // A strike that is being played out closes the run itself when it ends.
        if (endStepCrt is null)
            onResult();
    }

    /// <summary>Fills the slider from empty, over and over. Its pace is set at 60 frames a second and follows the frame rate.</summary>
    public IEnumerator startStepProcess()
    {
        sliderGauge.Value = 0;
        var speed = step switch
        {
            1 => data.speed1st,
            2 => data.speed2nd,
            _ => data.speed3rd,
        };
        // With 1.5 seconds this is 1/90 a pass, so 90 passes fill the slider. Each pass waits one
        // frame of the target rate.
        var increment = 1 / speed / 60;
        while (true)
        {
            // Tested before the increment, so a full slider stays up for one pass and a perfectly
            // timed press can score 100.
            if (sliderGauge.Value >= 1)
                sliderGauge.Value = 0;
            sliderGauge.Value = MathF.Min(1, sliderGauge.Value + increment);
            ShowLevel();
            yield return Wait.Seconds(1f / App.TargetFrameRate);
        }
    }

    public IEnumerator endStepProcess()
    {
        // The old band is saved before the new one is worked out, and both before the motion
        // starts, since the motion's event reads them.
        prevProgress = currProgress;
        currProgress = data.BandOf(score);
        var camera = Map.camAnimator;
        if (camera.Exists())
            camera.Enabled = true;

        var grade = data.GradeOf(score);
        if (step == 3)
        {
            SoundManager.instance.playSfx(
                grade == 3 ? "SFX_MasterTest_Concrete_Fail1_a_v1" : "SFX_MasterTest_Concrete_Success1_a_v1",
                SoundDelayFrames
            );
            setPinEffect(grade);
        }

        // Success is matched first, so a second strike that reaches the mark plays the success
        // motion rather than its ordinary attack. A third strike that leaves the score at 140
        // falls through to the failure motion.
        var (motion, family) = (score >= data.rockStep3, step) switch
        {
            (true, _) => (animName_suc, 3),
            (_, 1) => (animName_attack1, 0),
            (_, 2) => (animName_attack2, 1),
            _ => (animName_fail, 2),
        };
        if (family == 0)
            SoundManager.instance.playSfx("SFX_MasterTest_Concrete_Hit1_a_v1", 13);
        else if (family == 1)
            SoundManager.instance.playSfx("SFX_MasterTest_Concrete_Hit1_a_v1", 20);
        else if (family == 2)
            Map.mainCamComponent.OrNull()?.toggleInvert();

        var shot = PlayCameraShot(family);
        var playerAnimator = player.OrNull()?.Get<Animator>();
        playerAnimator.OrNull()?.CrossFade(motion, StrikeFade);
        if (step == 3)
            PlayGradeVfx(grade);
        // Without an animator there is no motion to wait for, and the strike moves straight on.
        yield return Wait.Seconds(
            playerAnimator.Exists() ? AnimatorHelper.getAnimtionLength(playerAnimator, motion) : 0
        );

        completeEffect.OrNull()?.SetActive(false);
        // Counted up only after the motion, as the choices above depend on the strike just made.
        step++;
        if (step > 3 || score >= data.rockStep3 || isTimedOut)
        {
            yield return Wait.Seconds(getCamAnimationDuration(LeastStaging, shot));
            endStepCrt = null;
            onResult();
        }
        else
        {
            // The lock is released only once the next fill has been started.
            startStepCrt = StartRoutine(startStepProcess());
            endStepCrt = null;
        }
    }

    /// <summary>Cracks the rock as the strike lands, by how far the score has come.</summary>
    public void onPropEventOccured(TagEventCategory category, int index)
    {
        if (category != TagEventCategory.propEvent)
            return;
        // A first strike of 60 moves the band from 0 to 1 and plays the first crack; 30 more makes
        // 90, still band 1, so only the weaker effect shows and the rock keeps its state. Below
        // band 1 the rock does not change either.
        var (effect, state) = (currProgress, prevProgress) switch
        {
            (1, not 1) => (PreloadEffect.Type.master_test_succ_rock, animName_destroy_step1),
            (1, _) => (PreloadEffect.Type.master_test_fail_rock, ""),
            (2, not 2) => (PreloadEffect.Type.master_test_succ_rock, animName_destroy_step2),
            (2, _) => (PreloadEffect.Type.master_test_fail_rock, animName_destroy_step3),
            (3 or 4, _) => (PreloadEffect.Type.master_test_fin_rock, animName_destroy_step4),
            _ => (PreloadEffect.Type.master_test_fail_rock, ""),
        };
        if (state.Length > 0)
            destroyObjectAnimator.OrNull()?.CrossFade(state, 0);
        var shown = VFXManager.instance.showPreloadEffect(effect);
        if (shown.Exists() && effectPivot.Exists())
            UIHelper.SetParentChildTransform(shown, effectPivot);
    }

    /// <summary>Ends the run with the grade of the score, once, whichever of the strikes and the clock comes first.</summary>
    public void onResult()
    {
        if (isSettled)
            return;
        isSettled = true;
        playerModule.OrNull()?.tagEvent -= onPropEventOccured;
        StopRoutine(timeCheckerCrt);
        StopRoutine(startStepCrt);
        btn_end.Node.SetActive(false);
        btn_start.Node.SetActive(false);
        onComplete(data.GradeOf(score));
    }

    /// <summary>
    /// Rounded for display only: 0.496 reads 50% but scores 49.6, just short of a threshold of 50.
    /// </summary>
    private void ShowLevel() => label_gauge.Text = $"{sliderGauge.Value * 100:N0}%";
}
