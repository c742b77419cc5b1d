namespace Fivefold.Client.Core.Helpers;

/// <summary>Draws from the game's generator, curves and battle distances.</summary>
public static class MathHelper
{
    // The game's own generator, apart from the engine's: picks from lists and shuffles draw from the engine's, so
    // neither changes what the other deals. It is seeded from the engine's once for each run of the engine.
    static Random randomSeed = null!;
    static Dice? seededFrom;

    static Random Generator
    {
        get
        {
            if (!ReferenceEquals(seededFrom, Dice.Game))
                (seededFrom, randomSeed) = (Dice.Game, new Random(Dice.Game.Range(1, 1000)));
            return randomSeed;
        }
    }

    /// <summary>A draw from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int RandomValue(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static float RandomValue(float min, float max) => (float)(Generator.NextDouble() * (max - min) + min);

    /// <summary>An endless run of values drawn from the dictionary.</summary>
    public static IEnumerable<TValue> RandomValue<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        var random = new Random(Generator.Next());
        var values = dictionary.Values.ToList();
        while (true)
            yield return values[random.Next(values.Count)];
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = RandomValue(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static float roundOnePoint(float value) => (float)Math.Round(value, 1);

    public static float round2nd(float value) => (float)Math.Round(value, 2);

    /// <summary>A point of a quadratic Bézier curve.</summary>
    public static Vector3 curve2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>A point of a cubic Bézier curve.</summary>
    public static Vector3 curve3(Vector3 start, Vector3 st, Vector3 et, Vector3 end, float t) =>
        (((-start + 3 * (st - et) + end) * t + (3 * (start + et) - 6 * st)) * t + 3 * (st - start)) * t + start;

    public static float floatToMeter(float value) => value;

    public static float meterToFloat(float value) => value;

    /// <summary>+1 when the attacker has to advance to be that far from its target, otherwise -1.</summary>
    public static int GetDistSign(Battler attacker, float toDist) =>
        Vector3.Distance(attacker.target!.position, attacker.position) > toDist ? 1 : -1;

    public static int GetDistSignSelf(float toDist) => toDist >= 0 ? 1 : -1;

    public static float GetCurrMeterDist(Battler attacker, float awayDist, Vector3 destination, bool self = false) =>
        Vector3.Distance(destination, attacker.position)
        * (self ? GetDistSignSelf(awayDist) : GetDistSign(attacker, awayDist));

    /// <summary>Reads a JSON date that counts milliseconds since 1970; anything else gives that epoch.</summary>
    public static DateTime ConvertDateTime(string dateText)
    {
        var digits = dateText.Replace(@"\/Date(", "").Replace(@")\/", "");
        return
            long.TryParse(digits, out var milliseconds)
            && milliseconds >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
            && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTime.UnixEpoch.AddMilliseconds(milliseconds)
            : DateTime.UnixEpoch;
    }
}
