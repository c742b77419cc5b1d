namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The two trainings without a mini-game: auto training, timed by the server, and the watched focus runs.</summary>
public partial class FocusTrainingSystem : CoreSystem
{
    private const long AutoTrainingRow = 1;

    public AutoTrainingTable autoTrainingTable { get; private set; } = null!;
    public FocusTrainingState currState { get; private set; }
    public long trainingStartTick { get; private set; }
    public long trainingEndTick { get; private set; }
    public long cooltimeStartTick { get; private set; }
    public long cooltimeEndTick { get; private set; }
    public DateTime trainingStartTime => new(trainingStartTick);
    public DateTime trainingEndTime => new(trainingEndTick);
    public DateTime cooltimeStartTime => new(cooltimeStartTick);
    public DateTime cooltimeEndTime => new(cooltimeEndTick);
    public FocusTrainingSystemType focusTrainingSystemType { get; set; }
    public bool isTutorial { get; set; }

    /// <summary>The lobby is to reopen the focus popup.</summary>
    public bool isOnPopup { get; set; }

    /// <summary>The next collection of auto-training rewards is the last.</summary>
    public bool isComplete { get; set; }

    public override void initialize()
    {
        autoTrainingTable = TableManager.instance.getAutoTrainingTable(AutoTrainingRow)!;
        gainStatTimeUnit = autoTrainingTable.gainStatTerm * TimeSpan.TicksPerSecond;
        isOnPopup = false;
    }

    public void enter(Action? onEnd) =>
        NetworkManager.instance.reqAutoTrainingEnter(response =>
        {
            onEnter(response.Require<ToC_AutoTrainingEnter>());
            UIManager.instance.StartRoutine(ChangeLobbyScenes());
            onEnd?.Invoke();
        });

    public void onEnter(ToC_AutoTrainingEnter reply)
    {
        setTrainingStartTime(reply.starttime);
        if (reply.savetime != 0)
            setChangeStartTime(reply.savetime);
        else
            setCooltimeStartTime(reply.endtime);
        checkServerStatus(reply.status);
    }

    public void checkServerStatus(AutoTrainingStatus status) =>
        currState = status switch
        {
            AutoTrainingStatus.Ready => FocusTrainingState.Ready,
            AutoTrainingStatus.Cooling => TimeManager.serverTimeTick >= cooltimeEndTick
                ? FocusTrainingState.Ready
                : FocusTrainingState.Cooltime,
            AutoTrainingStatus.Running or AutoTrainingStatus.Finished => TimeManager.serverTimeTick >= trainingEndTick
                ? FocusTrainingState.Complete
                : FocusTrainingState.During,
            _ => currState,
        };

    public void setState(FocusTrainingState state) => currState = state;

    public void setTrainingStartTime(long tick) =>
        (trainingStartTick, trainingEndTick) = (
            tick,
            tick + autoTrainingTable.trainingDuration * TimeSpan.TicksPerSecond
        );

    public void setCooltimeStartTime(long tick) =>
        (cooltimeStartTick, cooltimeEndTick) = (tick, tick + autoTrainingTable.coolTime * TimeSpan.TicksPerSecond);

    /// <summary>Counts gains from a later moment; the training still ends when it would have.</summary>
    public void setChangeStartTime(long tick) => trainingStartTick = tick;

    public void startTraining(Action? onEnd) =>
        NetworkManager.instance.reqAutoTrainingStart(response =>
        {
            var reply = response.Require<ToC_AutoTrainingStart>();
            setTrainingStartTime(reply.starttime);
            checkServerStatus(reply.status);
            onEnd?.Invoke();
        });

    public void completeTraining(Action<ToC_AutoTrainingCompleteReward>? onEnd) =>
        NetworkManager.instance.reqAutoTrainingCompleteReward(
            isComplete,
            response =>
            {
                var reply = response.Require<ToC_AutoTrainingCompleteReward>();
                setCooltimeStartTime(reply.endtime);
                checkServerStatus(reply.status);
                onEnd?.Invoke(reply);
            }
        );

    /// <summary>Makes the last reports of a focus run whose screen went away without ending it.</summary>
    public void endFocusTraing(int contentsId, int unreported, int pauseMs)
    {
        if (unreported <= 0)
        {
            complete(contentsId, pauseMs);
            return;
        }
        NetworkManager.instance.reqFocuseTrainingUpdate(
            contentsId,
            unreported,
            response =>
            {
                ExhaustionManager.instance.refresh(response.Require<ToC_FocusTrainingUpdate>().energy!);
                complete(contentsId, pauseMs);
            }
        );
    }

    public void complete(int contentsId, int pauseMs) =>
        NetworkManager.instance.reqFocusTrainingEnd(
            contentsId,
            pauseMs,
            response =>
            {
                ExhaustionManager.instance.refresh(response.Require<ToC_FocusTrainingEnd>().energy!);
                Messenger.Broadcast(MessengerType.RecoveryExhaustioin, true);
            }
        );
}
