/*
 * Formats seconds as minutes and seconds, dropping fractions: 75.9 gives 01:15, 3600 gives 60:00,
 * negatives 00:00.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The text of countdowns.</summary>
public static class ToTimeText
{
    public const string colon = ":";

    public static string ToTimeString(float seconds)
    {
        var whole = Math.Max((int)seconds, 0);
        return $"{whole / 60:00}{colon}{whole % 60:00}";
    }
}
