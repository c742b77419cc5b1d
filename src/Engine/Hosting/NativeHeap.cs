using System.Runtime.InteropServices;

namespace Fivefold.Engine.Hosting;

/// <summary>
/// The C library's allocator, which holds the graphics driver's copies of textures and meshes and its own working
/// room. It keeps the room of what was freed for what may come, and only the top of its heap goes back by itself, so a
/// scene's pictures would stay paid for after they were freed, under the next scene's, and so would the driver's
/// garbage under the pictures that a loading reads next.
/// </summary>
public static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Gives the system back the whole pages that lie free in the allocator's heaps, where it can.</summary>
    public static void GiveBack()
    {
        if (isMissing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one, which has its own ways.
            isMissing = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keptAtTop);
}
