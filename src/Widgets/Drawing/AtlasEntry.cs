namespace Fivefold.Widgets.Drawing;

/// <summary>Where a sprite lies in its atlas, in pixels from the top left.</summary>
/// <param name="Border">The edges that keep their size when the sprite is sliced.</param>
/// <param name="Padding">Clear space around the sprite that the atlas does not store.</param>
public record struct AtlasEntry(int X, int Y, int Width, int Height, Insets Border = default, Insets Padding = default);
