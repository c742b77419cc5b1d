/*
 * Sends test notifications built by Trial from the editable title, text and badge, or asks the
 * push service to notify every device. The local ones share TestID, so each new trial replaces the
 * one before.
 */
namespace Fivefold.Client.Platform.Services;

// For a developer who tries the services on a device; no screen reaches these.
public sealed partial class Notifications
{
    static readonly TimeSpan TrialDelay = TimeSpan.FromSeconds(30);
    static readonly TimeSpan TrialPeriod = TimeSpan.FromSeconds(25);

    public int badgeNumber;
    public string testTitle = "TestTitle";
    public string testText = "TestText";

    public void PostTrial() => Service.Schedule(Trial(TimeSpan.Zero));

    public void ScheduleTrial() => Service.Schedule(Trial(TrialDelay));

    /// <summary>
    /// The period serves twice: the first showing comes after 25 seconds and the repeats follow at
    /// the same interval.
    /// </summary>
    public void RepeatTrial() => Service.Schedule(Trial(TrialPeriod) with { RepeatsAfter = TrialPeriod });

    public void PushTrial() => Push.NotifyAll(testTitle, testText);

    /// <summary>
    /// The due time and the "posted" stamp are taken when the trial is built; "s" writes the stamp
    /// in sortable form, like 2000-01-31T08:05:00.
    /// </summary>
    LocalNotification Trial(TimeSpan delay) =>
        new(NotificationID.TestID, Clock.Now + delay, testTitle, testText, Channel)
        {
            Badge = badgeNumber,
            UserData = new Dictionary<string, string> { ["posted"] = $"{Clock.Now:s}" },
        };
}
