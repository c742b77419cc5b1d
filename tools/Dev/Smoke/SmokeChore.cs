using System.CommandLine;

namespace Fivefold.Dev.Smoke;

/// <summary>Plays the real program in its window, in real time, from the logo to the end of a battle.</summary>
internal sealed class SmokeChore : IChore
{
    public Command Command
    {
        get
        {
            var command = new Command("smoke", "Plays from the logo to a finished battle, with real mouse events.");
            command.SetAction(_ => Run());
            return command;
        }
    }

    private static int Run()
    {
        using var folder = new ScratchFolder();
        var newcomer = new Newcomer();
        var errors = 0;
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;

        var exitCode = GameSession.Play(
            new LaunchOptions(folder.Path, (1280, 720), IsDevelopment: false, ServerList.Live_Server, Server: null),
            newcomer.Watch
        );

        var failure =
            newcomer.Failure
            ?? (exitCode != 0 || errors > 0 ? $"{errors} errors were logged, and the exit code was {exitCode}." : null);
        Console.WriteLine(failure ?? "Played from the logo to a finished battle in the window.");
        return failure is null ? 0 : 1;
    }
}
