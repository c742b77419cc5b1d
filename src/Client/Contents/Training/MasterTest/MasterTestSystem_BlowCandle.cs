namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>
/// The candle test: taps push a gauge up against its own fall for a set time. Where the gauge stands at each moment
/// decides how much a tap adds and how fast it falls; where it stands at the end decides the grade, and how many of the
/// candles the fighter's blow puts out.
/// </summary>
public sealed class MasterTestSystem_BlowCandle : BaseMasterTestSystem
{
    public enum CandleState
    {
        on,
        off,
        count,
    }

    private const float ResultDelay = 1;
    private const int SoundDelayFrames = 30;
    private const float LeastStaging = 2;

    public MasterTrainingCandleData data = null!;
    public Label timeLabel = null!;
    public Sprite spriteGauge = null!;
    public UI_MasterTestGauge gauge = null!;

    /// <summary>Where the sparks of the taps start.</summary>
    public Node effectStart = null!;

    /// <summary>The effects of a lit and a blown-out candle, in the folder of effects.</summary>
    public string onEffectTemplateName = "";
    public string offEffectTemplateName = "";

    /// <summary>The wicks, in the order in which they go out.</summary>
    public List<Node> candles = [];

    /// <summary>The candles' prop, in the folder of props.</summary>
    public string candleTemplateName = "";
    public Node candleTemplateParent = null!;
    public string animation_DuringStart = "";
    public string animation_Finish = "";
    public Button btn_start = null!;
    public PressTrigger btn_touch = null!;

    /// <summary>The grade markers along the gauge.</summary>
    public Node? pinParent;
    public Node? pinTemplate;

    private readonly Dictionary<CandleState, List<Node>> dicEffect = [];
    private readonly List<Node?> effects = [];
    private int touchCount;
    private int result = 1;
    private long startTime;
    private bool play;
    private float gaugeSize;
    private Animator? animator;

    /// <summary>The band that the gauge stands in: its grade less one.</summary>
    public int Band => result;

    public override void initialize()
    {
        base.initialize();
        effects.Clear();
        gaugeSize = spriteGauge.Width;
        Init();
    }

    public void Init()
    {
        btn_start.OnClick.Set(OnClickBtnStart);
        btn_touch.OnPress.Set(OnClickBtnTouch);
        isStart = true;
        createCandleObjects();
        gauge.InitGauge();
        SetGradePin();
        createPinEffect();
        timeLabel.Text = ToTimeText.ToTimeString(data.limitTime);
        StartRoutine(startAnimation());
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
    }

    public void OnClickBtnStart()
    {
        btn_start.Node.SetActive(false);
        btn_touch.Node.SetActive(true);
        play = true;
        startTime = TimeManager.serverTime.Ticks;
        onStart();
        StartRoutine(loop());
        StartRoutine(decrease());
    }

    public void OnClickBtnTouch()
    {
        if (!play)
            return;
        touchCount++;
        gauge.Increase(GetIncreaseValue());
        if (gauge.currentValue >= gauge.maxValue)
            gauge.currentValue = gauge.maxValue;
        if (preloader.getPreloadedEffectTemplate(PreloadEffect.Type.bar_Gauge_Progress1st) is { } spark)
        {
            var effect = spark.Clone(effectStart);
            effect.LocalPosition = new Vector3(gaugeSize * gauge.currentValue / gauge.maxValue, 0, 0);
            effects.Add(effect);
        }
        calculationResult();
        Messenger.Broadcast(MessengerType.ShakeObject, 380f, 150f, 0f, 0.25f);
    }

    public float GetIncreaseValue() => data.increasseValue.ElementAtOrDefault(result);

    public float GetDecreaseTime() => data.decreaseTime.ElementAtOrDefault(result);

    public float GetDecreaseValue() => data.decreaseValue.ElementAtOrDefault(result);

    /// <summary>The first threshold that the gauge reaches is its band; below them all, the band stays.</summary>
    public void calculationResult()
    {
        var band = Array.FindIndex(data.resultRange, threshold => gauge.currentValue >= threshold);
        if (band >= 0)
            result = band;
    }

