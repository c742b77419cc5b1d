namespace Fivefold.Widgets.Drawing;

/// <summary>A texture that holds many named sprites.</summary>
public sealed class Atlas : Asset
{
    public Texture Texture = null!;
    public Dictionary<string, AtlasEntry> Entries = [];

    /// <summary>The canvas units that one pixel of the texture covers.</summary>
    public float PixelSize = 1;

    public bool Has(string? spriteName) => Find(spriteName) is not null;

    public AtlasEntry? Find(string? spriteName) =>
        spriteName is not null && Entries.TryGetValue(spriteName, out var entry) ? entry : null;

    /// <summary>The texture coordinates of a sprite's bottom-left and top-right corners, less some pixels.</summary>
    public Area UvOf(AtlasEntry entry, Insets less = default)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        return new Area(
            new Vector2(entry.X + less.Left, entry.Y + entry.Height - less.Bottom) / size,
            new Vector2(entry.X + entry.Width - less.Right, entry.Y + less.Top) / size
        );
    }

    /// <summary>The size in canvas units at which a sprite was meant to be shown.</summary>
    public Vector2 SourceSizeOf(AtlasEntry entry) =>
        (new Vector2(entry.Width, entry.Height) + entry.Padding.Size) * PixelSize;
}
