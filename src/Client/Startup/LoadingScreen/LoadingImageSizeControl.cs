namespace Fivefold.Client.Startup.LoadingScreen;

/// <summary>Scales a panel of pictures so that it covers the window. A lone sprite or picture keeps its size.</summary>
public sealed class LoadingImageSizeControl : Component
{
    static readonly Vector2 CanvasSize = new(1280, 720);

    protected override void OnCreate()
    {
        if (Node.Get<Sprite>().Exists() || Node.Get<Picture>().Exists())
            return;
        var ratio = Node.Require<Panel>().ViewSize / CanvasSize;
        Node.LocalScale = new Vector3(MathF.Max(ratio.X, ratio.Y));
    }
}
