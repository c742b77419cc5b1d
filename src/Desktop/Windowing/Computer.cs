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

    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program could open the address: {exception.Message}");
        }
    }
}
