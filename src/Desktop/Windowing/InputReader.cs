using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>Turns the window's buttons and keys into the engine's.</summary>
internal sealed unsafe class InputReader
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. from key in Enum.GetValues<Key>() where key is not (Key.Control or Key.Shift) select (Enum.Parse<KeyboardKey>(key.ToString()), key),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control), (KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control),
    ];

    private static delegate* unmanaged<nint, int, int, int, void> libraryCallback;
    private static bool wasPressed;

    /// <summary>
    /// The library keeps only a button's last state, and so loses a tap that is shorter than a frame. Where it
    /// exports its windowing layer, listen there as well.
    /// </summary>
    public InputReader()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var listen) || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var window)) return;
        delegate* unmanaged<nint, int, int, int, void> ours = &OnMouseButton;
        libraryCallback = (delegate* unmanaged<nint, int, int, int, void>)((delegate* unmanaged<nint, nint, nint>)listen)(((delegate* unmanaged<nint>)window)(), (nint)ours);
    }

    public void Read(InputState state)
    {
        (state.PointerHeld, wasPressed) = (wasPressed || Raylib.IsMouseButtonDown(MouseButton.Left), false);
        state.Wheel = Raylib.GetMouseWheelMoveV().Y;
        while (Raylib.GetCharPressed() is > 0 and var character) state.Typed += char.ConvertFromUtf32(character);

        state.HeldKeys.Clear();
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyDown(native)) state.HeldKeys.Add(key);
            if (Raylib.IsKeyPressedRepeat(native)) state.RepeatedKeys.Add(key);
        }
        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native == pressed && state.PressedKeys.Add(key)) state.HeldKeys.Add(key);
            }
        }
    }

    [UnmanagedCallersOnly]
    private static void OnMouseButton(nint window, int button, int action, int modifiers)
    {
        wasPressed |= button == (int)MouseButton.Left && action != 0;
        libraryCallback(window, button, action, modifiers);
    }
}
