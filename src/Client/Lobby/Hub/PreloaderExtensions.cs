namespace Fivefold.Client.Lobby.Hub;

/// <summary>Places a scene's preloaded effects in its UI.</summary>
public static class PreloaderExtensions
{
    /// <summary>A hidden copy of the effect under the parent, or null when the scene has no such effect.</summary>
    public static Node? PlaceHidden(this Preloader preloader, PreloadEffect.Type type, Node parent)
    {
        var effect = UIHelper.Instantiate(preloader.getPreloadedEffectTemplate(type), parent);
        effect.OrNull()?.SetActive(false);
        return effect;
    }
}
