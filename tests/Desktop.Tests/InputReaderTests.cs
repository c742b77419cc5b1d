using Fivefold.Desktop.Windowing;
using Fivefold.Engine.Input;
using Raylib_cs;

namespace Fivefold.Desktop.Tests;

public sealed class InputReaderTests
{
    // The window's key codes of a frame, the characters it queued apart, whether Control was held, and the strokes
    // that the game should see: a key by name, characters in quotes.
    public static TheoryData<string, KeyboardKey[], string, bool, string> Frames =>
        new()
        {
            {
                "letters around a back space",
                [KeyboardKey.A, KeyboardKey.B, KeyboardKey.Backspace, KeyboardKey.C],
                "abc",
                false,
                "A 'a' B 'b' Backspace C 'c'"
            },
            { "a digit that the game has no key for", [KeyboardKey.Left, KeyboardKey.One], "1", false, "Left '1'" },
            { "a shortcut makes no character", [KeyboardKey.A, KeyboardKey.Backspace], "", true, "A Backspace" },
            { "characters from an input method come last", [KeyboardKey.Backspace], "한", false, "Backspace '한'" },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Characters_land_after_the_keys_that_made_them(
        string _,
        KeyboardKey[] presses,
        string typed,
        bool control,
        string seen
    )
    {
        var state = new InputState();
        var characters = new Queue<int>(typed.EnumerateRunes().Select(rune => rune.Value));
        InputReader.Strike(state, presses.Select(key => (int)key), characters, control);
        var strokes = state.Strokes.Select(stroke => stroke.Text is { } text ? $"'{text}'" : stroke.Key.ToString());
        Assert.Equal(seen, string.Join(' ', strokes));
    }
}
