using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Dev.Smoke;

/// <summary>Plays the real program in its window, in real time, from the logo to the end of a battle.</summary>
internal sealed class SmokeChore : IChore
{
    /// <summary>Tells a packaged game that this chore started where to keep the pictures of its road.</summary>
    public const string AlbumVariable = "FIVEFOLD_SMOKE_ALBUM";

    public Command Command
    {
        get
        {
            var program = new Option<DirectoryInfo?>("--program")
            {
                Description =
                    "Play the packaged game in this folder instead, started by its own starter, with an empty home and "
                    + "no .NET on the path.",
                HelpName = "DIR",
            };
            var shots = new Option<DirectoryInfo?>("--shots")
            {
                Description = "Keep a picture of the window before each click, and of the result, in this folder.",
                HelpName = "DIR",
            };
            var command = new Command("smoke", "Plays from the logo to a finished battle, with real mouse events.")
            {
                program,
                shots,
            };
            command.SetAction(parsed =>
            {
                var album = parsed.GetValue(shots)?.FullName;
                if (parsed.GetValue(program) is { } folder)
                    return RunPackaged(folder.FullName, album);
                using var scratch = new ScratchFolder();
                return Report(Play(scratch.Path, album));
            });
            return command;
        }
    }

    /// <summary>Plays the game of this process to a finished battle, and says what went wrong, if anything did.</summary>
    public static string? Play(string dataFolder, string? album)
    {
        var newcomer = new Newcomer(album);
        var errors = 0;
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;

        var exitCode = GameSession.Play(
            new LaunchOptions(dataFolder, (1280, 720), IsDevelopment: false, ServerList.Live_Server, Server: null),
            newcomer.Watch
        );

        return newcomer.Failure
            ?? (exitCode != 0 || errors > 0 ? $"{errors} errors were logged, and the exit code was {exitCode}." : null);
    }

    public static int Report(string? failure)
    {
        Console.WriteLine(failure ?? "Played from the logo to a finished battle in the window.");
        return failure is null ? 0 : 1;
    }

    /// <summary>
    /// Starts a packaged game by its starter as a player would, with nothing of this machine's .NET in reach. The
    /// runtime's start-up hook then hands the packaged program to <see cref="StartupHook"/>, which plays it here.
    /// </summary>
    static int RunPackaged(string folder, string? album)
    {
        var starter = Path.Combine(folder, "play");
        if (!File.Exists(starter))
        {
            Console.Error.WriteLine($"{folder} holds no starter to run here.");
            return 1;
        }
        using var home = new ScratchFolder();
        using var tools = new ScratchFolder();
        // Only what the starter and the smoke's clicks call; the game itself calls nothing.
        foreach (var tool in (string[])["sh", "dirname", "grep", "xdotool"])
            File.CreateSymbolicLink(Path.Combine(tools.Path, tool), Which(tool));

        var info = new ProcessStartInfo(starter);
        info.Environment.Clear();
        info.Environment["PATH"] = tools.Path;
        info.Environment["HOME"] = home.Path;
        info.Environment["DOTNET_STARTUP_HOOKS"] = typeof(SmokeChore).Assembly.Location;
        foreach (var kept in (string[])["DISPLAY", "XAUTHORITY", "LANG"])
            if (Environment.GetEnvironmentVariable(kept) is { } value)
                info.Environment[kept] = value;
        if (album is not null)
            info.Environment[AlbumVariable] = album;

        using var game = Process.Start(info)!;
        game.WaitForExit();
        if (game.ExitCode != 0)
            return game.ExitCode;

        var saves = Path.Combine(home.Path, ".local", "share", "FivefoldFist");
        return File.Exists(Path.Combine(saves, "game.log")) && File.Exists(Path.Combine(saves, "server", "accounts.db"))
            ? 0
            : Report($"The game kept no log or accounts in the player's data folder, {saves}.");
    }

    static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, tool))
            .FirstOrDefault(File.Exists)
        ?? throw new InvalidOperationException($"{tool} is not on the path.");
}
