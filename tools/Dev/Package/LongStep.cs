using System.Diagnostics;

namespace Fivefold.Dev.Package;

/// <summary>
/// Tells that a long step of a platform's package is still under way, with the seconds it has taken: on a terminal
/// one line that counts up in place, in a log a line now and then, and then the time it took.
/// </summary>
internal static class LongStep
{
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);
    static readonly TimeSpan LogTick = TimeSpan.FromSeconds(20);

    public static T Run<T>(string platform, string doing, Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        var inPlace = !Console.IsOutputRedirected;
        var task = Task.Run(work);
        var said = TimeSpan.Zero;
        Say(platform, doing, watch.Elapsed, inPlace);
        while (!task.Wait(Tick))
        {
            if (!inPlace && watch.Elapsed - said < LogTick)
                continue;
            said = watch.Elapsed;
            Say(platform, doing, said, inPlace);
        }
        if (inPlace)
            Console.Write("\r");
        Console.WriteLine($"{platform}: {doing} took {Seconds(watch.Elapsed)}.");
        return task.Result;
    }

    public static void Run(string platform, string doing, Action work) =>
        Run(
            platform,
            doing,
            () =>
            {
                work();
                return true;
            }
        );

    static void Say(string platform, string doing, TimeSpan elapsed, bool inPlace)
    {
        var line = $"{platform}: {doing}... {Seconds(elapsed)}";
        if (inPlace)
            Console.Write("\r" + line);
        else
            Console.WriteLine(line);
    }

    static string Seconds(TimeSpan elapsed) => $"{(int)elapsed.TotalSeconds} s";
}
