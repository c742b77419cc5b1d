using System.Runtime.CompilerServices;

namespace Fivefold.Desktop.Gpu;

/// <summary>
/// Keeps the uploaded twin of each asset, and frees those that have not been drawn for a while. A twin that is the only
/// copy of its asset's data is kept instead, undrawn, until the asset itself is gone; such a twin must hold no
/// reference to its asset, or the asset would never go.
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

    // Holds the assets weakly, so that the scenes that use them decide how long they live.
    private readonly ConditionalWeakTable<TSource, Holder> resting = [];
    private readonly List<(WeakReference<TSource> Source, Holder Holder)> restingOrder = [];
    private int frame;

    public TUpload this[TSource source]
    {
        get
        {
            TUpload found;
            if (entries.TryGetValue(source, out var entry))
                found = entry.Upload;
            else if (resting.TryGetValue(source, out var holder))
            {
                resting.Remove(source);
                restingOrder.RemoveAll(rest => rest.Holder == holder);
                found = holder.Upload;
            }
            else
                found = upload(source);
            entries[source] = (found, frame);
            return found;
        }
    }

    public void EndFrame()
    {
        if (++frame % KeptFrames != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= KeptFrames || !entries.Remove(source))
                continue;
            if (isSoleCopy?.Invoke(source) == true)
            {
                var holder = new Holder(entry.Upload);
                resting.Add(source, holder);
                restingOrder.Add((new WeakReference<TSource>(source), holder));
            }
            else
                entry.Upload.Dispose();
        }
        restingOrder.RemoveAll(rest =>
        {
            if (rest.Source.TryGetTarget(out _))
                return false;
            rest.Holder.Upload.Dispose();
            return true;
        });
    }

    private sealed record Holder(TUpload Upload);
}
