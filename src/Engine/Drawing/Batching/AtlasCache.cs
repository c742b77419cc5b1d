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
            entries.Add(
                entry = new Entry(sources, layout.Versions(), layout.Corners(), mipmaps, layout.Paint(mipmaps))
            );
        }
        entry.LastUsed = frame;
        return entry;
    }

    public void Forget(int frame) =>
        entries.RemoveAll(entry => frame - entry.LastUsed > KeptFrames || !entry.Sources.All(IsAlive));

    private static bool IsAlive(WeakReference<Texture> source) => source.TryGetTarget(out _);

    /// <summary>
    /// A painted atlas, which every batch of the same textures shares, whatever order it gathered them in: each maps
    /// its coordinates by where the textures lie in this one.
    /// </summary>
    public sealed record Entry(
        WeakReference<Texture>[] Sources,
        int[] Versions,
        (int X, int Y)[] Corners,
        bool Mipmaps,
        Texture Painted
    )
    {
        public int LastUsed { get; set; }

        /// <summary>Where a texture's coordinates go in the painted atlas: scale, then offset.</summary>
        public (Vector2 Scale, Vector2 Offset) Mapping(Texture texture)
        {
            var at = Array.FindIndex(Sources, source => source.TryGetTarget(out var held) && held == texture);
            var size = new Vector2(Painted.Width, Painted.Height);
            return (
                new Vector2(texture.Width, texture.Height) / size,
                new Vector2(Corners[at].X, Corners[at].Y) / size
            );
        }
    }
}
