/*
 * Runs the game once and turns its outcome into an exit code. Play holds the data folder's lock
 * around everything else, RunLogged opens the log and catches what goes wrong, Run sets up the
 * server link, window and engine, and RunFrames loops until the game quits or the window wants to
 * close. A fault of the server's start travels up as a ServerStartException and ends in code 1.
 * What is opened later is disposed first, so the log outlives the window and the server, and the
 * lock outlives the log.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Fivefold.Desktop.Launch;

/// <summary>One run of the game in a window, from opening the data folder to the last frame.</summary>
public static class GameSession
{
    /// <param name="afterDrawing">Lets a tool watch each frame before it is shown.</param>
    public static int Play(LaunchOptions options, Action<GameWindow>? afterDrawing = null)
    {
        try
        {
            // Taken first: a second game must touch neither the log nor the preferences of one that runs.
            using var folderLock = FolderLock.Take(options.DataFolder);
            return RunLogged(options, afterDrawing);
        }
        catch (ServerStartException exception)
        {
            // No log is open at this level, so the terminal is the only place for the message.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int RunLogged(LaunchOptions options, Action<GameWindow>? afterDrawing)
    {
        using var log = OpenLog(options.DataFolder);
        if (log is null)
            return 1;
        try
        {
            Run(options, afterDrawing);
            return 0;
        }
        catch (ServerStartException exception)
        {
            // LogFile repeats errors on the terminal, so writing to the console here too would
            // show the message twice.
            Log.Error(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"The game has stopped because of an error. The details are in {log.FilePath}.");
            return 1;
        }
    }

    private static LogFile? OpenLog(string folder)
    {
        try
        {
            return new LogFile(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {folder} cannot be written to; choose another with --data.");
            return null;
        }
    }

    private static void Run(LaunchOptions options, Action<GameWindow>? afterDrawing)
    {
        // While the window opens, which leaves the other cores idle.
        Font.LoadAhead();
        var content = ContentFolder.Locate();
        // Declared before the window, so it is disposed after it: closing may wait for a server
        // that is still starting, and the window is gone by then.
        using var server = new ServerLink(options, content);
        using var window = new GameWindow(options.Window.Width, options.Window.Height);
        FrameLoop.Start(
            new HostSettings
            {
                DataPath = server.PlayerFolder,
                BuiltInPath = content.BuiltIn,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                SystemCulture = CultureInfo.CurrentUICulture,
                Computer = new Computer(),
                Speakers = Speakers.Open(),
            }
        );
        DesktopServices.Register(Path.Combine(options.DataFolder, "identities"));
        // Reading the settings can block until the embedded server listens, so they are wrapped to
        // be read only on first use.
        App.Provide(new Lazy<ServerSettings>(() => server.Settings));
        Scenes.Load("Logo");

        RunFrames(window, server, afterDrawing);
        FrameLoop.Stop();
        Speakers.Close();
    }

    private static void RunFrames(GameWindow window, ServerLink server, Action<GameWindow>? afterDrawing)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        var pacer = new FramePacer();
        var draw = () =>
        {
            window.Draw();
            afterDrawing?.Invoke(window);
        };
        while (!App.IsQuitting && !window.WantsToClose)
        {
            var delta = pacer.NextFrame();
            window.ReadInput(FrameLoop.Input);
            FrameLoop.Run(delta, draw);
            window.Present();
            // Comes after Present so that the first frame is up before the server starts; on later
            // frames the call finds the task already there and does nothing.
            server.StartServer();
            server.ThrowIfFailed();
        }
    }

    /// <summary>
    /// Cancel holds back the system's own ending of the process. At the first Ctrl+C IsQuitting is
    /// false, so Cancel is true and the loop ends by itself; once IsQuitting is true, Cancel is
    /// false and the signal kills the process.
    /// </summary>
    private static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer runs frames.
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }
}
