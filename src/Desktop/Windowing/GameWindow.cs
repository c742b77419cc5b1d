using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>The native window: it shows the engine's frames, letterboxed, and reports the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Fivefold Fist";

    private readonly SceneRenderer renderer;

    /// <summary>Opens the window. If the computer cannot show one, says so and ends the program.</summary>
    public GameWindow(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new SceneRenderer();
        FitScreen();
    }

    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>What the last frame drew.</summary>
    public (int Draws, int Triangles) Count => GpuState.Count;

    private static Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    private static Vector2 ScreenOrigin => Vector2.Truncate((Size - Screen.Size) / 2);

    public void ReadInput(InputState state)
    {
        FitScreen();
        var mouse =
            Raylib.GetMousePosition()
            * Size
            / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        state.PointerPosition = new Vector2(mouse.X, Size.Y - mouse.Y) - ScreenOrigin;
        InputReader.Read(state);
        App.SetFocus(Raylib.IsWindowFocused());
    }

    /// <summary>Draws the scenes as they stand. Nothing shows until <see cref="Present"/>.</summary>
    public void Draw()
    {
        if (!Raylib.IsWindowMinimized())
            renderer.Draw(Size, ScreenOrigin);
    }

    /// <summary>Shows what was drawn, and takes in the system's events.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        QuickTaps.Watch();
        Raylib.PollInputEvents();
    }

    /// <summary>The picture that was drawn and is not yet presented.</summary>
    public Texture Capture()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        // Read first: the reading turns the rows over in a copy of its own, which is gone before the picture is made.
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Texture(width, height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitScreen()
    {
        if (!Raylib.IsWindowMinimized())
            Screen.Fit((int)Size.X, (int)Size.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnNativeLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(text);

        // The native library would carry on and crash, so this is the last moment to tell the player. The window
        // library reports a missing graphics interface, or one too old, by these codes before it gives up.
        var problem =
            text.Contains("Failed to initialize GLFW") ? "There is no display to open a window on."
            : text.Contains("Failed to initialize Window")
            || text.Contains("Error: 65542 ")
            || text.Contains("Error: 65543 ")
                ? "This computer's graphics driver does not offer OpenGL 3.3."
            : null;
        if (problem is null)
            return;
        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
