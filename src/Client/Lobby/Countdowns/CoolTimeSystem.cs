/*
 * Stores countdowns by type and then by id, and runs their coroutines on this component.
 * setCoolTime stores through addCoolTime, which first silences any countdown under the same key,
 * and then starts the new one through StartTimer. The getters look the entry up on each call and
 * answer with zero, false or empty text when there is none. Ended countdowns stay stored until
 * RemoveCoolTime or AllStopTimer drops them.
 */
namespace Fivefold.Client.Lobby.Countdowns;

/// <summary>Every named countdown of the client; they keep running across scene changes.</summary>
public partial class CoolTimeSystem : SingletonComponent<CoolTimeSystem>
{
    /// <summary>
    /// A type gets its inner dictionary at its first countdown and keeps it, even when that becomes
    /// empty.
    /// </summary>
    private readonly Dictionary<CoolTimeType, CoolTimeDataManger> dicCoolTime = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetDataManager.Keep(Node);
    }

    /// <summary>Starts a countdown; one with no time left ends before this returns.</summary>
    public void setCoolTime(CoolTimeType key, long id, long remain, long total, Action? onFinished = null)
    {
        // Storing comes first, because StartTimer finds the coroutine through the stored entry.
        addCoolTime(key, id, remain, total, onFinished);
        StartTimer(key, id);
    }

    public void setCoolTime(
        CoolTimeType key,
        ContentCoolTimeType id,
        long remain,
        long total,
        Action? onFinished = null
    ) => setCoolTime(key, (long)id, remain, total, onFinished);

    /// <summary>Stores a countdown without starting it. The one it replaces stops and never calls back.</summary>
    public void addCoolTime(CoolTimeType key, long id, long remain, long total, Action? onFinished = null)
    {
        // This must precede the overwrite: afterwards the old entry can't be reached by key, and
        // its coroutine would run on and call back.
        StopTimer(key, id);
        if (!dicCoolTime.TryGetValue(key, out var family))
            dicCoolTime[key] = family = new CoolTimeDataManger();
        family.addCoolTime(id, remain, total, onFinished);
    }

    public void StartTimer(CoolTimeType key, long id)
    {
        if (GetTimer(key, id) is not { } timer)
            return;
        // Stopping first keeps a second call from running the same coroutine twice. The enumerator
        // isn't renewed, so a stopped countdown goes on from where it stood, and the time it was
        // stopped counts as elapsed.
        StopRoutine(timer);
        StartRoutine(timer);
    }

    public void StopTimer(CoolTimeType key, long id)
    {
        if (getCoolTimeData(key, id) is not { } data)
            return;
        // The callback is gone for good: a countdown started again with StartTimer ends silently.
        data.onFinished = null;
        StopRoutine(data.coolTimer);
    }

    /// <summary>Freezes the running countdowns of a type without their callbacks and drops the ended ones.</summary>
    public void AllStopTimer(CoolTimeType key)
    {
        // The ids are copied because RemoveCoolTime changes the dictionary during the loop. A
        // countdown with time left stays stored, so IsAvailableCoolTime still answers true for it.
        foreach (var id in dicCoolTime.GetValueOrDefault(key)?.dicCoolTime.Keys.ToArray() ?? [])
        {
            StopTimer(key, id);
            RemoveCoolTime(key, id);
        }
    }

    /// <summary>Forgets a countdown that has ended; a running one stays.</summary>
    public void RemoveCoolTime(CoolTimeType key, long id) => dicCoolTime.GetValueOrDefault(key)?.RemoveCoolTime(id);

    /// <summary>
    /// Null for an unknown type or id; the getters below turn that into their defaults.
    /// </summary>
    public CoolTimeData? getCoolTimeData(CoolTimeType key, long id) =>
        dicCoolTime.GetValueOrDefault(key)?.getCoolTimeData(id);

    /// <summary>Whether the countdown is still running.</summary>
    public bool IsAvailableCoolTime(CoolTimeType key, long id) => getCoolTimeData(key, id)?.CheckRemainTime() ?? false;

    /// <summary>
    /// In ticks, and up to about a second behind the clock, since the countdown lowers it in steps
    /// of at least a second.
    /// </summary>
    public long getCoolTime(CoolTimeType key, long id) => getCoolTimeData(key, id)?.GetRemainTime() ?? 0;

    public float getFloatValue(CoolTimeType key, long id) => getCoolTimeData(key, id)?.getFloatValue() ?? 0;

    public string getStringValue(CoolTimeType key, long id) => getCoolTimeData(key, id)?.getStringTime() ?? "";

    public string getStringMaxValue(CoolTimeType key, long id) => getCoolTimeData(key, id)?.getStringMaxTime() ?? "";

    public IEnumerator? GetTimer(CoolTimeType key, long id) =>
        getCoolTimeData(key, id) is { remainTime: >= 0 } data ? data.coolTimer : null;

    public void TimerStop(CoolTimeType key, long id) => getCoolTimeData(key, id)?.TimerStop();

    public void TimerResume(CoolTimeType key, long id) => getCoolTimeData(key, id)?.TimerResume();

    public void AllTimerStop()
    {
        foreach (var data in AllCountdowns)
            data.TimerStop();
    }

    public void AllTimeResume()
    {
        foreach (var data in AllCountdowns)
            data.TimerResume();
    }

    private IEnumerable<CoolTimeData> AllCountdowns =>
        dicCoolTime.Values.SelectMany(family => family.dicCoolTime.Values);

    /// <summary>The countdowns of one type, by id.</summary>
    public sealed class CoolTimeDataManger
    {
        public Dictionary<long, CoolTimeData> dicCoolTime { get; } = [];

        public CoolTimeData? getCoolTimeData(long id) => dicCoolTime.GetValueOrDefault(id);

        /// <summary>
        /// Overwrites an entry without stopping its coroutine, so the caller has to stop it first,
        /// as the outer addCoolTime does.
        /// </summary>
        public void addCoolTime(long id, long remain, long total, Action? onFinished) =>
            dicCoolTime[id] = new CoolTimeData(remain, total, onFinished);

        public void RemoveCoolTime(long id)
        {
            // The check protects running countdowns: one with even a tick left is kept.
            if (getCoolTimeData(id) is { remainTime: <= 0 })
                dicCoolTime.Remove(id);
        }
    }
}
