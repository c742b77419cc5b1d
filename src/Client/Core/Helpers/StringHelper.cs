/*
 * Picks a text key for an enum value or a time unit and has GetRegionString look up the wording,
 * so the words themselves come from TableManager. A duration in seconds is first scaled to ticks
 * and then takes the path of the tick overload. Values joined by Builder go through no lookup.
 */
namespace Fivefold.Client.Core.Helpers;

/// <summary>Joins values into text, and names stats, card kinds and durations in the player's language.</summary>
public static class StringHelper
{
    public static string Builder(params object?[] args) => string.Concat(args);

    public static string GetStatusName(StatusType stat) =>
        (
            stat switch
            {
                StatusType.Vitality => "111073",
                StatusType.Strength => "111074",
                StatusType.Agility => "111006",
                StatusType.Mental => "111077",
                StatusType.Concentration => "111076",
                _ => "Stat01",
            }
        ).GetRegionString();

    /// <summary>
    /// A kind outside the cases yields null, which skips the lookup and gives the literal "Type?",
    /// whereas GetStatusName looks up its fallback key like the others.
    /// </summary>
    public static string GetObjectTypeName(ObjectType2nd type) =>
        (
            type switch
            {
                ObjectType2nd.Equipment_Active or ObjectType2nd.Active => "261006",
                ObjectType2nd.Equipment_Technic or ObjectType2nd.Technic => "261007",
                ObjectType2nd.Equipment_Counter or ObjectType2nd.Counter => "261008",
                ObjectType2nd.Equipment_DownCombo or ObjectType2nd.DownCombo => "261009",
                ObjectType2nd.Ability_Card => "261011",
                ObjectType2nd.Pack => "261005",
                ObjectType2nd.Finish => "261010",
                _ => null,
            }
        )?.GetRegionString() ?? "Type?";

    /// <summary>A duration as its largest unit and, unless that is zero, the next smaller one.</summary>
    public static string GetTimeString(long ticks)
    {
        const string Days = "112001",
            Hours = "112002",
            Minutes = "112003",
            Seconds = "112004";
        // The first matching arm wins, and units below the second are dropped, not rounded: 3,605
        // seconds is 1 hour, 0 minutes and 5 seconds and gives the hour alone, while 3,725 gives 1
        // hour and 2 minutes.
        return new TimeSpan(ticks) switch
        {
            { Days: > 0 } span => Pair(Days, span.Days, Hours, span.Hours),
            { Hours: > 0 } span => Pair(Hours, span.Hours, Minutes, span.Minutes),
            { Minutes: > 0 } span => Pair(Minutes, span.Minutes, Seconds, span.Seconds),
            var span => Part(Seconds, span.Seconds),
        };

        static string Part(string key, int count) => key.GetRegionString(count);

        static string Pair(string largeKey, int large, string smallKey, int small) =>
            small > 0 ? $"{Part(largeKey, large)} {Part(smallKey, small)}" : Part(largeKey, large);
    }

    public static string GetTimeString(int seconds) => GetTimeString(seconds * Defines.TICKSECOND);
}
