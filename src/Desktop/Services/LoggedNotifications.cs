namespace Fivefold.Desktop.Services;

/// <summary>Local notifications that are kept until they are due, and then written to the log.</summary>
sealed class LoggedNotifications : ILocalNotifications
{
    readonly Dictionary<int, LocalNotification> pending = [];
    Routine? watch;

    public bool Enabled { get; set; } = true;

    public int Badge { get; set; }

    public IReadOnlyCollection<LocalNotification> Pending => pending.Values;

    public void Schedule(LocalNotification notification)
    {
        pending[notification.Id] = notification;
        Log.Info($"Notification {notification.Id}: scheduled for {notification.Due:s}");

        // The return to the title ends the routine with its host, so each new notification starts it afresh.
        Notifications.Instance.StopRoutine(watch);
        watch = Notifications.Instance.StartRoutine(Watch());
    }

    public void Cancel(int id)
    {
        if (pending.Remove(id))
            Log.Info($"Notification {id}: cancelled");
    }

    public void CancelAll() => pending.Keys.ToList().ForEach(Cancel);

    public void Hide(int id) => Log.Info($"Notification {id}: hidden");

    IEnumerator Watch()
    {
        while (pending.Values.MinBy(notification => notification.Due) is { } next)
        {
            while (Clock.Now < next.Due)
                yield return null;
            if (pending.Remove(next.Id) && Enabled)
                Log.Info($"Notification {next.Id}: {next.Text}");
        }
    }
}
