using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Windowing;

/// <summary>
/// Linux's sound library writes a screenful to the terminal while it looks for a device that is not there. The game
/// says so itself, in one line of its log, so the library is asked to keep quiet while the device is opened.
/// </summary>
internal static unsafe class NativeSoundErrors
{
    public static IDisposable Hushed()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
        )
            return new Restore(null);
        var setHandler = (delegate* unmanaged[Cdecl]<nint, int>)export;
        setHandler((nint)(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>)&Ignore);
        // Null brings back the library's own handler, which writes to the terminal.
        return new Restore(() => setHandler(0));
    }

    // The library passes more arguments after the format; this handler reads none of them.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    private sealed class Restore(Action? undo) : IDisposable
    {
        public void Dispose() => undo?.Invoke();
    }
}
