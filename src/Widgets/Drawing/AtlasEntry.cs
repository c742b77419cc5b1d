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
/// <param name="Plain">
/// The slices of the stored sprite (all of it, if it is not sliced) that are of one colour, as is every pixel that the
/// filtering of the two largest mipmaps reads from there. A quad that keeps to one of them may be drawn in that colour
/// without reading the texture.
/// </param>
public record struct AtlasEntry(
    int X,
    int Y,
    int Width,
    int Height,
    Insets Border = default,
    Insets Padding = default,
    AtlasPatch[]? Shown = null,
    AtlasColumn[]? Outline = null,
    AtlasFill[]? Plain = null
);

/// <summary>A rectangle of a sprite, in pixels from its top left.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height)
{
    /// <summary>Whether the rectangle between two points lies inside, give or take a rounding error.</summary>
    public bool Holds(Vector2 min, Vector2 max)
    {
        const float Slack = 1e-3f;
        return min.X >= X - Slack && min.Y >= Y - Slack && max.X <= X + Width + Slack && max.Y <= Y + Height + Slack;
    }
}

/// <summary>A rectangle of a sprite, in pixels from its top left, that is all of one colour.</summary>
public readonly record struct AtlasFill(AtlasPatch Slice, Color Color);

/// <summary>A column of a sprite's outline, in pixels from its top left: what shows there lies from top to bottom.</summary>
public readonly record struct AtlasColumn(int X, int Top, int Bottom);
