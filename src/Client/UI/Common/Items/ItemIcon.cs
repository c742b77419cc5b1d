namespace Fivefold.Client.UI.Common.Items;

/// <summary>An icon that can come from several atlases: it has a child sprite for each, named after the atlas.</summary>
public sealed class ItemIcon : Component
{
    private readonly Dictionary<string, Sprite> icon = [];

    public void setIcon(BaseObject item)
    {
        // An item row names no atlas, so that of an owned costume follows from its kind.
        var atlas = item is Costume { pProfile.listAtlas: "" }
            ? $"{Costume.getAtlasOfType(item.type2)}"
            : item.pProfile.listAtlas;
        if (!setIcon(atlas, item.pProfile.listIcon))
            Log.Info(atlas);
    }

    /// <summary>Shows one sprite; false when the icon has no such atlas and stays blank.</summary>
    public bool setIcon(string atlas, string spriteName)
    {
        setIconSprite();
        foreach (var (name, sprite) in icon)
            sprite.Node.SetActive(name == atlas);
        if (!icon.TryGetValue(atlas, out var shown))
            return false;
        shown.SpriteName = spriteName;
        return true;
    }

    protected override void OnCreate() => setIconSprite();

    private void setIconSprite()
    {
        if (icon.Count > 0)
            return;
        foreach (var child in Node.Children)
        {
            if (child.Get<Sprite>() is { } sprite)
                icon[child.Name] = sprite;
        }
    }
}
