namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// Keeps painted atlases for a while after their last use, since every clone of a fighter, at every quality, wears
/// the same textures: a new bout then joins its fighter's parts without painting and uploading them again. An atlas
/// holds its textures weakly, and goes with the first of them: no layout can match it again, and holding them would
/// keep the pixels of a fighter long gone, such as the last bout's opponent, beside its atlas.
/// </summary>
internal sealed class AtlasCache
{
    /// <summary>About a minute, which spans the loading of the next battle.</summary>
    private const int KeptFrames = 3600;

    private readonly List<Entry> entries = [];

    /// <summary>The atlas of that layout, painted now unless it was already.</summary>
    public Entry Get(TextureAtlas layout, bool mipmaps, int frame)
    {
        var entry = entries.Find(entry => entry.Mipmaps == mipmaps && layout.Matches(entry.Sources, entry.Versions));
        if (entry is null)
        {
            WeakReference<Texture>[] sources =
            [
                .. layout.Sources().Select(source => new WeakReference<Texture>(source)),
            ];
            entries.Add(entry = new Entry(sources, layout.Versions(), mipmaps, layout.Paint(mipmaps)));
        }
        entry.LastUsed = frame;
        return entry;
    }

    public void Forget(int frame) =>
        entries.RemoveAll(entry => frame - entry.LastUsed > KeptFrames || !entry.Sources.All(IsAlive));

    private static bool IsAlive(WeakReference<Texture> source) => source.TryGetTarget(out _);

    public sealed record Entry(WeakReference<Texture>[] Sources, int[] Versions, bool Mipmaps, Texture Painted)
    {
        public int LastUsed { get; set; }
    }
}
