using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Fivefold.Widgets.Text;

/// <summary>The toolkit's Latin face, backed by whichever of the machine's faces have the characters it lacks.</summary>
public sealed class Font : Asset
{
    static readonly ConcurrentDictionary<(string, Rune), FontGlyph> glyphs = new();
    static readonly Lock typefaceLock = new();

    /// <summary>The language whose faces are preferred as fallbacks, since ideographs differ between languages.</summary>
    public string Language = "ko";

    public static Font Default { get; } = new() { Name = nameof(Default) };

    /// <summary>
    /// Unpacks the Latin face and outlines a glyph with it on a worker, so that the first text drawn, a few frames into
    /// the game, does not wait for the face and the rasteriser to be ready. Any fault is left for that text to meet.
    /// </summary>
    public static void LoadAhead() =>
        ThreadPool.QueueUserWorkItem(static _ =>
        {
            try
            {
                var glyph = Default.Find(new Rune('A'));
                using var font = FontGlyph.Open(glyph.Face, 32);
                using var path = font.GetGlyphPath(glyph.Id);
            }
            catch (Exception) { }
        });

    /// <summary>Whether this machine can draw every character of a text.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(rune => Find(rune).Id != 0);

    internal FontGlyph Find(Rune rune) => glyphs.GetOrAdd((Language, rune), Load);

    static FontGlyph Load((string Language, Rune Rune) key)
    {
        const float MeasuringSize = 256;
        lock (typefaceLock)
        {
            var (code, face) = (key.Rune.Value, LatinTypeface.Bold);
            if (!face.ContainsGlyph(code))
                face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [key.Language], code) ?? face;
            using var font = FontGlyph.Open(face, MeasuringSize);
            var id = font.GetGlyph(code);
            return new FontGlyph(face, id, font.MeasureText([id]) / MeasuringSize);
        }
    }
}
