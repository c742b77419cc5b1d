namespace Fivefold.Widgets.Basics;

/// <summary>The top of a tree of widgets: scales its node so that the canvas spans the world from y −1 to 1.</summary>
public sealed class UiRoot : Component
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The world size of one canvas unit.</summary>
    public const float UnitSize = 2f / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Screen pixels for each canvas unit.</summary>
    public static float PixelsPerUnit => (float)Screen.Height / Height;

    public void Fit() => Node.LocalScale = new Vector3(UnitSize);

    protected override void OnCreate() => Fit();
}
