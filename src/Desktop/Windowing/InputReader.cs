using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>Turns the window's buttons and keys into the engine's.</summary>
internal static class InputReader
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. from key in Enum.GetValues<Key>()
        where key is not (Key.Control or Key.Shift)
        select (Enum.Parse<KeyboardKey>(key.ToString()), key),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control),
        (KeyboardKey.RightSuper, Key.Control),
    ];

    public static void Read(InputState state)
    {
        state.PointerHeld = QuickTaps.Held(Raylib.IsMouseButtonDown(MouseButton.Left));
        state.Wheel = Raylib.GetMouseWheelMoveV().Y;
        while (Raylib.GetCharPressed() is > 0 and var character)
            state.Typed += char.ConvertFromUtf32(character);

        state.HeldKeys.Clear();
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyDown(native))
                state.HeldKeys.Add(key);
            if (Raylib.IsKeyPressedRepeat(native))
                state.RepeatedKeys.Add(key);
        }
        // The window queues every press, so two strokes of one key between frames are both kept.
        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native != pressed)
                    continue;
                state.Presses.Add(key);
                state.HeldKeys.Add(key);
            }
        }
    }
}
