/*
 * Runs one attempt from layout to reward. initialize lays out the bar and starts the countdown
 * loop, which idles until the start button sets the pin moving. Either a press or the end of the
 * time leads to calcResult, which grades, plays the grade's effects and sends the grade. Only when
 * the server has answered does resultProcess stage the strike, the bamboo's reaction and the
 * camera shot, and then ask the base class for the rewards.
 */
namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The bamboo breaker: a pin sweeps a bar, and one press must stop it inside the zones before time runs out.</summary>
public sealed class MasterTestSystem_BambooBreaker : BaseMasterTestSystem
{
    /// <summary>From the press to the blow's landing on the bamboo.</summary>
    private const float StrikeLands = 1.22f;
    /// <summary>
    /// The least wait after the blow has landed; a longer camera shot extends it.
    /// </summary>
    private const float LeastStaging = 2.35f;

    public MasterTrainingBambooData? data;

    /// <summary>The bamboo's reaction to each grade, at the grade less one.</summary>
    public string[] animationKey = [];

    /// <summary>The fighter's motions: the first is the strike.</summary>
    public string[] playAnimationKey = [];

    /// <summary>The bamboo, in the folder of props.</summary>
    public string bambooModelKey = "";
    public Sprite background = null!;
    public Sprite point = null!;
    public Sprite critical = null!;
    public Sprite pin = null!;
    public PositionTween tweenPosition = null!;
    public Label timeLabel = null!;
    public Node bambooPos = null!;
    public Button btn_start = null!;
    public PressTrigger btn_end = null!;

    /// <summary>
    /// Serialized fallbacks for a test without data: times are in seconds, and the three widths are
    /// percentages of the bar's width.
    /// </summary>
    public float roundTripTime = 1.6f;
    public float pinWidth = 2;
    public float pinNormal = 20;
    public float pinCritical = 5;
    public float limitTime = 10;

    /// <summary>
    /// True while the pin sweeps and time counts. It is separate from the inherited isStart, which
    /// lets the back key pause the test from Init onwards, before the sweep begins.
    /// </summary>
    private bool start;
    /// <summary>
    /// Server ticks up to which the countdown has already been accounted for; Loop moves it on one
    /// second at a time.
    /// </summary>
    private long startTime;
    private int result;
    private Animator? playerAni;
    private Animator? bambooAni;
    private Node? bambooObj;
    private Node? bambooEffect;

    public override void initialize()
    {
        // The base reads the test id from the board, which sending the grade needs later.
        base.initialize();
        Init();
    }

    public void Init()
    {
        isStart = true;
        if (ResourceManager.Load<Node>("prob_object/" + bambooModelKey, ResourceLoadMode.Disposable) is { } model)
        {
            bambooObj = model.Clone(bambooPos);
            bambooAni = bambooObj.Get<Animator>();
        }
        // Places the effects hidden now, so that setPinEffect has them ready when the grade falls.
        createPinEffect();
        pin.Node.SetActive(true);
        btn_start.OnClick.Set(OnClickBtnTouch);
        btn_end.OnPress.Set(OnClickBtnEnd);
        Default();
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
    }

    public void OnClickBtnTouch()
    {
        btn_start.Node.SetActive(false);
        btn_end.Node.SetActive(true);
        tweenPosition.Enabled = true;
        // Set before start is raised, so the loop measures from this press and not from an older
        // value.
        startTime = TimeManager.serverTime.Ticks;
        start = true;
        onStart();
    }

    public void OnClickBtnEnd()
    {
        // Drops presses that come before the sweep has begun or after the attempt has been graded.
        if (!start)
            return;
        btn_end.Node.SetActive(false);
        // Freezes the pin first, because GradeOfPin reads its position where it stopped.
        tweenPosition.Enabled = false;
        StartRoutine(calcResult(timeLimit: false));
    }

    /// <summary>1 when the pin lies wholly in the perfect zone, 2 in the success zone, else 3. Edges count as inside.</summary>
    public int getResult(bool timeLimit)
    {
        // Running out of time is a fail wherever the pin stands. A fail also toggles the camera's
        // inversion, so this should run once per attempt; GradeOfPin has no such side effect.
        var grade = timeLimit ? 3 : GradeOfPin();
        if (grade == 3)
            Map.mainCamComponent.OrNull()?.toggleInvert();
        return grade;
    }

    /// <summary>The grade of the pin where it stands.</summary>
    public int GradeOfPin()
    {
        // Compares edges worked out from centres, so the pin and both zones must share one
        // coordinate space. With a pin 20 wide, a perfect zone 50 wide and a success zone 200
        // wide, both centred on 0, a pin at 15 spans 5 to 25 and gets 1, at 16 it reaches 26 and
        // gets 2, and at 95 it reaches 105 and gets 3.
        var (halfPin, halfCrit, halfPoint) = (pin.Width / 2, critical.Width / 2, point.Width / 2);
        var x = pin.Node.LocalPosition.X;
        var (pinLeft, pinRight) = (x - halfPin, x + halfPin);
        var (critX, pointX) = (critical.Node.LocalPosition.X, point.Node.LocalPosition.X);
        if (critX - halfCrit <= pinLeft && pinRight <= critX + halfCrit)
            return 1;
        return pinLeft >= pointX - halfPoint && pinRight <= pointX + halfPoint ? 2 : 3;
    }

