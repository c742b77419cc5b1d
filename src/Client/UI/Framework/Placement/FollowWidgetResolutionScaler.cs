namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Enlarges content made for 16:9 until it covers a widget of other proportions.</summary>
public class FollowWidgetResolutionScaler : Component
{
    public Widget widget = null!;

    protected override void OnStart()
    {
        var stretch = (float)(widget.Width * UiRoot.Height) / (widget.Height * UiRoot.Width);
        var scale = Math.Max(stretch, 1 / stretch);
        if (scale > 1)
            Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
