namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>A banner that leads to one tab of the shop.</summary>
public sealed class UI_BannerSlot : Component
{
    public Picture texImage = null!;
    public Sprite spriteImage = null!;
    public Label? labelTitle;

    public long shopTabIdx { get; private set; }

    /// <summary>A banner of the lobby has no picture of its own: it shows its name, a text key, over its art.</summary>
    public void SetSlot(string name, long tabId)
    {
        shopTabIdx = tabId;
        labelTitle.TrySetText(name.GetRegionString());
    }

    /// <summary>Shows the picture of that name or, failing that, the sprite.</summary>
    public void SetTextrue(string name)
    {
        texImage.Texture = ResourceManager.Load<Texture>("Textures/" + name, ResourceLoadMode.Permanent);
        texImage.Node.SetActive(texImage.Texture is not null);
        spriteImage.Node.SetActive(texImage.Texture is null);
        if (texImage.Texture is null)
            spriteImage.SpriteName = name;
    }
}
