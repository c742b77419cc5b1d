using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>The real clipboard and browser.</summary>
internal sealed class Computer : IComputer
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The server usually runs on this very computer, so only a request can tell.</summary>
    public bool IsNetworkReachable => true;

    /// <summary>
    /// A launcher that finds no browser gives up at once with a failure code, so it is given a moment to say so;
    /// one still running by then has started a browser. The waiting is done aside, never in a frame, and the
    /// game logs the failure when it hears of it, since the log is written on the main thread.
    /// </summary>
    static readonly TimeSpan LauncherVerdict = TimeSpan.FromSeconds(1);

    public Task<bool> Open(Uri address) => Task.Run(() => Launch(address));

    static bool Launch(Uri address)
    {
        try
        {
            using var launcher = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return launcher is null || !launcher.WaitForExit(LauncherVerdict) || launcher.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
