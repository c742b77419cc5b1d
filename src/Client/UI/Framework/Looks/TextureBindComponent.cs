namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Gives its picture a downloaded texture, so that the template need not carry it.</summary>
public class TextureBindComponent : Component
{
    public string textureName = "";
    public ResourceLoadMode resourceLoasMode = ResourceLoadMode.Disposable;

    protected override void OnCreate() =>
        Node.Get<Picture>()?.Texture = ResourceManager.Load<Texture>("textures/" + textureName, resourceLoasMode);
}
