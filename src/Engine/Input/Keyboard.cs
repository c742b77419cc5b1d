namespace Fivefold.Engine.Input;

/// <summary>The keyboard, as the host last reported it.</summary>
public static class Keyboard
{
    private static InputState state = new();

    /// <summary>The keys that went down and the characters entered in this frame, in the order they came.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => state.Strokes;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => state.Pressed(key);

    /// <summary>Whether the key repeats in this frame because it is held, without having gone down in it.</summary>
    public static bool RepeatedOnly(Key key) => state.RepeatedKeys.Contains(key) && !Pressed(key);

    public static bool Held(Key key) => state.HeldKeys.Contains(key);

    internal static void Take(InputState input) => state = input;
}
