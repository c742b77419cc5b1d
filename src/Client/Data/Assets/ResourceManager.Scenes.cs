/*
 * Makes scenes loadable by opening their bundles, then loads them, either at once through
 * LoadScene or over several frames through LoadSceneAsync. Both first run a bundle step that gives
 * the scene's name, or null when its bundle can't be opened, and they log a warning and stop on
 * null. Opened bundles are kept by path in disposableScenes until a later scene load closes them.
 * Scenes that NeedsNoBundle accepts skip all of this and go by name alone.
 */
namespace Fivefold.Client.Data.Assets;

public static partial class ResourceManager
{
    /// <summary>The progress at which a scene that is held back is ready to be shown.</summary>
    private const float SceneReady = 0.9f;

    private static readonly Dictionary<string, Bundle> disposableScenes = [];

    /// <summary>
    /// Held apart from disposableScenes, so UnloadSceneAsset does not close it; LoadSceneFromBundle
    /// does so itself before opening that scene again.
    /// </summary>
    private static Bundle? developmentScene;

    public static string GetSceneBundlePath(string sceneName) =>
        GetBundlePath(("Scene/" + sceneName).ToLowerInvariant());

    public static void UnloadSceneAsset() => CloseAll(disposableScenes);

    public static void LoadScene(string sceneName, bool additive = false)
    {
        if (LoadSceneFromBundle(sceneName) is not { } scene)
        {
            Log.Warning(sceneName + " scene is not exist.");
            return;
        }

        Log.Info("force load scene : " + scene);
        Scenes.Load(scene, additive);
    }

    /// <summary>Makes a scene loadable, closing the disposable bundles; gives its name, or null when it is missing.</summary>
    public static string? LoadSceneFromBundle(string sceneName)
    {
        // Returns before the unloading below, so bundles that are already open stay open for these
        // scenes.
        if (NeedsNoBundle(sceneName) || sceneName.ToLowerInvariant() is "logo" or "start")
            return sceneName;

        var isDevelopment = sceneName == nameof(StartSceneType.Develope);
        if (isDevelopment)
            developmentScene?.Close();
        Unload();
        UnloadSceneAsset();

        var file = GetSceneBundlePath(sceneName);
        var bundle = Bundle.Open(file);
        if (isDevelopment)
            developmentScene = bundle;
        if (bundle is null)
            return null;
        if (!isDevelopment)
            disposableScenes[file] = bundle;

        Log.Info("now scene load : " + sceneName);
        return sceneName;
    }

    /// <summary>A routine whose last value is the name of the now loadable scene, or null.</summary>
    public static IEnumerator LoadSceneFromBundleAsync(Component owner, string sceneName, bool additive)
    {
        Log.Info("Try to load scene : " + sceneName);
        if (NeedsNoBundle(sceneName))
        {
            // TaskWithResult keeps the last value yielded, so the name has to be the final yield
            // on each path.
            yield return sceneName;
            yield break;
        }

        // An additive scene joins the ones on screen, so their bundles are left open.
        if (!additive)
        {
            Unload();
            UnloadSceneAsset();
        }

        var file = GetSceneBundlePath(sceneName);
        // After an additive call the file may still be open from an earlier load, and that bundle
        // is then used again.
        if (!disposableScenes.ContainsKey(file))
        {
            var opening = new TaskWithResult(owner, LoadBundleRequest(file));
            yield return opening.thread;
            if (opening.result is Bundle bundle)
                disposableScenes.TryAdd(file, bundle);
        }

        // A bundle that failed to open was not stored above, so the caller gets null.
        yield return disposableScenes.ContainsKey(file) ? sceneName : null;
    }

    public static IEnumerator LoadSceneAsync(Component owner, ResourceSceneType type, bool additive = false)
    {
        var opening = new TaskWithResult(owner, LoadSceneFromBundleAsync(owner, type.ToString(), additive));
        // The result changes with each yielded value and is the scene name only once this routine
        // has ended.
        yield return opening.thread;
        if (opening.result is not string scene)
        {
            Log.Warning(type + " scene is not exist.");
            yield break;
        }

        var load = Scenes.LoadAsync(scene, additive);
        load.AllowActivation = false;
        // While activation is held back, progress stops at SceneReady, so waiting for IsDone alone
        // would not end.
        while (load.Progress < SceneReady && !load.IsDone)
            yield return null;
        // Only now may the scene appear; the yield below then waits until it is fully loaded.
        load.AllowActivation = true;
        yield return load;
    }

    public static IEnumerator AddSceneAsync(Component owner, ResourceSceneType type) =>
        LoadSceneAsync(owner, type, additive: true);

    public static IEnumerator UnloadSceneAsync(string sceneName)
    {
        Scenes.Unload(sceneName);
        yield return null;
    }

    private static bool NeedsNoBundle(string sceneName) =>
        IsAssetFolderBuild || sceneName.Contains("showcase", StringComparison.OrdinalIgnoreCase);
}
