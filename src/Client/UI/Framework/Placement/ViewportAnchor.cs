/*
 * Projects both nodes to the screen every frame, so the viewport follows them when they move or
 * the screen is resized.
 */
namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Keeps its camera's viewport between two nodes of the UI.</summary>
public class ViewportAnchor : Component
{
    public Node tl = null!;
    public Node br = null!;

    protected override void OnUpdate()
    {
        if (UiCamera.ForLayer(tl.Layer)?.Camera is not { } ui)
            return;

        var (topLeft, bottomRight) = (ui.WorldToScreen(tl.Position), ui.WorldToScreen(br.Position));
        // The rectangle runs from lower left to upper right, hence the mixed corners; dividing
        // turns pixels into fractions, so 480 of 1920 becomes 0.25.
        Node.Require<Camera>().Viewport = Rect.Between(
            new Vector2(topLeft.X, bottomRight.Y) / Screen.Size,
            new Vector2(bottomRight.X, topLeft.Y) / Screen.Size
        );
    }
}
