namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// Marks the dim behind a popup. The popup grows and shrinks as it opens and closes, but its dim only fades: it
/// undoes its popup's scale, and so keeps covering the screen rather than showing as a dark box.
/// </summary>
public sealed class PopupDim : Component
{
    private PopupBase? popup;

    protected override void OnEnable()
    {
        popup = Node.Parent.OrNull()?.GetInParents<PopupBase>();
        Unscale();
    }

    protected override void OnLateUpdate() => Unscale();

    private void Unscale()
    {
        if (!popup.Exists())
            return;
        var scale = popup.Node.LocalScale;
        if (scale.X > 0 && scale.Y > 0)
            Node.LocalScale = new Vector3(1 / scale.X, 1 / scale.Y, 1);
    }
}
