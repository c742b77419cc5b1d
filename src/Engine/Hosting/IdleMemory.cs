namespace Fivefold.Engine.Hosting;

/// <summary>
/// The room that the program keeps in hand for what may come: the collector's, beyond what lives in its heap, and the
/// C library's allocator's, of what the graphics driver freed. A loading gives it back before it reads, or what it reads
/// would be paid for on top of it.
/// </summary>
public static class IdleMemory
{
    /// <summary>More room than a loading's own garbage takes, which the collection that ends it gives back.</summary>
    private const long IdleHeapBytes = 64L << 20;

    /// <summary>
    /// Gives the allocator's free room back, and the collector's where it is far more than what lives in its heap, as
    /// after a first start's downloads: that costs a full collection, so it happens only once there is much to gain.
    /// </summary>
    public static void GiveBack()
    {
        NativeHeap.GiveBack();
        var heap = GC.GetGCMemoryInfo();
        if (heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes) > IdleHeapBytes)
            Compact();
    }

    /// <summary>
    /// Finds what has just been let go, such as a map that was left, and gives back all the room that the collector
    /// holds beyond what lives, and the allocator's: a full collection, for a loading about to read a map.
    /// </summary>
    public static void GiveBackAll()
    {
        Compact();
        NativeHeap.GiveBack();
    }

    private static void Compact() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
