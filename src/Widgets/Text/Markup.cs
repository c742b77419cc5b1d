using System.Text;

namespace Fivefold.Widgets.Text;

/// <summary>
/// Reads the tags of a label's text: "[RRGGBB]" and "[RRGGBBAA]" colour what follows until "[-]", and may nest;
/// between "[c]" and "[/c]" the label's gradient is left out. Anything else in brackets is text.
/// </summary>
public static class Markup
{
    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        List<Character> characters = [];
        Read(text, usesTags: true, characters, []);
        return string.Concat(characters.Select(character => character.Rune));
    }

    internal static void Read(string text, bool usesTags, List<Character> into, Stack<Color> colors)
    {
        colors.Clear();
        var flat = false;
        for (var at = 0; at < text.Length; )
        {
            if (usesTags && text[at] == '[' && text.IndexOf(']', at) is > 0 and var end)
            {
                if (ApplyTag(text.AsSpan(at + 1, end - at - 1), colors, ref flat))
                {
                    at = end + 1;
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                into.Add(new Character(rune, at, colors.TryPeek(out var color) ? color : null, flat));
            at += length;
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, ref bool flat)
    {
        if (tag is "-")
        {
            colors.TryPop(out _);
        }
        else if (tag is "c" or "C" or "/c" or "/C")
        {
            flat = tag[0] != '/';
        }
        else if (tag is not ['#', ..] && Color.TryParse(tag, out var color))
        {
            colors.Push(color);
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>A character to print, with its place in the source text and the tags in force there.</summary>
    internal readonly record struct Character(Rune Rune, int Index, Color? Color, bool Flat);
}