    /// <summary>How many candles a final gauge value puts out: all but the index of the first threshold it reaches.</summary>
    public int CandlesBlownOut(float value)
    {
        var reached = Array.FindIndex(data.gaugeRange, threshold => value >= threshold);
        return reached < 0 ? 0 : Math.Max(0, candles.Count - reached);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var step = gaugeSize / 3 * Clock.Delta * gauge.gaugeSpeed;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (!effect.Exists())
                continue;
            if (!effect.ActiveSelf)
            {
                effect.Destroy();
                effects[i] = null;
                continue;
            }
            effect.LocalPosition += new Vector3(step, 0, 0);
        }
    }

    public void SetGradePin()
    {
        if (!data.Exists() || !pinTemplate.Exists() || !pinParent.Exists())
            return;
        for (var i = 0; i < data.resultRange.Length - 1; i++)
        {
            var pin = pinTemplate.Clone(pinParent);
            pin.SetActive(true);
            pin.LocalScale = Vector3.One;
            pin.LocalPosition = new Vector3(MathF.Floor(data.resultRange[i] / 100 * spriteGauge.Width), 0, 0);
            pin.Get<UI_Controller_TestGauge>().OrNull()?.init(i);
        }
    }

    public void createCandleObjects()
    {
        if (ResourceManager.Load<Node>("prob_object/" + candleTemplateName, ResourceLoadMode.Disposable) is { } prop)
            prop.Clone(candleTemplateParent);
        var lit = ResourceManager.Load<Node>(
            EffectPreloadSystem.LobbyFolder + onEffectTemplateName,
            ResourceLoadMode.Disposable
        );
        var blown = ResourceManager.Load<Node>(
            EffectPreloadSystem.LobbyFolder + offEffectTemplateName,
            ResourceLoadMode.Disposable
        );
        dicEffect[CandleState.on] = [];
        dicEffect[CandleState.off] = [];
        if (!lit.Exists() || !blown.Exists())
            return;
        foreach (var candle in candles.Where(candle => candle.Exists()))
        {
            dicEffect[CandleState.on].Add(lit.Clone(candle));
            var smoke = blown.Clone(candle);
            smoke.SetActive(false);
            dicEffect[CandleState.off].Add(smoke);
        }
    }

    public IEnumerator startAnimation()
    {
        animator = currScene.player.OrNull()?.Get<Animator>();
        if (!animator.Exists())
            yield break;
        btn_start.Node.SetActive(true);
        animator.CrossFade(animation_DuringStart, 0.1f);
        yield return Wait.Seconds(0.15f);
    }

    /// <summary>Counts the time down in whole seconds of server time; seconds that pass while paused are not counted.</summary>
    public IEnumerator loop()
    {
        var left = data.limitTime;
        while (true)
        {
            yield return null;
            if (TimeManager.serverTime.Ticks - startTime < TimeSpan.TicksPerSecond)
                continue;
            if (!isPaused)
                left--;
            timeLabel.Text = ToTimeText.ToTimeString(MathF.Max(0, left));
            if (left <= 0)
            {
                play = false;
                btn_touch.Node.SetActive(false);
                sendResult(result + 1, OnGraded);
                yield break;
            }
            startTime += TimeSpan.TicksPerSecond;
        }
    }

    /// <summary>Lowers the gauge at the pace of the band that it stands in, for as long as the taps go on.</summary>
    public IEnumerator decrease()
    {
        var elapsed = 0f;
        while (play)
        {
            elapsed += Clock.Delta;
            if (elapsed >= GetDecreaseTime() / 1000)
            {
                gauge.Decrease(GetDecreaseValue());
                if (gauge.currentValue <= 0)
                    gauge.currentValue = 0;
                calculationResult();
                elapsed = 0;
            }
            yield return null;
        }
    }

    public IEnumerator Result()
    {
        var grade = result + 1;
        yield return Wait.Seconds(ResultDelay);
        animator = animator.OrNull() ?? currScene.player.OrNull()?.Get<Animator>();
        if (!animator.Exists())
            yield break;
        SoundManager.instance.playSfx(
            grade == 3 ? "SFX_MasterTest_Candlelight_Fail1_a_v1" : "SFX_MasterTest_Candlelight_Success1_a_v1",
            SoundDelayFrames
        );
        animator.CrossFade(animation_Finish, 0.1f);
        PlayGradeVfx(grade);
        var shot = PlayCameraShot(0);
        yield return Wait.Seconds(1);

        var blownOut = CandlesBlownOut(gauge.currentValue);
        for (var a = 0; a < blownOut; a++)
        {
            if (candles[a].Exists())
            {
                dicEffect[CandleState.on].ElementAtOrDefault(a).OrNull()?.SetActive(false);
                dicEffect[CandleState.off].ElementAtOrDefault(a).OrNull()?.SetActive(true);
            }
            yield return Wait.Seconds(1f / App.TargetFrameRate);
        }
        yield return Wait.Seconds(getCamAnimationDuration(LeastStaging, shot));
        onComplete(grade);
    }

    private void OnGraded()
    {
        var grade = result + 1;
        setPinEffect(grade);
        if (grade == 3)
            Map.mainCamComponent.OrNull()?.toggleInvert();
        StartRoutine(Result());
    }
}
