namespace Fivefold.Authoring.Screens.Scaffold;

/// <summary>The stack of UI layers, from back to front. Maps' cameras have depth 0 and draw <see cref="WorldMask"/>.</summary>
public static class UiStack
{
    public static readonly int WorldMask = Layers.Mask(
        (int)QZLayer.Default,
        (int)QZLayer.Character,
        (int)QZLayer.Effect
    );

    internal static readonly (SystemCameraType Camera, QZLayer Layer)[] Order =
    [
        (SystemCameraType.BGUICamera, QZLayer.BGUI),
        (SystemCameraType.BGEffectCamera, QZLayer.BGEffect),
        (SystemCameraType.UICamera, QZLayer.UI),
        (SystemCameraType.FrontCharacterCamera, QZLayer.FrontCharacter),
        (SystemCameraType.UIEffectCamera, QZLayer.UIEffect),
        (SystemCameraType.FrontUICamera, QZLayer.FrontUI),
        (SystemCameraType.FrontUICharacterCamera, QZLayer.FrontUICharacter),
        (SystemCameraType.FrontUIEffectCamera, QZLayer.FrontUIEffect),
        (SystemCameraType.FrontOverUI, QZLayer.FrontOverUI),
        (SystemCameraType.FrontOverUIEffectCamera, QZLayer.FrontOverUIEffect),
        (SystemCameraType.LeastFrontCamera, QZLayer.LeastFrontUI),
        (SystemCameraType.MostFrontCamera, QZLayer.MostFrontUI),
    ];

    /// <summary>The root of a tree of widgets, which the layer's system camera draws.</summary>
    public static Node CanvasOn(QZLayer layer, string name, int depth = 0)
    {
        var node = new Node(name) { Layer = (int)layer };
        node.Add<UiRoot>().Fit();
        node.Add<Panel>().Depth = depth;
        return node;
    }
}
