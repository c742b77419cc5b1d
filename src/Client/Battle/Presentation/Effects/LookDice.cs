namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Random choices that only change how things look, and so must not disturb the game's own dice.</summary>
internal static class LookDice
{
    public static T? AnyForLooks<T>(this List<T> choices) =>
        choices.Count > 0 ? choices[Dice.Effects.Range(0, choices.Count)] : default;
}
