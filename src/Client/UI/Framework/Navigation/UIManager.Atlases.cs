/*
 * Loads UI atlases on demand and keeps them in one of two caches, chosen by the load mode. A scene
 * change empties the disposable cache through unloadDisposableAtlases, while the permanent one is
 * kept.
 */
namespace Fivefold.Client.UI.Framework.Navigation;

public partial class UIManager
{
    readonly Dictionary<AtlasType, Atlas> disposableAtlas = [];
    readonly Dictionary<AtlasType, Atlas> permanentAtlas = [];

    public Atlas? getAtlas(AtlasType type, ResourceLoadMode mode = ResourceLoadMode.Permanent)
    {
        if (type == AtlasType.none)
            return null;

        var cache = mode == ResourceLoadMode.Disposable ? disposableAtlas : permanentAtlas;
        if (cache.TryGetValue(type, out var cached))
            return cached;
        if (ResourceManager.Load<Atlas>("uiatlas/" + type, mode) is { } loaded)
            return cache[type] = loaded;

        // A failed load is not cached, so the next request tries again.
        Log.Error("Atlas is null : " + type);
        return null;
    }

    public void unloadDisposableAtlases() => disposableAtlas.Clear();
}
