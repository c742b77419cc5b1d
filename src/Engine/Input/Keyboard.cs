namespace Fivefold.Engine.Input;

/// <summary>The keyboard, as the host last reported it.</summary>
public static class Keyboard
{
    private static InputState state = new();

    /// <summary>The characters entered in this frame.</summary>
    public static string Typed => state.Typed;

    /// <summary>The keys that went down in this frame, in order; one struck twice is listed twice.</summary>
    public static IReadOnlyList<Key> Presses => state.Presses;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => state.Presses.Contains(key);

    /// <summary>Whether the key repeats in this frame because it is held, without having gone down in it.</summary>
    public static bool RepeatedOnly(Key key) => state.RepeatedKeys.Contains(key) && !Pressed(key);

    public static bool Held(Key key) => state.HeldKeys.Contains(key);

    internal static void Take(InputState input) => state = input;
}
