using SkiaSharp;

namespace Fivefold.Authoring.Kit.Painting;

/// <summary>How one sprite is painted. Sizes are in canvas units; the atlas holds it at twice that.</summary>
public sealed record SpriteArt(string Name, int Width, int Height, Action<Painter> Paint)
{
    const int IconSize = 72;
    const int IconGrid = 48;

    public AtlasType Atlas { get; init; } = AtlasType.atlas_common;

    /// <summary>The edges that keep their size; a sprite that has any is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>Further names for the same pixels.</summary>
    public string[] Aliases { get; init; } = [];

    /// <summary>An icon, drawn on a 48 × 48 square with <see cref="Painter.Shape"/> and its kin.</summary>
    public static SpriteArt Icon(string name, Action<Painter> draw, params string[] aliases) =>
        new(name, IconSize, IconSize, p => p.Moved(0, 0, (float)IconSize / IconGrid, () => draw(p)))
        {
            Aliases = aliases,
        };

    /// <summary>A sprite whose picture is made elsewhere, when its atlas is packed.</summary>
    public static SpriteArt FromBitmap(string name, AtlasType atlas, int width, int height, Func<SKBitmap> make) =>
        new(name, width, height, p => p.Image(make(), 0, 0, width, height)) { Atlas = atlas };

    public static implicit operator string(SpriteArt art) => art.Name;
}
