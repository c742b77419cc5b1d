namespace Fivefold.Engine.Drawing;

/// <summary>The part of the window that the game fills, in pixels. It is always 16:9 and starts bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Takes the largest 16:9 area that fits a window of this size.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        Width = Math.Max(16, Math.Min(windowWidth, Maths.RoundToInt(windowHeight * 16f / 9)));
        Height = Maths.RoundToInt(Width * 9f / 16);
    }
}
