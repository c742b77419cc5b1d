namespace Fivefold.Desktop.Services;

/// <summary>Attribution, analytics and push messaging that only write to the log. No push token is handed out.</summary>
sealed class LoggedEvents : IAttribution, IAnalytics, IPushMessaging
{
    public void Start() => Log.Info("Attribution: started");

    public void Track(string name, object? value = null) => Log.Info($"Attribution: {name} {value}");

    public void LogEvent(string name) => Log.Info($"Analytics: {name}");

    public void Connect(Action<bool> onReady, Action<string> onToken, Action<string> onRegistrationFailed)
    {
        Log.Info("Push messaging: connected");
        onReady(true);
    }

    public void NotifyAll(string title, string text) => Log.Info($"Push messaging: {title}: {text}");
}
