/*
 * Writes a warning and an error through the static Log while a LogFile stands on a device without
 * room, then closes it, and lets no exception out.
 */
using Fivefold.Desktop.Launch;

namespace Fivefold.Desktop.Tests;

public sealed class LogFileTests
{
    /// <remarks>The device refuses every write for want of room, as a full disk does.</remarks>
    private const string FullDevice = "/dev/full";

    [Fact]
    public void A_log_on_a_full_disk_lets_the_game_go_on()
    {
        Assert.SkipUnless(File.Exists(FullDevice), $"This system has no {FullDevice}.");
        // AutoFlush passes each write on at once, so the refusal is met during logging.
        var full = new StreamWriter(new FileStream(FullDevice, FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        var log = new LogFile(FullDevice, full);

        var thrown = Record.Exception(() =>
        {
            Log.Warning("A download failed.");
            Log.Error("And so did the next.");
            log.Dispose();
        });

        Assert.Null(thrown);
    }
}
