namespace Fivefold.Client.DevTools.Scripts;

/// <summary>The input axes that the developer scripts read: the arrow or WASD keys, and the pointer dragged.</summary>
public static class DevAxes
{
    /// <summary>How far a dragged pixel turns the "mouse" axes.</summary>
    private const float PointerScale = 0.1f;

    private static Vector2 lastPointer;
    private static int lastFrame = -1;
    private static Vector2 pointerDelta;

    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public static float MouseX => PointerDelta.X;

    /// <summary>Up the screen is positive.</summary>
    public static float MouseY => -PointerDelta.Y;

    private static Vector2 PointerDelta
    {
        get
        {
            if (lastFrame != Clock.Frame)
            {
                pointerDelta =
                    Pointer.Held && lastFrame == Clock.Frame - 1
                        ? (Pointer.Position - lastPointer) * PointerScale
                        : Vector2.Zero;
                (lastPointer, lastFrame) = (Pointer.Position, Clock.Frame);
            }
            return pointerDelta;
        }
    }

    private static float Axis(Key arrow, Key letter) => Keyboard.Held(arrow) || Keyboard.Held(letter) ? 1 : 0;
}
