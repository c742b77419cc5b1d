/*
 * Follows two reminders through the game's log while the test moves the clock: number 5 must be
 * cancelled after being scheduled, and number 4 must come when due.
 */
namespace Fivefold.Journeys.Startup;

public sealed class ReminderTests
{
    [Fact]
    public void TheFirstDayReminderEndsWithTheDownloadAndTheRestReminderComesWhenDue() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Assert.Collection(
                Lines(game, "Notification 5: "),
                line => Assert.StartsWith("Notification 5: scheduled for 2030-03-06T10:", line),
                line => Assert.Equal("Notification 5: cancelled", line)
            );
            Assert.Single(Lines(game, "Notification 4: "), line => line.Contains("scheduled for 2030-03-05T11:"));

            game.Time.Advance(TimeSpan.FromHours(1));
            game.Step();
            Assert.Contains(
                Lines(game, "Notification 4: "),
                line => line.Contains("Fivefold Fist: You have rested long enough. Back to the dojo!")
            );

            // This passes the time for which number 5 was scheduled. Its lines must still be the
            // two from before, so the cancelled reminder neither came nor was scheduled again.
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Step();
            Assert.Equal(2, Lines(game, "Notification 5: ").Length);
        });

    /// <summary>
    /// Drops whatever the log puts before the given text, so that callers can compare from its
    /// start.
    /// </summary>
    static string[] Lines(Game game, string start) =>
        [.. game.Logged.Where(line => line.Contains(start)).Select(line => line[line.IndexOf(start)..])];
}
