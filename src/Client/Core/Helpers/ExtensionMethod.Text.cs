using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Client.Core.Helpers;

/// <summary>Small operations on texts and on the node tree that the whole client shares.</summary>
public static partial class ExtensionMethod
{
    /// <summary>The empty rule of table cells and server values: null, "", "-" or "null" in any case.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => Cell.IsEmpty(text);

    /// <summary>The value of exactly that name, or else the enum's zero.</summary>
    public static E ParseEnum<E>(this string? text)
        where E : struct, Enum => Cell.ToEnum<E>(text);

    /// <summary>Cuts a table's text into rows; null, after saying so, for a table that could not be opened.</summary>
    public static string[][]? ParseToCSVArray(this string? fullText)
    {
        if (fullText is null)
        {
            Log.Error("stream open fail. filename");
            return null;
        }
        return fullText.ToRows();
    }

    public static string GetRegionString(this string key) => TableManager.instance.getString(key);

    public static string GetRegionString(this string key, params object[] args) =>
        TableManager.instance.getString(key, args);

    public static string Append(this string text, params object?[] args) => text + string.Concat(args);

    public static string ReplaceColon(this string text) => text.Replace(';', ':');

    /// <summary>A compact duration in Korean.</summary>
    public static string SecondsParseToTimeString(this int totalSeconds)
    {
        int hours = totalSeconds / 3600,
            minutes = totalSeconds % 3600 / 60,
            seconds = totalSeconds % 60;
        if (hours > 0)
            return minutes > 0 ? $"{hours}시간{minutes}분" : $"{hours}시간";
        return seconds > 0 ? $"{minutes}분{seconds}초" : $"{minutes}분";
    }

    public static string SecondsParseToTimeStamp(this int totalSeconds) =>
        TimeSpan.FromSeconds(totalSeconds).ToString("c");

    public static bool CanUseId(this string text) => text.All(char.IsAsciiLetterOrDigit);

    public static bool CanUseNickname(this string text) =>
        text.All(c => char.IsAsciiLetter(c) || c is >= '\uAC00' and <= '\uD7A3');

    public static bool CanUsePassword(this string text) => true;

    public static List<REWARD_ITEM_INFO>? ConvertRewardItemInfo(this string? text) =>
        text.IsNullOrEmpty() ? null : WireJson.Read<List<REWARD_ITEM_INFO>>(text);

    /// <summary>Shuffles the list in place, then deals <paramref name="count"/> values from it, going round.</summary>
    public static List<int> ListShuffle(this List<int> list, int count)
    {
        ListExt.Shuffle(list);
        return list.Count == 0 ? [] : [.. Enumerable.Range(0, count).Select(i => list[i % list.Count])];
    }

    public static float DecimalFloor(this float value, int digits)
    {
        var scale = (int)Math.Pow(10, digits);
        return MathF.Floor(value * scale) / scale;
    }
}
