/*
 * Draws an option with a chance in step with its weight, or evenly when no weight is given.
 */
namespace Fivefold.Server.Rules;

/// <summary>Draws from lists.</summary>
static class RandomDraws
{
    public static T Pick<T>(this Random random, IEnumerable<T> options) => random.Pick(options, _ => 1);

    public static T Pick<T>(this Random random, IEnumerable<T> options, Func<T, float> weight)
    {
        var list = options.ToList();
        var left = random.NextSingle() * list.Sum(weight);
        // With weights 1 and 3, a roll of 0.5 starts at 2, then falls to 1 and to -2: the second
        // wins. The last option catches rounding; an empty list throws.
        return list.FirstOrDefault(option => (left -= weight(option)) < 0, list[^1]);
    }
}
