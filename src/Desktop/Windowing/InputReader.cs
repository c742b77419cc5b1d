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
        var characters = new Queue<int>();
        while (Raylib.GetCharPressed() is > 0 and var character)
            characters.Enqueue(character);

        state.HeldKeys.Clear();
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyDown(native))
                state.HeldKeys.Add(key);
            if (Raylib.IsKeyPressedRepeat(native))
                state.RepeatedKeys.Add(key);
        }
        // The window queues every press, so two strokes of one key between frames are both kept. It queues the
        // characters apart from the keys, so each character is put back after the key that made it: a letter typed
        // after a back space must land after it. Those that no key accounts for, as from an input method, come last.
        var commanding = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var altered = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native != pressed)
                    continue;
                state.Press(key);
                state.HeldKeys.Add(key);
            }
            // A shortcut makes no character, though AltGr, reported as Control and Alt, does.
            if (MakesCharacter(pressed) && (!commanding || altered) && characters.TryDequeue(out var made))
                state.Type(char.ConvertFromUtf32(made));
        }
        while (characters.TryDequeue(out var left))
            state.Type(char.ConvertFromUtf32(left));
    }

    /// <summary>Whether the key writes a character: the printable keys of the main block and of the number pad.</summary>
    private static bool MakesCharacter(int key) =>
        key
            is >= (int)KeyboardKey.Space
                and <= (int)KeyboardKey.Grave
                or >= (int)KeyboardKey.Kp0
                and <= (int)KeyboardKey.KpAdd
                or (int)KeyboardKey.KpEqual;
}
