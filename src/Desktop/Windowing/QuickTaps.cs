using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// The window library keeps only a button's last state, and so loses a tap that is shorter than a frame. Under X11,
/// where touch pads and scripts send such taps, this looks into the event queue before the library empties it.
/// </summary>
internal static unsafe partial class QuickTaps
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int ButtonOffset = 84;
    private const int EventSize = 192;

    private static bool wasPressed;

    public static void Look()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        var unused = stackalloc byte[EventSize];
        XCheckIfEvent(display, unused, &Notice, 0);
    }

    /// <summary>Whether the left button went down since this was last asked.</summary>
    public static bool Take() => Interlocked.Exchange(ref wasPressed, false);

    [UnmanagedCallersOnly]
    private static int Notice(nint display, byte* queued, nint argument)
    {
        wasPressed |= *(int*)queued == ButtonPress && *(int*)(queued + ButtonOffset) == LeftButton;
        // Matching nothing leaves every event in the queue.
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, byte*, nint, int> matches,
        nint argument
    );
}
