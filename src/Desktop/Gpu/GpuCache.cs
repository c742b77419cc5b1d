namespace Fivefold.Desktop.Gpu;

/// <summary>Keeps the uploaded twin of each asset, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> upload)
    where TSource : class
    where TUpload : IDisposable
{
    private const int KeptFrames = 300;

    private readonly Dictionary<TSource, (TUpload Upload, int LastUsed)> entries = new(
        ReferenceEqualityComparer.Instance
    );
    private int frame;

    public TUpload this[TSource source]
    {
        get
        {
            var found = entries.TryGetValue(source, out var entry) ? entry.Upload : upload(source);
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
            if (frame - entry.LastUsed > KeptFrames && entries.Remove(source))
                entry.Upload.Dispose();
        }
    }
}
