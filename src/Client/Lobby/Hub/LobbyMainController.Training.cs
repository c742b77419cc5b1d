namespace Fivefold.Client.Lobby.Hub;

// The lobby's view of the trainings that need no mini-game. The focus scenes reuse this system, and show the panel of
// the run in place of the lobby's own buttons.
public partial class LobbyMainController
{
    public Node lobbyUIPanel = null!;
    public UI_FocusTrainingPlayInformation? AutoTrainingUIPanel;
    public UI_FocusTrainingPlayInformation? focusTrainingPlayInformation;
    public Node? statParent;
    public UI_StatGainValue? statGainTemplate;
    public Node? itemAniPosition;
    public Node? focusTrainingValueTrans;
    public Node? focusTrainingEffect;
    public UI_StatDetailInfo? statDetailInfo;
    public Node? FocusTrainingPanel;
    public Node? StatTrainingUIPanel;
    public Node? PointTrainingUIPanel;
    public Node? GoldTrainingUIPanel;

    /// <summary>How long the bonus shines after each gain of a term.</summary>
    private const float BonusSeconds = 0.6f;

    private FocusTrainingSystem system = null!;
    private CharInstance? currPlayer;
    private Routine? autoTraining;

    // The scene listens from the moment it is built, but sets itself up only once the loading screen is done; a
    // training that ends in between is told when it has.
    private bool isSetUp;
    private bool finishWaiting;

    /// <summary>The loop effect of a run, once it has started.</summary>
    public Node? focusTrainingLoopEffect { get; private set; }

    protected override void OnCreate()
    {
        system = CoreSystemContainer.FocusTraining;
        lobbyUIPanel.SetActive(true);
        AutoTrainingUIPanel.TrySetActive(false);
        switch (UIManager.instance.currState)
        {
            case var scene when scene == system.getStatTrainingSceneType():
                showFocusStatTrainingInfo(false);
                break;
            case var scene when scene == system.getPointTrainingSceneType():
                showFocusPointTrainingInfo(false);
                break;
            case var scene when scene == system.getGoldTrainingSceneType():
                showFocusGoldTrainingInfo(false);
                break;
            default:
                foreach (
                    var panel in (Node?[])
                        [FocusTrainingPanel, StatTrainingUIPanel, PointTrainingUIPanel, GoldTrainingUIPanel]
                )
                    panel.OrNull()?.SetActive(false);
                break;
        }
    }

    public void showFocusStatTrainingInfo(bool tutorial) =>
        ShowFocus(FocusTrainingSystemType.Stat, system.getStatTrainingSceneType(), StatTrainingUIPanel, tutorial);

    public void showFocusPointTrainingInfo(bool tutorial) =>
        ShowFocus(
            FocusTrainingSystemType.TrainingPoint,
            system.getPointTrainingSceneType(),
            PointTrainingUIPanel,
            tutorial
        );

    public void showFocusGoldTrainingInfo(bool tutorial) =>
        ShowFocus(
            FocusTrainingSystemType.PartTimeJob,
            system.getGoldTrainingSceneType(),
            GoldTrainingUIPanel,
            tutorial
        );

    public void showAutoTrainingInfo()
    {
        lobbyUIPanel.SetActive(false);
        AutoTrainingUIPanel.TrySetActive(true);
    }

    public void hideAutoTrainingInfo()
    {
        lobbyUIPanel.SetActive(true);
        AutoTrainingUIPanel.TrySetActive(false);
    }

    /// <summary>The training's time is over: the panel, if open, sees to it; the bare lobby says so.</summary>
    public void autoTrainingFinish()
    {
        if (!isSetUp)
        {
            finishWaiting = true;
            return;
        }
        if (AutoTrainingUIPanel.OrNull()?.Node.ActiveSelf == true)
            return;
        if (contentSystem.currContentType != ContentType.MainLobby)
            return;
        if (focusTrainingPlayInformation.Exists())
        {
            focusTrainingPlayInformation.getGetExp();
            focusTrainingPlayInformation.isStopInfo = true;
        }
        UIHelper.showMessageBox(
            "161001",
            "163002",
            () =>
            {
                UIManager.instance.isAutotraining = true;
                contentSystem.finishContent();
            }
        );
    }

    public void getStatInfo()
    {
        currPlayer = ProfileData.currPlayer;
        statDetailInfo.OrNull()?.setStatInfo(currPlayer, isPlayer: true);
    }

    private void SetUpTraining()
    {
        isSetUp = true;
        if (CoreSystemContainer.FocusTraining.currState == FocusTrainingState.During)
            autoTrainingStart();
        if (finishWaiting)
        {
            finishWaiting = false;
            autoTrainingFinish();
        }
    }

    /// <summary>Starts the pulses of a running auto training; the lobby's own flow does so when it comes up.</summary>
    public void autoTrainingStart() => autoTraining = StartRoutine(autoTrainingProcess());

    /// <summary>
    /// A draw's scene switches the lobby off while it plays, which ends the lobby's routines; a training that still runs
    /// goes on floating its gains once the lobby is back, as it would have without the scene.
    /// </summary>
    private void resumeAutoTraining()
    {
        if (autoTraining is { IsDone: true } && isAutoTrainingRunning())
            autoTrainingStart();
    }

