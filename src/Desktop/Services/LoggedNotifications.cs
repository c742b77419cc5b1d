/*
 * Holds notifications in memory by id, a later one replacing an earlier one with the same id.
 * Initialize starts the Watch routine, which delivers at most one due notification each time it
 * resumes.
 */
namespace Fivefold.Desktop.Services;

/// <summary>Local notifications that are kept until they are due, and then written to the log.</summary>
sealed class LoggedNotifications : ILocalNotifications
{
    readonly Dictionary<int, LocalNotification> pending = [];
    Routine? watch;

    public bool Enabled { get; set; } = true;
    public int Badge { get; set; }

    public bool Initialize()
    {
        if (watch is not null)
            return false;
        watch = Notifications.Instance.StartRoutine(Watch());
        return true;
    }

    public void Schedule(LocalNotification notification)
    {
        pending[notification.Id] = notification;
        Log.Info($"Notification {notification.Id}: scheduled for {notification.Due:s}");
    }

    public void Cancel(int id)
    {
        if (pending.Remove(id))
            Log.Info($"Notification {id}: cancelled");
    }

    /// <summary>
    /// Works through a copied list of ids, since Cancel takes entries out of pending.
    /// </summary>
    public void CancelAll() => pending.Keys.ToList().ForEach(Cancel);

    public void Hide(int id) => Log.Info($"Notification {id}: hidden");

    IEnumerator Watch()
    {
        while (true)
        {
            if (FindDue() is { } due)
                Deliver(due);
            yield return null;
        }
    }

    /// <summary>
    /// Returns before Deliver changes pending, because adding an entry would break a running
    /// enumeration.
    /// </summary>
    LocalNotification? FindDue()
    {
        foreach (var notification in pending.Values)
            if (notification.Due <= Clock.Now)
                return notification;
        return null;
    }

    void Deliver(LocalNotification notification)
    {
        pending.Remove(notification.Id);
        // Counts from delivery, not from the old due time: due at 10:00 with a one-hour period but
        // delivered at 10:20, it comes next at 11:20.
        if (notification.RepeatsAfter is { } period)
            Schedule(notification with { Due = Clock.Now + period });
        // Even when disabled, a due notification has already been removed or rescheduled.
        if (!Enabled)
            return;

        Badge = Math.Max(Badge, notification.Badge);
        Log.Info(
            $"Notification {notification.Id}: {notification.Title}: {notification.Text} {string.Concat(notification.UserData)}"
        );
    }
}
