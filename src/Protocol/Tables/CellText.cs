using System.Globalization;

namespace Fivefold.Protocol.Tables;

/// <summary>Reads values out of table text. What cannot be read is zero or false, never an error.</summary>
public static class CellText
{
    public static int ParseInt(this string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static long ParseLong(this string? value) => TryLong(value, out var number) ? number : 0;

    public static float ParseFloat(this string? value) => TryFloat(value, out var number) ? number : 0;

    public static bool ParseBool(this string? col) => "true".Equals(col, StringComparison.OrdinalIgnoreCase);

    public static string[] ParseArray(this string value) => value.Split(';');

    /// <summary>
    /// Cuts a table file into rows of cells, dropping lines without a comma or without a first cell; null when
    /// no row is left.
    /// </summary>
    public static string[][]? ToRows(this string fullText)
    {
        var lines = fullText.Replace("\r", "").TrimStart('\uFEFF').Trim().Split('\n');
        string[][] rows = [.. lines.Select(line => line.Split(',')).Where(cells => cells is [not "", _, ..])];
        return rows.Length > 0 ? rows : null;
    }

    public static string EscapeBlank(this string text) => text.Replace(" ", "");

    public static string FixNewLine(this string text) => text.Replace("\\n", "\n");

    public static string ReplaceComma(this string text) => text.Replace(':', ',');

    internal static bool TryLong(string? text, out long number) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    internal static bool TryFloat(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
