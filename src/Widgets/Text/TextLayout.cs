/*
 * Turns a label's text into the lines that the label measures, prints and places a caret in. Build
 * reads the markup into characters, wraps them greedily to the room's width, wraps again at
 * smaller sizes if the label shrinks its text, and lastly cuts off the lines that still do not
 * fit. Widths follow from the current font size and from settings read live off the label, so a
 * result holds only until one of those changes and Build runs again.
 */
using System.Text;

namespace Fivefold.Widgets.Text;

/// <summary>Breaks a label's text into lines and finds the size at which they fit, in canvas units.</summary>
sealed class TextLayout(Label label)
{
    const float Tolerance = 0.01f;
    const int FirstEastAsianCode = 0x3000;

    static readonly Rune Ellipsis = new('…');

    readonly Stack<Color> colors = [];

    public List<Markup.Character> Characters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool IsCutShort { get; private set; }
    public float LineHeight => FontSize * label.LineSpacing;

    public void Build(string text, Vector2 room)
    {
        Characters.Clear();
        Markup.Read(text, label.UsesMarkup, Characters, colors);
        FontSize = label.FontSize;
        var keptWords = Wrap(room.X);
        // Each pass wraps afresh, at sizes such as 26, 25, 24, 23.5 and so on down to 8. A word
        // split across lines calls for a smaller size even when the lines fit the height.
        while (
            label.Overflow == TextOverflow.Shrink
            && FontSize > Label.SmallestFontSize
            && (!keptWords || Lines.Count > LinesIn(room.Y))
        )
        {
            FontSize -= FontSize > 24 ? 1 : 0.5f;
            keptWords = Wrap(room.X);
        }
        IsCutShort = Lines.Count > LinesIn(room.Y);
        if (IsCutShort)
            CutShort(LinesIn(room.Y), room.X);

        var width = 0f;
        foreach (var line in Lines)
            width = MathF.Max(width, line.Width);
        Size = new Vector2(width, Lines.Count * LineHeight);
    }

    public FontGlyph GlyphOf(Rune rune) =>
        (label.Font ?? Font.Default).Find(label.UpperCase ? Rune.ToUpperInvariant(rune) : rune);

    /// <summary>
    /// Printing and caret placement step by this same advance, so they agree with the wrapping.
    /// Display text takes 0.94 + 0.045 / 2 = 0.9625 of the plain advance; word spacing does not
    /// shrink with the font.
    /// </summary>
    public float AdvanceOf(Rune rune) =>
        GlyphOf(rune).Advance * FontSize * (label.Display ? DisplayType.Narrowing + DisplayType.Fattening / 2 : 1)
        + (rune.Value == ' ' ? label.WordSpacing : 0);

    /// <summary>The space between lines may hang out of the box; the letters may not.</summary>
    int LinesIn(float height)
    {
        // At size 16 and spacing 1.3 a line is 20.8 high, so a height of 40 gives floor(24.01 /
        // 20.8) + 1 = 2 lines: their letters need 36.8, though Size reports 41.6.
        var lines = MathF.Floor((height - FontSize + Tolerance) / LineHeight) + 1;
        return (int)Math.Clamp(lines, 1, label.MaxLines > 0 ? label.MaxLines : short.MaxValue);
    }

    /// <returns>Whether every word stayed whole.</returns>
    bool Wrap(float room)
    {
        Lines.Clear();
        var (start, lastBreak, width, keptWords) = (0, 0, 0f, true);
        for (var i = 0; i < Characters.Count; i++)
        {
            var rune = Characters[i].Rune;
            if (rune.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += AdvanceOf(rune);
            // Spaces may hang past the edge, and a line's first character is taken however wide it
            // is, so every line makes progress.
            if (width <= room + Tolerance || rune.Value == ' ' || i == start)
                continue;
            keptWords &= lastBreak > start;
            // A break at or before the line's start is left over from an earlier line; without a
            // newer one the word is split here.
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width) = (end, WidthOf(end, i + 1));
        }
        // Runs for an empty text too, so there is at least one line for callers to index.
        AddLine(start, Characters.Count);
        KeepLastWordCompany(room);
        return keptWords;
    }

    /// <summary>
    /// A last word left alone on its line, as "Keep your guard" over "up", reads as a mistake: the line above gives it
    /// its own last word, when both still fit and the text grows no wider for it.
    /// </summary>
    void KeepLastWordCompany(float room)
    {
        if (Lines.Count < 2)
            return;
        var (above, last) = (Lines[^2], Lines[^1]);
        if (Characters[last.Start - 1].Rune.Value == '\n')
            return;
        for (var i = last.Start + 1; i < last.End; i++)
            if (MayBreakBefore(i))
                return;
        var lastBreak = 0;
        for (var i = above.Start + 1; i < above.End; i++)
            if (MayBreakBefore(i))
                lastBreak = i;
        if (lastBreak == 0)
            return;
        var newAbove = TrimmedEnd(above.Start, lastBreak);
        // The second width takes in the spaces trimmed at the old break, which now stand between
        // the two words.
        var (aboveWidth, lastWidth) = (WidthOf(above.Start, newAbove), WidthOf(lastBreak, last.End));
        if (lastWidth > room + Tolerance || MathF.Max(aboveWidth, lastWidth) >= above.Width)
            return;
        Lines[^2] = new Line(above.Start, newAbove, aboveWidth);
        Lines[^1] = new Line(lastBreak, last.End, lastWidth);
    }

    int TrimmedEnd(int start, int end)
    {
        while (end > start && Characters[end - 1].Rune.Value == ' ')
            end--;
        return end;
    }

    bool MayBreakBefore(int index)
    {
        var (before, here) = (Characters[index - 1].Rune, Characters[index].Rune);
        if (here.Value == ' ')
            return false;
        return before.Value == ' '
            || IsHyphenBetweenLetters(index - 1) && Rune.IsLetter(here)
            || (
                !label.KeepWordsWhole
                && Math.Max(before.Value, here.Value) >= FirstEastAsianCode
                && !Rune.IsPunctuation(here)
            );
    }

    /// <summary>A compound such as "One-Two-Hook" may break after its hyphens; a minus sign may not.</summary>
    bool IsHyphenBetweenLetters(int index) =>
        index > 0 && Characters[index].Rune.Value == '-' && Rune.IsLetter(Characters[index - 1].Rune);

    void AddLine(int start, int end)
    {
        // Spaces at the very end of the text stay in the line, so a caret after them moves along.
        if (end < Characters.Count)
            end = TrimmedEnd(start, end);
        Lines.Add(new Line(start, end, WidthOf(start, end)));
    }

    void CutShort(int lineCount, float room)
    {
        var (start, end, _) = Lines[lineCount - 1];
        Lines.RemoveRange(lineCount - 1, Lines.Count - lineCount + 1);
        while (end > start && WidthOf(start, end) + AdvanceOf(Ellipsis) > room)
            end--;
        // The ellipsis overwrites the first character dropped, taking its colour and index. That
        // slot exists because another line follows the one being cut.
        Characters[end] = Characters[end] with { Rune = Ellipsis };
        Lines.Add(new Line(start, end + 1, WidthOf(start, end + 1)));
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(Characters[i].Rune);
        return width;
    }

    /// <summary>A run of <see cref="Characters"/>, without the one at <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
