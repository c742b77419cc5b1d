namespace Fivefold.Engine.Input;

/// <summary>The mouse, as the host last reported it.</summary>
public static class Pointer
{
    /// <summary>In pixels of the <see cref="Screen"/>, from its bottom left.</summary>
    public static Vector2 Position { get; private set; }
    public static bool Held { get; private set; }
    public static bool Pressed { get; private set; }
    public static bool Released { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    internal static void Take(InputState input)
    {
        (Pressed, Released) = (input.PointerHeld && !Held, !input.PointerHeld && Held);
        (Position, Held, Wheel) = (input.PointerPosition, input.PointerHeld, input.Wheel);
    }
}
