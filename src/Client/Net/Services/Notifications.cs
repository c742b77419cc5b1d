/*
 * Keeps one instance alive across scenes, which clears the badge and connects to push messaging
 * when it is created. The connection's answer sets isfirebaseInit, and clientLogSendCheck waits
 * for that before it logs a step. Steps already sent are remembered in the player preferences, so
 * they stay sent after a restart. Both scheduling overloads end in Schedule, which adds the shared
 * title and channel.
 */
namespace Fivefold.Client.Net.Services;

/// <summary>Schedules local notifications, keeps the push token and reports each analytics step once.</summary>
public sealed class Notifications : Component
{
    const string Title = "Harrowick Kelvaro";
    const string Channel = "harrowickkelvaro";
    const string SentStepsKey = "clientlog";
    const string Sent = "Y";

    public static Notifications Instance { get; private set; } = null!;

    /// <summary>The push-messaging service is ready, which the analytics steps wait for.</summary>
    public bool isfirebaseInit { get; private set; }

    static ILocalNotifications Service => App.Service<ILocalNotifications>();

    /// <summary>
    /// Must be run as a routine. It goes on waiting for as long as there is no instance or push
    /// messaging is unavailable.
    /// </summary>
    public static IEnumerator clientLogSendCheck(string key)
    {
        yield return null;
        yield return Wait.Until(() => Instance.Exists() && Instance.isfirebaseInit);

        // The saved steps are read after the wait, and nothing yields between here and SetDic, so
        // another routine cannot log the same step in between.
        var steps = PlayerPrefsManager.GetDic(SentStepsKey) ?? [];
        if (steps.GetValueOrDefault(key) == Sent)
            yield break;
        App.Service<IAnalytics>().LogEvent(key);
        Log.Info("FTUE Event Send key : " + key);
        steps[key] = Sent;
        PlayerPrefsManager.SetDic(SentStepsKey, steps);
    }

    /// <param name="time">Seconds from now.</param>
    public void ScheduleLocalNotificationAdd(int id, int time, string text) =>
        Schedule(id, Clock.Now.AddSeconds(time), time, text);

    /// <summary>
    /// The moment is used as given, while the overload with seconds counts from Clock.Now.
    /// </summary>
    public void ScheduleLocalNotificationAdd(int id, DateTime dateTime, string text) =>
        Schedule(id, dateTime, dateTime, text);

    public void Cancel(int id) => Service.Cancel(id);

    /// <summary>
    /// Clears the badge as well, which Cancel for a single id does not do.
    /// </summary>
    public void CancelAll()
    {
        Service.CancelAll();
        Service.Badge = 0;
    }

    public void Hide(int id) => Service.Hide(id);

    public void IncrementBadge() => Service.Badge++;

    public void OnNotificationsEnabledToggleValueChanged(bool value) => Service.Enabled = value;

    protected override void OnCreate()
    {
        // A second copy, as when its scene loads again, removes itself before Initialize, so the
        // badge is not cleared and Connect is not called again.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        Initialize();
    }

    void Initialize()
    {
        Service.Badge = 0;
        App.Service<IPushMessaging>().Connect(OnPushReady, getRegistraiongId);
    }

    void OnPushReady(bool isAvailable)
    {
        isfirebaseInit = isAvailable;
        if (!isAvailable)
            Log.Warning("Push messaging is not available.");
    }

    /// <summary>
    /// Runs for each token handed out, so the latest one replaces the earlier one both in memory
    /// and in the preferences.
    /// </summary>
    static void getRegistraiongId(string token)
    {
        Log.Info("try get registraion id");
        ProfileData.FirebaseToken = token;
        PlayerPrefsManager.SetString("firebasetoken", token);
    }

    /// <summary>
    /// Only due sets the time; askedFor is what the caller passed, seconds or a date, and serves
    /// the log line alone.
    /// </summary>
    static void Schedule(int id, DateTime due, object askedFor, string text)
    {
        Log.Info($"ScheduleLocalNotification testTitle : {askedFor} testTText : {text} id : {id}");
        Service.Schedule(new LocalNotification(id, due, Title, text, Channel));
    }
}
