using System.Runtime.CompilerServices;

namespace Fivefold.Desktop.Gpu;

/// <summary>
/// Keeps the uploaded twin of each asset, and frees those that have not been drawn for a while. A twin that is the only
/// copy of its asset's data is kept instead, drawn or not, until the asset itself is gone: it holds its asset weakly
/// from its upload on, so that the scenes that use the asset decide how long both live, and it goes with the first
/// full collection after its scene. Such a twin must hold no reference to its asset, or the asset would never go.
/// </summary>
/// <param name="isSoleCopy">Whether the twin of an asset holds the only copy of its data; none ever does if absent.</param>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> upload, Func<TSource, bool>? isSoleCopy = null)
    where TSource : class
    where TUpload : IDisposable
{
    private const int KeptFrames = 300;

    private readonly Dictionary<TSource, (TUpload Upload, int LastUsed)> entries = new(
        ReferenceEqualityComparer.Instance
    );

    private readonly ConditionalWeakTable<TSource, Holder> sole = [];
    private readonly List<(WeakReference<TSource> Source, Holder Holder)> soleOrder = [];
    private int frame;
    private int fullCollections = FullCollections();
    private bool collectsFirst;

    /// <summary>
    /// Has the next twin made wait for a full collection, which finds the assets that have just become garbage, such as
    /// those of a map that was replaced, and frees their twins first. A collection that the loading starts in the
    /// background ends only after the new map's first frame has uploaded its pictures, while the old map's still stand.
    /// </summary>
    public void CollectBeforeNextUpload() => collectsFirst = true;

    /// <summary>Runs after a sweep that freed the twins of assets that were gone.</summary>
    public event Action? Freed;

    public TUpload this[TSource source]
    {
        get
        {
            if (entries.TryGetValue(source, out var entry))
            {
                // A texture gives up its pixels as its twin is first bound, after it was made here.
                if (isSoleCopy?.Invoke(source) == true)
                    Keep(source, entry.Upload);
                else
                    entries[source] = (entry.Upload, frame);
                return entry.Upload;
            }
            if (sole.TryGetValue(source, out var holder))
                return holder.Upload;
            // A new scene is first drawn right after the old one went, with the collection that found it gone: its
            // twins go first, or both scenes' would be paid for at once.
            if (collectsFirst)
            {
                collectsFirst = false;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            }
            SweepIfCollected();
            var made = upload(source);
            Keep(source, made);
            return made;
        }
    }

    /// <summary>Keeps a twin: weakly from the moment that its asset has no copy of its own.</summary>
    private void Keep(TSource source, TUpload made)
    {
        if (isSoleCopy?.Invoke(source) != true)
        {
            entries[source] = (made, frame);
            return;
        }
        entries.Remove(source);
        var holder = new Holder(made);
        sole.Add(source, holder);
        soleOrder.Add((new WeakReference<TSource>(source), holder));
    }

    public void EndFrame()
    {
        SweepIfCollected();
        if (++frame % KeptFrames != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= KeptFrames || !entries.Remove(source))
                continue;
            if (isSoleCopy?.Invoke(source) == true)
                Keep(source, entry.Upload);
            else
                entry.Upload.Dispose();
        }
        SweepSole();
    }

    /// <summary>Frees the twins of the assets that went in the full collections since the last look.</summary>
    private void SweepIfCollected()
    {
        var collections = FullCollections();
        if (collections == fullCollections)
            return;
        fullCollections = collections;
        if (SweepSole())
            Freed?.Invoke();
    }

    /// <summary>
    /// Changes with each full collection: at once when it blocks, and again once it has finished, which a background one
    /// does only some time after it was counted.
    /// </summary>
    private static int FullCollections() => GC.CollectionCount(GC.MaxGeneration) + FinishedCollections.Count;

    /// <summary>Frees the twins of the sole copies whose assets are gone, and says whether there were any.</summary>
    private bool SweepSole() =>
        soleOrder.RemoveAll(rest =>
        {
            if (rest.Source.TryGetTarget(out _))
                return false;
            rest.Holder.Upload.Dispose();
            return true;
        }) > 0;

    private sealed record Holder(TUpload Upload);
}
