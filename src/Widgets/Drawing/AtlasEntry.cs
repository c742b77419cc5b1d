namespace Fivefold.Widgets.Drawing;

/// <summary>Where a sprite lies in its atlas, in pixels from the top left.</summary>
/// <param name="Border">The edges that keep their size when the sprite is sliced.</param>
/// <param name="Padding">Clear space around the sprite that the atlas does not store.</param>
/// <param name="Shown">
/// The parts of the stored sprite outside which it is clear, apart from one another, in its own pixels; all of it if
/// null. Its quads are cut to them, since a clear pixel costs as much to draw as any.
/// </param>
/// <param name="Outline">
/// Where a long shape such as a brush stroke tapers inside <paramref name="Shown"/>: the sprite drawn whole is cut to
/// the strips between each column and the next, which hold all that it shows.
/// </param>
public record struct AtlasEntry(
    int X,
    int Y,
    int Width,
    int Height,
    Insets Border = default,
    Insets Padding = default,
    AtlasPatch[]? Shown = null,
    AtlasColumn[]? Outline = null
);

/// <summary>A rectangle of a sprite, in pixels from its top left.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height);

/// <summary>A column of a sprite's outline, in pixels from its top left: what shows there lies from top to bottom.</summary>
public readonly record struct AtlasColumn(int X, int Top, int Bottom);
