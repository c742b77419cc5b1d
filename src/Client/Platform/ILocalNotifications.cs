namespace Fivefold.Client.Platform;

/// <summary>The device's local notifications. Scheduling an id again replaces the earlier one.</summary>
public interface ILocalNotifications
{
    bool Enabled { get; set; }

    int Badge { get; set; }

    /// <returns>False when the service cannot start, or has started already.</returns>
    bool Initialize();

    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();

    void Hide(int id);
}