    public IEnumerator calcResult(bool timeLimit)
    {
        result = getResult(timeLimit);
        setPinEffect(result);
        yield return Wait.EndOfFrame;
        start = false;
        // The staging is passed as the callback, so it waits for the server's answer; by the time
        // it calls onComplete the rewards are known and can open at once.
        sendResult(result, () => StartRoutine(resultProcess()));
    }

    public IEnumerator resultProcess()
    {
        playerAni = playerAni.OrNull() ?? currScene.player.OrNull()?.Get<Animator>();
        if (!playerAni.Exists())
            yield break;
        playerAni.CrossFade(playAnimationKey.ElementAtOrDefault(0) ?? "", 0);
        PlayGradeVfx(result);
        var shot = PlayCameraShot(0);
        // Holds the bamboo's reaction, its effect and its sound back until the strike visibly
        // connects.
        yield return Wait.Seconds(StrikeLands);

        if (bambooAni.Exists())
            bambooAni.CrossFade(animationKey.ElementAtOrDefault(result - 1) ?? "", 0);
        // Perfect and success share one effect and one sound here; only the bamboo's own motion
        // tells them apart.
        var kind =
            result == 3 ? PreloadEffect.Type.master_test_fail_bamboo : PreloadEffect.Type.master_test_succ_bamboo;
        bambooEffect = VFXManager.instance.showPreloadEffect(kind);
        Log.Info("bamboo effect : " + kind);
        if (bambooEffect.Exists() && bambooObj.Exists())
            UIHelper.SetParentChildTransform(bambooEffect, bambooObj);
        SoundManager.instance.playSfx(
            result == 3 ? "SFX_MasterTest_Log_Fail1_a_v1" : "SFX_MasterTest_Log_Success1_a_v1"
        );
        // Counted from the landing, not from the start of the shot: a shot of 3 seconds gives a
        // wait of 3, so the rewards come about 4.22 seconds after the strike began.
        yield return Wait.Seconds(getCamAnimationDuration(LeastStaging, shot));
        onComplete(result);
    }

    private void Default()
    {
        // If any of these parts is missing, nothing is laid out and the countdown is not started
        // either.
        if (!background.Exists() || !point.Exists() || !critical.Exists() || !pin.Exists() || !tweenPosition.Exists())
            return;
        // A data asset, where there is one, overrides all five fields together.
        if (data.Exists())
            (roundTripTime, pinWidth, pinNormal, pinCritical, limitTime) = (
                data.roundTripTime,
                data.pinWidth,
                data.pinNormal,
                data.pinCritical,
                data.limitTime
            );
        timeLabel.Text = ToTimeText.ToTimeString(limitTime);

        var width = background.Width;
        // Turns percentages into widths: a pinWidth of 2 on a bar 1000 wide gives 20. The cast
        // cuts off fractions, so a zone can come out one unit narrower than the exact share.
        point.Width = (int)(pinNormal * 0.01f * width);
        critical.Width = (int)(pinCritical * 0.01f * width);
        pin.Width = (int)(pinWidth * 0.01f * width);

        var y = pin.Node.LocalPosition.Y;
        // The pin's centre travels from one end of the bar to the other, -500 to 500 on a bar 1000
        // wide, and keeps its height.
        tweenPosition.From = new Vector3(-width * 0.5f, y, 0);
        tweenPosition.To = new Vector3(width * 0.5f, y, 0);
        // One crossing takes half the round trip, so 1.6 seconds gives 0.8 each way.
        tweenPosition.Duration = roundTripTime * 0.5f;
        tweenPosition.Enabled = false;
        tweenPosition.ResetToStart();
        StartRoutine(Loop());
    }

    /// <summary>Counts the time down in whole seconds of server time; seconds that pass while paused are not counted.</summary>
    private IEnumerator Loop()
    {
        if (!btn_end.Exists() || !timeLabel.Exists())
            yield break;
        var left = limitTime;
        while (true)
        {
            yield return null;
            // Idles here before the start button is pressed, and again once a press has been
            // graded.
            if (!start)
                continue;
            timeLabel.Text = ToTimeText.ToTimeString(left);
            // Nothing is counted until a full second has passed since the last one accounted for.
            if (TimeManager.serverTime.Ticks - startTime < TimeSpan.TicksPerSecond)
                continue;
            if (!isPaused)
                left--;
            // With a limit of 10 the tenth counted second ends the attempt. The pin and the button
            // go first, so no press can follow, and the loop ends itself.
            if (left <= 0)
            {
                timeLabel.Text = ToTimeText.ToTimeString(0);
                pin.Node.SetActive(false);
                btn_end.Node.SetActive(false);
                tweenPosition.Enabled = false;
                StartRoutine(calcResult(timeLimit: true));
                yield break;
            }
            // Steps by exactly one second instead of jumping to the present, so the fraction left
            // over is not lost. It also steps while paused, which is how paused seconds are used
            // up without lowering the time left.
            startTime += TimeSpan.TicksPerSecond;
        }
    }
}
