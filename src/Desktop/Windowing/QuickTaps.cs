using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// The window library keeps only a button's last state, and so loses a tap that is shorter than a frame. Under X11,
/// where touch pads and scripts send such taps, this counts each press of the left button as it is read from the
/// display, whoever reads it, so that none slips past between two looks.
/// </summary>
internal static unsafe partial class QuickTaps
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int TypeOffset = 0;
    private const int ButtonOffset = 84;

    private static readonly TapQueue Queue = new();
    private static nint display;
    private static delegate* unmanaged<nint, byte*, byte*, int> convert;
    private static int presses;

    /// <summary>Starts counting on the current window's display, once; elsewhere it does nothing.</summary>
    public static void Watch()
    {
        if (display != 0 || !OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var current))
            return;
        display = current;
        convert = XESetWireToEvent(current, ButtonPress, &Convert);
        // With no reader to hand the events on to, leave the display's own in place.
        if (convert == null)
            XESetWireToEvent(current, ButtonPress, null);
    }

    /// <summary>Whether this frame should see the left button held, given the window library's state.</summary>
    public static bool Held(bool down) => Queue.Next(Interlocked.Exchange(ref presses, 0), down);

    // Called by the display's reader, under its lock, for every press on its way into the queue.
    [UnmanagedCallersOnly]
    private static int Convert(nint from, byte* into, byte* wire)
    {
        var kept = convert(from, into, wire);
        if (kept != 0 && *(int*)(into + TypeOffset) == ButtonPress && *(uint*)(into + ButtonOffset) == LeftButton)
            Interlocked.Increment(ref presses);
        return kept;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, byte*, byte*, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, byte*, byte*, int> convert
    );
}
