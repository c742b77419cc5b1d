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
        var commanding = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var altered = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var presses = new List<int>();
        while (Raylib.GetKeyPressed() is > 0 and var pressed)
            presses.Add(pressed);
        Strike(state, presses, characters, shortcut: commanding && !altered);
    }

    /// <summary>
    /// Gives the state the keys and characters of a frame. The window queues every press, so two strokes of one key
    /// between frames are both kept. It queues the characters apart from the keys, so each character is put back after
    /// the key that made it: a letter typed after a back space must land after it. Those that no key accounts for, as
    /// from an input method, come last.
    /// </summary>
    /// <param name="shortcut">Whether Control is held, so that the keys make no characters; AltGr, reported as
    /// Control and Alt, still does.</param>
    internal static void Strike(InputState state, IEnumerable<int> presses, Queue<int> characters, bool shortcut)
    {
        foreach (var pressed in presses)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native != pressed)
                    continue;
                state.Press(key);
                state.HeldKeys.Add(key);
            }
            if (MakesCharacter(pressed) && !shortcut && characters.TryDequeue(out var made))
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
