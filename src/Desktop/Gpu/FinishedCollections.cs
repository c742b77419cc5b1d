namespace Fivefold.Desktop.Gpu;

/// <summary>
/// Counts the full collections as they finish. The runtime counts a background collection as it begins, while the weak
/// references to what it finds gone are cleared only at the end of its marking: a look that follows the runtime's count
/// alone can come too early, and miss what that collection freed until the next full one.
/// </summary>
internal static class FinishedCollections
{
    private static int count;

    static FinishedCollections() => _ = new Sentinel();

    /// <summary>Grows after each full collection, once what it freed can be seen to be gone; now and then after others.</summary>
    public static int Count => Volatile.Read(ref count);

    /// <summary>Unreachable from the start, it is finalised after each collection of its generation, and lives on.</summary>
    private sealed class Sentinel
    {
        ~Sentinel()
        {
            Interlocked.Increment(ref count);
            GC.ReRegisterForFinalize(this);
        }
    }
}
