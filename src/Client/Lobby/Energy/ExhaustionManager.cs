namespace Fivefold.Client.Lobby.Energy;

/// <summary>The player's energy, worked out on demand from the server's last record and the server clock.</summary>
public class ExhaustionManager : Singleton<ExhaustionManager>
{
    private static Action? _onChanged;

    private int _exhaustion;
    private int diff;
    private int forceValue;
    private Action<Action<Action?>?>? trainingEnd;
    private Action? trainingUseEnd;

    public int max { get; set; }
    public DateTime standardtime { get; private set; }
    public int addvalue { get; private set; }
    public int AutoRecoverySeconds { get; set; }
    public int AutoRecoveryAmount { get; set; }
    public int totalseconds { get; private set; }
    public int energy { get; private set; }

    /// <summary>Seconds until the next recovery step, as of the last computation.</summary>
    public int remainseconds { get; private set; }

    /// <summary>The last computed value plus any pending difference; <see cref="getExhaustion"/> computes anew.</summary>
    public int exhaustion => _exhaustion + diff;

    public static void addListener(Action listener) => _onChanged += listener;

    public static void removeListener(Action listener) => _onChanged -= listener;

    public void init()
    {
        Messenger.AddListener<ContentType>(MessengerType.OnEnterContents, onChangedContents);
        var recovery = TableManager.instance.getValTable("Exhaustion_Recovery")!;
        AutoRecoverySeconds = (int)recovery.val1;
        AutoRecoveryAmount = (int)recovery.val2;
    }

    public void Dispatcher(ResponseObject reply)
    {
        switch (reply.Command)
        {
            case "Account/LoginAccount":
                if (reply.Require<ToC_LoginAccount>().characterinfo is [{ energy: { } record }, ..])
                    refresh(record);
                break;
            case "Cheat/CheatInitExhausion":
                // Recovery since the zero date fills any gauge.
                refresh(new ENERGY_INFO { maxenergy = (int)TableManager.instance.getValTable("Exhaustion_Max")!.val1 });
                break;
        }
    }

    public void refresh(ENERGY_INFO record)
    {
        forceValue = Math.Min(forceValue, 0);
        diff = 0;
        standardtime = record.standardtime;
        max = record.maxenergy;
        addvalue = record.addvalue;
        _onChanged?.Invoke();
        getExhaustion();
    }

    public void setContentsData(CONTENTS_DATA? data)
    {
        if (data is null)
            return;
        if (data.energy is not null)
            refresh(data.energy);
        _onChanged?.Invoke();
    }

    public int getExhaustion()
    {
        var seconds = (TimeManager.serverTime - standardtime).Ticks / TimeSpan.TicksPerSecond;
        totalseconds = (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
        // A record stamped ahead of this clock, as after the computer's clock was set back, recovers nothing until the
        // clock reaches it, as the server counts it; the first step comes a whole step after the stamp.
        var steps = Math.Max(0, totalseconds / AutoRecoverySeconds);
        energy = (int)Math.Min(max, addvalue + (long)steps * AutoRecoveryAmount);
        // Counted in a wider number, since a stamp decades ahead leaves a wait past what the field holds.
        remainseconds =
            totalseconds < 0
                ? (int)Math.Min(int.MaxValue, (long)AutoRecoverySeconds - totalseconds)
                : AutoRecoverySeconds - totalseconds % AutoRecoverySeconds;
        return _exhaustion = forceValue > 0 ? forceValue : energy;
    }

    /// <summary>
    /// Whether the content can be paid for. A sparring fight asks at its end, and while the fight's report has not come
    /// back with its own charge, that charge is taken off first; once it has, it must not be taken twice.
    /// </summary>
    public bool isAvailable(ContentType content, bool isSetDiff, bool onMaxPopup)
    {
        var cost = TableManager.instance.getContents(content)!.costExhaustion;
        var isChargeToCome = content == ContentType.Sparring_Vs_Battle && CoreSystemContainer.Sparring.isReportPending;
        var left = getExhaustion() - (isChargeToCome ? cost : 0);
        Log.Info("남은 피로도 : " + left);
        Log.Info("사용 피로도 : " + cost);
        if (left < cost)
            return false;
        if (isSetDiff)
            setDiff(cost);
        return true;
    }

    public void setDiff(int value)
    {
        diff = value;
        _onChanged?.Invoke();
    }

    public int getContentsExhaustIncreaseAmount(ContentType content) =>
        TableManager.instance.getContents(content)?.costExhaustion ?? 0;

    public int getForceExhaustion() => forceValue;

    public void setForceValue(int value, bool iaFirst) => forceValue = value + (iaFirst ? getExhaustion() : forceValue);

    public void resetForceValue()
    {
        forceValue = 0;
        getExhaustion();
    }

    /// <summary>Lets a running focus training report to the server before a herb is used.</summary>
    public void SetTrainingEnd(Action<Action<Action?>?>? hook, Action? useEnd)
    {
        trainingEnd = hook;
        trainingUseEnd = useEnd;
    }

    public void TrainingEnd(Action<Action?>? end)
    {
        if (trainingEnd is not null)
            trainingEnd(end);
        else
            end?.Invoke(trainingUseEnd);
    }

    /// <summary>Spends energy without the server, by moving the recovery clock and lowering the value at its stamp.</summary>
    public bool SubEnergy(int amount)
    {
        var current = getExhaustion();
        if (current < amount)
            return false;

        if (current == max)
        {
            addvalue = max % AutoRecoveryAmount;
            standardtime = TimeManager.serverTime.AddSeconds(-AutoRecoverySeconds * (max / AutoRecoveryAmount));
        }

        var (steps, rest) = Math.DivRem(amount, AutoRecoveryAmount);
        addvalue -= rest;
        if (addvalue < 0)
        {
            addvalue += AutoRecoveryAmount;
            steps++;
        }
        // The stamp moves forward only over steps recovered since it: one moved past now would recover nothing until it
        // was reached, so the steps beyond it would never be spent. Those come off the value at the stamp instead.
        var recovered = current == max ? max / AutoRecoveryAmount : Math.Max(0, totalseconds / AutoRecoverySeconds);
        var moved = Math.Min(steps, recovered);
        standardtime = standardtime.AddSeconds(moved * AutoRecoverySeconds);
        addvalue -= (steps - moved) * AutoRecoveryAmount;
        return true;
    }

    public void onChangedContents(ContentType content) => _onChanged?.Invoke();
}
