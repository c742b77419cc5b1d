namespace Fivefold.Client.Core.Transitions;

// Errands that must outlive the screen that asks for them.
public partial class TransitionManager
{
    const int ReminderId = 4;
    const int ReminderDelaySeconds = 3600;
    const float ReminderRearmSeconds = 600;

    Routine? pushCoroutine;

    /// <summary>Schedules the reminder to come back in an hour, unless that was done in the last ten minutes.</summary>
    public void localpushSet() => pushCoroutine ??= StartRoutine(ArmReminder());

    /// <summary>Shows what has been unlocked, once the player is in the lobby.</summary>
    public void unlockCheckCall() => StartRoutine(CheckUnlocksInLobby());

    /// <summary>Reports a step of the first start, once for each installation.</summary>
    public void firebaseLogSend(string step) => StartRoutine(Notifications.clientLogSendCheck(step));

    static IEnumerator CheckUnlocksInLobby()
    {
        while (!ProfileData.isDoneEnterLobby)
            yield return null;
        Messenger.Broadcast<Action>(MessengerType.CheckUnlockContents, () => { });
    }

    IEnumerator ArmReminder()
    {
        yield return null;
        Notifications.Instance.ScheduleLocalNotificationAdd(
            ReminderId,
            ReminderDelaySeconds,
            TableManager.instance.getSystemString("16002")
        );
        yield return TaskWaitHelper.Wait(ReminderRearmSeconds);
        pushCoroutine = null;
    }
}
