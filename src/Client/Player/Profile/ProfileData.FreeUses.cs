/*
 * Starts free-use cool times and keeps an entry for each one that runs. The entry only marks the
 * id as running and holds the starting length; the time left is read from CoolTimeSystem, whose
 * end callback removes the entry.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>The running free-use cool times: their length in seconds, by table id.</summary>
    public static Dictionary<int, int> freeCooltimeInfo { get; } = [];

    /// <param name="seconds">The time left, or 0 for the row's whole cool time.</param>
    public static void AddFreeCooltime(int id, int seconds)
    {
        if (TableManager.instance.getFreeCooltimeTable(id) is not { } row)
            return;
        if (seconds <= 0)
            seconds = (int)row.freeCooltime;
        freeCooltimeInfo[id] = seconds;

        // The cool time is handed over in ticks, 10,000,000 to a second, so 90 seconds become
        // 900,000,000. The end is counted from the server's time.
        var remaining = seconds * TimeSpan.TicksPerSecond;
        var end = TimeManager.serverTimeTick + remaining;
        CoolTimeSystem.instance.setCoolTime(CoolTimeType.Free, id, remaining, end, () => freeCooltimeInfo.Remove(id));
        if (row.contentsType == nameof(FreeCoolTimeType.Gacha) && isLocalPush)
            Notifications
                .Instance.OrNull()
                ?.ScheduleLocalNotificationAdd(
                    NotificationID.GatchID,
                    new DateTime(end),
                    TableManager.instance.getSystemString("16000")
                );
    }

    public static void AddFreeCooltimeData(Dictionary<int, int> secondsLeft)
    {
        // Ids that are not in the data keep their running cool times.
        foreach (var (id, seconds) in secondsLeft)
            AddFreeCooltime(id, seconds);
    }

    public static string GetFreeCooltime(int id) =>
        freeCooltimeInfo.ContainsKey(id) ? CoolTimeSystem.instance.getStringValue(CoolTimeType.Free, id) : "";
}
