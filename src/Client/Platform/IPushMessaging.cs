namespace Fivefold.Client.Platform;

/// <summary>The push-messaging service.</summary>
public interface IPushMessaging
{
    /// <summary>Reports whether the service is available, and afterwards each push token that it hands out.</summary>
    void Connect(Action<bool> onReady, Action<string> onToken, Action<string> onRegistrationFailed);

    /// <summary>Asks the demo push server to notify every device.</summary>
    void NotifyAll(string title, string text);
}
