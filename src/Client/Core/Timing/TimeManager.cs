namespace Fivefold.Client.Core.Timing;

/// <summary>The game clock: the server's time, the game day, its slot and the action points left in the slot.</summary>
public static class TimeManager
{
    static Action? _onChangedTime;
    static TimeSpan gap;
    static int _gameTimeCount;

    // What a content that has just started is going to cost, until the server reports it.
    static int gameTimeDiff;

    /// <summary>The slot in which the last scene was built.</summary>
    public static TimeZone beforeTimezone { get; private set; }

    public static int gameDay { get; set; }

    public static string? currTimeZoneString { get; set; }

    /// <summary>False while the lobby has yet to deal with a change of slot that the loading view announced.</summary>
    public static bool timeChangeSolvedInMainLobbyFlag { get; set; } = true;

    /// <summary>Whether the last story battle used up the slot.</summary>
    public static bool isTimeCheck { get; set; }

    public static DateTime serverTime => Clock.Now + gap;

    public static long serverTimeTick => serverTime.Ticks;

    public static int gameTimeCount => _gameTimeCount + gameTimeDiff;

    public static TimeZone currentTimeZone =>
        currTimeZoneString == nameof(TimeZone.Day) ? TimeZone.Day : TimeZone.Night;

    public static bool isChangeTimeZoneNow => beforeTimezone != TimeZone.None && beforeTimezone != currentTimeZone;

    /// <summary>Whether the moment falls on the same date as the server's time.</summary>
    public static bool IsToday(long ticks) => ticks / TimeSpan.TicksPerDay == serverTimeTick / TimeSpan.TicksPerDay;

    public static void AddListener(Action listener) => _onChangedTime += listener;

    public static void RemoveListener(Action listener) => _onChangedTime -= listener;

    /// <summary>The action points of the current slot when it is full.</summary>
    public static float GetPlayCountLimit(TimeZone timeZone = TimeZone.None) =>
        TableManager
            .instance.getValTable(
                currentTimeZone == TimeZone.Day ? "TimeChange_ContentsCount_Day" : "TimeChange_ContentsCount_Night"
            )
            ?.val1
        ?? 0;

    /// <summary>What the content adds to the action points: a cost is negative.</summary>
    public static int getContentsTimeCount(ContentType content) =>
        TableManager.instance.getContents(content)?.costCount ?? 0;

    public static void setGameTimeDiff(ContentType content)
    {
        gameTimeDiff = getContentsTimeCount(content);
        _onChangedTime?.Invoke();
    }

    /// <summary>Whether the next action ends the slot.</summary>
    public static bool IsTimeChangeCheck()
    {
        Log.Info("gameTimeCount : " + gameTimeCount);
        return gameTimeCount == 1;
    }

    /// <summary>Begins a scene change: a new slot starts the entry counts over.</summary>
    public static void changeTimeZoneData(TimeZone timeZone)
    {
        if (!isChangeTimeZoneNow)
            return;

        CoreSystemContainer.Contents.resetEntryCount();
        if (timeZone == TimeZone.Day)
            PlayerPrefsManager.SetInt(PlayerPrefKey.ScheduleOn, 0);
    }

    /// <summary>Ends a scene change by recording the slot of the new scene.</summary>
    public static void changeTimeZone(TimeZone timeZone)
    {
        if (timeZone != TimeZone.None && beforeTimezone != currentTimeZone)
            beforeTimezone = timeZone;
    }

    public static void OnStartServerTimeSync(Action? onComplete) =>
        NetworkManager.instance.reqGameTimeSync(ProfileData.currPlayer.serverIdx, _ => onComplete?.Invoke());

    public static void OnCompleteServerTimeSync(long serverTicks) => gap = new DateTime(serverTicks) - Clock.Now;

    public static void OnCompleteGameTimeSync(string? timeSlot, int count)
    {
        _gameTimeCount = count;
        currTimeZoneString = timeSlot;
        gameTimeDiff = 0;
        _onChangedTime?.Invoke();
    }

    public static void parseContentsData(CONTENTS_DATA? data)
    {
        if (data != null)
            Apply(data.gameday, data.playtimeslot, data.playcount);
    }

    public static void Dispatcher(ResponseObject response)
    {
        switch (response.Reply)
        {
            case ToC_GameTimeSync sync:
                Apply(sync.gameday, sync.playtimeslot, sync.playcount);
                OnCompleteServerTimeSync(sync.serverrealtime);
                break;
            case ToC_CheatAddGameTime added:
                Apply(added.gameday, added.playtimeslot, added.playcount);
                break;
            case ToC_CheatChangeTimeZone changed:
                Apply(changed.gameday, changed.playtimeslot, changed.playCount);
                break;
        }
    }

    static void Apply(int day, string? timeSlot, int count)
    {
        gameDay = day;
        OnCompleteGameTimeSync(timeSlot, count);
    }
}
