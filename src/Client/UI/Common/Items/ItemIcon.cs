namespace Fivefold.Client.UI.Common.Items;

/// <summary>An icon that can come from several atlases: it has a child sprite for each, named after the atlas.</summary>
public sealed class ItemIcon : Component
{
    private readonly Dictionary<string, Sprite> icon = [];

    /// <param name="wearer">Whose card it is: a skill's picture then shows the fighter who plays it.</param>
    public void setIcon(BaseObject item, CharInstance? wearer = null)
    {
        // An item row names no atlas, so that of an owned costume follows from its kind.
        var atlas = item is Costume { pProfile.listAtlas: "" }
            ? $"{Costume.getAtlasOfType(item.type2)}"
            : item.pProfile.listAtlas;
        if (!setIcon(atlas, item.pProfile.listIcon, wearer))
            Log.Info(atlas);
    }

    /// <summary>Shows one sprite; false when the icon has no such atlas and stays blank.</summary>
    public bool setIcon(string atlas, string spriteName, CharInstance? wearer = null)
    {
        setIconSprite();
        foreach (var (name, sprite) in icon)
            sprite.Node.SetActive(name == atlas);
        if (!icon.TryGetValue(atlas, out var shown))
            return false;
        shown.SpriteName = PictureOf(shown, spriteName, wearer);
        return true;
    }

    /// <summary>
    /// The name of a skill's picture as a fighter of the model plays it. The plain name shows the hero, and each of
    /// the avatars that wear a style has its own picture of each of the style's skills.
    /// </summary>
    public static string PosedBy(string spriteName, string model) => $"{spriteName}@{model}";

    /// <summary>The wearer's own picture of the sprite where the atlas holds one, else the sprite itself.</summary>
    public static string PictureOf(Sprite sprite, string spriteName, CharInstance? wearer) =>
        wearer is null ? spriteName : PictureOf(sprite.Atlas, spriteName, UIHelper.GetModelResourceName(wearer));

    public static string PictureOf(Atlas? atlas, string spriteName, string model)
    {
        var posed = PosedBy(spriteName, model);
        return atlas?.Has(posed) == true ? posed : spriteName;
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
