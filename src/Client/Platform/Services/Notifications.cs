/*
 * Wraps the local-notification and push services in one component that lives across scenes.
 * OnCreate keeps the first instance and runs Initialize, which connects push only if the local
 * service has started. OnPushReady then sets the flag that clientLogSendCheck waits for before it
 * logs a step and marks it in the preferences. Scheduling, cancelling and badge calls go straight
 * on to the local service.
 */
namespace Fivefold.Client.Platform.Services;

/// <summary>Schedules local notifications, keeps the push token and reports each analytics step once.</summary>
public sealed partial class Notifications : Component
{
    const string Title = "Fivefold Fist";
    const string Channel = "fivefoldfist";
    const string SentStepsKey = "clientlog";
    const string Sent = "Y";

    public static Notifications Instance { get; private set; } = null!;

    /// <summary>The push-messaging service is ready, which the analytics steps wait for.</summary>
    public bool isfirebaseInit { get; private set; }

    static ILocalNotifications Service => App.Service<ILocalNotifications>();

    static IPushMessaging Push => App.Service<IPushMessaging>();

    /// <summary>
    /// Must run as a coroutine. While push stays unavailable the wait goes on, and the step is
    /// neither logged nor marked.
    /// </summary>
    public static IEnumerator clientLogSendCheck(string key)
    {
        yield return null;
        yield return Wait.Until(() => Instance.Exists() && Instance.isfirebaseInit);

        // Read after the wait, with no yield before the mark is written, so of two calls waiting
        // with the same key the second finds the mark of the first.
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

    public void ScheduleLocalNotificationAdd(int id, DateTime dateTime, string text) =>
        Schedule(id, dateTime, dateTime, text);

    public void Cancel(int id) => Service.Cancel(id);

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
        Log.Info("its me !!!!!!! " + Node.Name);
        if (Instance.Exists())
        {
            // A second instance leaves before Initialize, so it neither resets the badge nor
            // connects push again.
            Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        Initialize();
    }

    void Initialize()
    {
        var isStarted = Service.Initialize();
        Log.Info($"Initalized : {isStarted}");
        // Without the local service push is not connected either, so isfirebaseInit stays false.
        if (!isStarted)
            return;

        Service.Badge = 0;
        Push.Connect(OnPushReady, getRegistraiongId, error => Log.Error("Push Registration Failed: " + error));
    }

    void OnPushReady(bool isAvailable)
    {
        isfirebaseInit = isAvailable;
        if (!isAvailable)
            Log.Warning("Push messaging is not available.");
    }

    static void getRegistraiongId(string token)
    {
        Log.Info("try get registraion id");
        ProfileData.FirebaseToken = token;
        PlayerPrefsManager.SetString("firebasetoken", token);
    }

    /// <summary>
    /// Both public overloads end here; askedFor only feeds the log, as seconds or as a date, while
    /// due sets the time.
    /// </summary>
    static void Schedule(int id, DateTime due, object askedFor, string text)
    {
        Log.Info("ScheduleLocalNotification");
        Log.Info($"testTitle : {askedFor}");
        Log.Info("testTText : " + text);
        Log.Info($"id : {id}");
        Service.Schedule(new LocalNotification(id, due, Title, text, Channel));
    }
}
