/*
 * Ties the battle HUD together: it listens for battle messages, refreshes both fighters' sides
 * each frame and runs the timer. OnCreate hides the node, registers the listeners and sets up
 * navigator and buttons; init then binds the fighters, and battleStart shows the node and starts
 * the timer. A timing request comes by message with a callback, which is kept in controllEvent
 * while the chosen control runs; onControllerResult hands the answer back to it. OnDestroy removes
 * the listeners again.
 */
namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>The root of the battle HUD: both fighters' sides, the timer, the buttons and the timing controls.</summary>
public sealed partial class IngameHUDs : Component
{
    private const int SecondsPerMinute = 60;

    public BattlerHUD playerUI = null!;
    public BattlerHUD enemyUI = null!;
    public Node? resultUIfx;
    public IGC_HalfMoonGauge? igc_timingGauge;
    public IGC_2Circle igc_2circle = null!;
    public Label? roundUI;
    public Node timeUI = null!;

    /// <summary>The timer's three places; in each, the widget at an index shows that digit.</summary>
    public Widget[] sprite_TimeMin = [],
        sprite_Time10Sec = [],
        sprite_Time1Sec = [];
    public List<Node> battleEndDisable = [];
    public List<Node> storyModeDisable = [];

    private readonly ListenerSet listeners = new();

    /// <summary>Where the answer of the timing control goes.</summary>
    private Action<float>? controllEvent;

    /// <summary>Both sides are bound to their fighters.</summary>
    public bool initialized { get; private set; }

    public void init(Battler? player)
    {
        if (!player.Exists())
        {
            Log.Error("player is null");
            return;
        }

        playerUI.initialize(player);
        playerUI.refresh();
        // The player's side is bound even without a target, but initialized is not set, so
        // OnUpdate does nothing until a call finds both fighters.
        if (!player.target.Exists())
            return;

        enemyUI.initialize(player.target);
        enemyUI.refresh();
        initialized = true;
    }

    public void battleStart(bool useTimeLimit)
    {
        VFXManager.instance.showPreloadEffect(PreloadEffect.Type.battle_fight);
        setSpeedButton();
        Node.SetActive(true);
        timeUI.SetActive(useTimeLimit);
        if (useTimeLimit)
            StartRoutine(RunTimer());
    }

    public void setRoundText(int round)
    {
        roundUI.OrNull()?.Node.SetActive(true);
        roundUI.OrNull()?.Text = round.ToString();
    }

    public void hideResult() => resultUIfx.OrNull()?.SetActive(false);

    public void setBattleEndDisableHUD() => ShowAll(battleEndDisable, false);

    public void setStorymodeDisableHUD() => ShowAll(storyModeDisable, false);

    public void setTimer(int minutes, int seconds)
    {
        // 2 minutes and 5 seconds light the digits 2, 0 and 5; RunTimer passes seconds below 60,
        // so the tens never go above 5.
        ShowDigit(sprite_TimeMin, minutes % 10);
        ShowDigit(sprite_Time10Sec, seconds / 10);
        ShowDigit(sprite_Time1Sec, seconds % 10);
    }

    protected override void OnCreate()
    {
        Node.SetActive(false);
        listeners.Add<IGCType, Battler, Action<float>>(BattleMessengerType.ShowSkillController, showTimingController);
        listeners.Add(BattleMessengerType.HideSkillController, hideTimingController);
        listeners.Add<List<long>>(BattleMessengerType.ChangeBattleOrder, setNavigation);
        listeners.Add<int>(BattleMessengerType.SetCurrentBattleOrder, setCurrOrder);
        listeners.Add<bool>(BattleMessengerType.ToggleNavigator, toggleNavigator);
        listeners.Add<SkillCard>(BattleMessengerType.OnAddNewCard, updateNavigator);
        listeners.Add(BattleMessengerType.ResetBattleUI, refreshNavigator);
        SetUpNavigator();
        SetUpButtons();
    }

    protected override void OnUpdate()
    {
        if (!initialized || BattleSystem.Mode == GameMode.SkillViewer)
            return;

        playerUI.update();
        enemyUI.update();
        // The scale can also change without a click on the speed button, so the button is redrawn
        // each frame.
        setSpeedButton();
    }

    protected override void OnDestroy()
    {
        listeners.RemoveAll();
        playerUI.terminate();
        enemyUI.terminate();

        // Clock.Scale outlives this HUD, so a fast battle would leave later screens fast; a
        // sparring run that carries its speed on is left alone.
        if (!App.IsQuitting && !CoreSystemContainer.Sparring.CarriesBattleSpeed)
            SetSpeed(1);
    }

    private static void ShowAll(List<Node> nodes, bool shown)
    {
        foreach (var node in nodes)
            node.SetActive(shown);
    }

    private static void ShowDigit(Widget[] place, int digit)
    {
        for (var i = 0; i < place.Length; i++)
            place[i].Node.SetActive(i == digit);
    }

    private IEnumerator RunTimer()
    {
        var elapsed = 0;
        // Counts up for as long as the state is None, and first draws after one wait; an elapsed
        // 75 becomes 1 minute 15.
        while (BattleManager_Base.State == GameState.None)
        {
            yield return TaskWaitHelper.Wait(1);
            elapsed++;
            setTimer(elapsed / SecondsPerMinute, elapsed % SecondsPerMinute);
            yield return null;
        }
    }

    private void showTimingController(IGCType kind, Battler fighter, Action<float> callback)
    {
        controllEvent = callback;
        IGC_Base? control = kind == IGCType.Circle2 ? igc_2circle : igc_timingGauge;
        if (!control.Exists())
            return;

        control.show();
        control.onControllResult = onControllerResult;
    }

    private void hideTimingController()
    {
        // The gauge goes at once, while the ring lingers for its end delay; with its result
        // handler cleared, a press in that time reaches nobody.
        igc_timingGauge.OrNull()?.hide();
        igc_timingGauge.OrNull()?.onControllResult = null;
        igc_2circle.endProcess();
        igc_2circle.onControllResult = null;
    }

    private void onControllerResult(float value)
    {
        // Written before the callback runs, so code called from it already reads the new value.
        CoreSystemContainer.Battle.prevControllSuccessed = value == 1;
        controllEvent?.Invoke(value);
    }
}
