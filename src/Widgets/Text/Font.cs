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
