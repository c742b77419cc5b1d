namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// Keeps painted atlases for a while after their last use, since every clone of a fighter, at every quality, wears
/// the same textures: a new bout then joins its fighter's parts without painting and uploading them again.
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
            entries.Add(entry = new Entry(layout.Sources(), layout.Versions(), mipmaps, layout.Paint(mipmaps)));
        entry.LastUsed = frame;
        return entry;
    }

    public void Forget(int frame) => entries.RemoveAll(entry => frame - entry.LastUsed > KeptFrames);

    public sealed record Entry(Texture[] Sources, int[] Versions, bool Mipmaps, Texture Painted)
    {
        public int LastUsed { get; set; }
    }
}
