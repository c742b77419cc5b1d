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
    /// one still running by then has started a browser.
    /// </summary>
    static readonly TimeSpan LauncherVerdict = TimeSpan.FromSeconds(1);

    public bool Open(Uri address)
    {
        try
        {
            using var launcher = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            if (launcher is not null && launcher.WaitForExit(LauncherVerdict) && launcher.ExitCode != 0)
            {
                Log.Warning($"No program could open the address: its launcher ended with {launcher.ExitCode}");
                return false;
            }
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program could open the address: {exception.Message}");
            return false;
        }
    }
}
