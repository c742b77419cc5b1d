using SkiaSharp;

namespace Fivefold.Widgets.Text;

/// <summary>A character's shape in the face that has it.</summary>
/// <param name="Advance">The distance to the next character, as a share of the font size.</param>
sealed record FontGlyph(SKTypeface Face, ushort Id, float Advance)
{
    /// <summary>Opens a face without hinting, so that a text has the same shape at every size.</summary>
    public static SKFont Open(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
