namespace Fivefold.Client.UI.Common.Items;

/// <summary>The overlay that shows one state of an item widget.</summary>
[Baked]
public sealed class ItemStateGroup
{
    public UI_Item.State state;
    public Node? overlay;

    public void show() => overlay.TrySetActive(true);

    public void hide() => overlay.TrySetActive(false);
}