    private static bool isAutoTrainingRunning() =>
        CoolTimeSystem.instance.getCoolTime(CoolTimeType.Content, (long)ContentCoolTimeType.FocusTrainingDuring) != 0;

    public IEnumerator autoTrainingShowEffect()
    {
        yield return null;
        if (showEffect(PreloadEffect.Type.focustraining_start) is { } start)
            start.Destroy(1.2f);
        yield return Wait.Seconds(1.2f);
        focusTrainingLoopEffect = showEffect(PreloadEffect.Type.focustraining_during);
    }

    public Node? showEffect(PreloadEffect.Type type)
    {
        if (!focusTrainingEffect.Exists() || preloader.PlaceHidden(type, focusTrainingEffect) is not { } effect)
            return null;
        effect.SetActive(true);
        effect.SetLayerRecursive(QZLayer.UIEffect);
        return effect;
    }

    private IEnumerator autoTrainingProcess()
    {
        yield return null;
        do
        {
            yield return null;
            getStatInfo();
            if (!system.tryShowValueStat())
                continue;
            if (!Scenes.FindByTag("Player").Exists())
                yield return null;
            if (contentSystem.currContentType != ContentType.MainLobby)
                yield return null;
            StartRoutine(updateAutoTraining(0.4f));
        } while (isAutoTrainingRunning());
    }

    /// <summary>Floats what one term earns over the fighter, a gain at a time.</summary>
    private IEnumerator updateAutoTraining(float seconds)
    {
        (StatusType Stat, bool IsGold, WealthType Wealth, int Value)[] pulses =
        [
            .. (
                (StatusType[])
                    [
                        StatusType.Vitality,
                        StatusType.Strength,
                        StatusType.Agility,
                        StatusType.Concentration,
                        StatusType.Mental,
                    ]
            ).Select(stat => (stat, false, WealthType.Free, system.getTableStats(stat))),
            (StatusType.Vitality, true, WealthType.TrainingPoint, system.getTableTrainingPoint()),
            (StatusType.Vitality, true, WealthType.Gold, system.getTableGold()),
        ];
        foreach (var (index, pulse) in pulses.Index())
        {
            if (contentSystem.currContentType != ContentType.MainLobby)
                yield break;
            updateAutoTraining(pulse.Stat, pulse.Value, pulse.IsGold, pulse.Wealth);
            if (index < pulses.Length - 1)
                yield return Wait.Seconds(seconds);
        }
    }

    private void updateAutoTraining(StatusType type, int value, bool isGoldType, WealthType wealthType)
    {
        var player = Scenes.FindByTag("Player");
        if (!player.Exists() || !statParent.Exists() || !statGainTemplate.Exists() || !Camera.Main.Exists())
            return;
        var spine = player.GetInParents<AnimationModule>()?.pivot_spine ?? player;
        statParent.PlaceOver(spine.Position, Camera.Main);
        var gain = statGainTemplate.CloneNode(itemAniPosition.OrNull() ?? statParent);
        gain.Node.SetActive(true);
        var bonus = focusTrainingValueTrans.Exists()
            ? preloader.PlaceHidden(PreloadEffect.Type.focustraining_bonus_Up, focusTrainingValueTrans)
            : null;
        bonus.OrNull()?.SetLayerRecursive(QZLayer.UIEffect);
        if (isGoldType)
            gain.WealthTypeTraining(wealthType, value);
        else
            gain.singleTraining(type, value);
        gain.SetEndAction(
            null,
            () =>
            {
                gain.DestroyObject();
                if (!bonus.Exists())
                    return;
                // The bonus loops until it is taken away, so it goes after a beat of its own.
                bonus.SetActive(true);
                bonus.Destroy(BonusSeconds);
            }
        );
    }

    private void ListenToTraining()
    {
        listeners.Add(MessengerType.ShowAutoTrainingInfo, showAutoTrainingInfo);
        listeners.Add(MessengerType.HideAutoTrainingInfo, hideAutoTrainingInfo);
        listeners.Add(MessengerType.AutoTrainingFinish, autoTrainingFinish);
        listeners.Add(MessengerType.AutotrainingInfoInMainLobby, getStatInfo);
        listeners.Add<bool>(MessengerType.ShowFocusStatTraining, showFocusStatTrainingInfo);
        listeners.Add<bool>(MessengerType.ShowFocusPointTraining, showFocusPointTrainingInfo);
        listeners.Add<bool>(MessengerType.ShowFocusGoldTraining, showFocusGoldTrainingInfo);
    }

    /// <summary>In the kind's own scene, shows its panel; anywhere else, starts the run, which changes the scene.</summary>
    private void ShowFocus(FocusTrainingSystemType kind, SceneState scene, Node? panel, bool tutorial)
    {
        // The kind is read by the run's screen as its panel comes up.
        system.focusTrainingSystemType = kind;
        if (UIManager.instance.currState == scene)
        {
            lobbyUIPanel.SetActive(false);
            FocusTrainingPanel.OrNull()?.SetActive(true);
            panel.OrNull()?.SetActive(true);
            return;
        }
        switch (kind)
        {
            case FocusTrainingSystemType.Stat:
                system.startFocusTraining(tutorial);
                break;
            case FocusTrainingSystemType.TrainingPoint:
                system.pointFocusTraining(tutorial);
                break;
            default:
                system.goldFocusTraining(tutorial);
                break;
        }
    }
}
