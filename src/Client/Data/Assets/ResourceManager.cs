namespace Fivefold.Client.Data.Assets;

/// <summary>The one way to assets: the built-in folders, and the downloaded bundles, of which each holds one asset.</summary>
public static partial class ResourceManager
{
    private const string MovieFolder = "movies";
    private const string NoSubfolders = "어셋번들에 있는 어셋은 하위폴더 로딩을 지원하지 않습니다.";

    // Keyed by bundle file; a file is in at most one of the two.
    private static readonly Dictionary<string, Bundle> disposableResources = [];
    private static readonly Dictionary<string, Bundle> permanentAssets = [];

    private static FontInfo curFont = new("", null);

    /// <summary>This kind of build has no bundles, so nothing is loaded from them.</summary>
    private static bool IsAssetFolderBuild => Defines.applycationType == ApplicationType.Editor_AssetFolder;

    public static string GetBundlePath(string path) => $"{ApplicationHelper.AssetBundlePath}/{path}";

    public static string GetMovieBundlePath(string path) => $"{ApplicationHelper.MovieBundlePath}/{path}";

    public static T? Load<T>(ResourceDir.Type type, string path)
        where T : class => BuiltIn.Load<T>(ResourceDir.GetPath(type) + path);

    /// <summary>Loads "folder/name" from its bundle; null when either is missing.</summary>
    public static T? Load<T>(string path, ResourceLoadMode mode)
        where T : class
    {
        if (RejectsAsNested(path) || path.Split('/') is not [var folder, var name] || Cell.IsEmpty(name))
            return null;
        // Films have bundles of their own, downloaded in a run before the others.
        if (folder.Equals(MovieFolder, StringComparison.OrdinalIgnoreCase))
            return LoadMovie<T>(name, mode);
        return LoadFromFile<T>(GetBundlePath(path.ToLowerInvariant()), mode);
    }

    /// <summary>
    /// Whether "folder/name" has a bundle, for a picture that may be a texture or else a sprite of the same name; asking
    /// does not warn as a load of a missing bundle does.
    /// </summary>
    public static bool HasBundle(string path) =>
        !IsAssetFolderBuild
        && path.Split('/') is [_, var name]
        && !Cell.IsEmpty(name)
        && (
            FindOpen(GetBundlePath(path.ToLowerInvariant()), ResourceLoadMode.Disposable) is not null
            || File.Exists(GetBundlePath(path.ToLowerInvariant()))
        );

    /// <summary>Loads from the movie bundles, where a path need have no folder.</summary>
    public static T? LoadMovie<T>(string path, ResourceLoadMode mode)
        where T : class =>
        RejectsAsNested(path) ? null : LoadFromFile<T>(GetMovieBundlePath(path.ToLowerInvariant()), mode);

    /// <summary>A routine, to be run as a <see cref="TaskWithResult"/>, whose last value is the asset or null.</summary>
    public static IEnumerator LoadAsync<T>(Component owner, string path, ResourceLoadMode mode)
        where T : class
    {
        if (RejectsAsNested(path))
            yield return null;
        if (IsAssetFolderBuild)
            yield break;

        var target = path.ToLowerInvariant();
        var file = GetBundlePath(target);
        var bundle = FindOpen(file, mode);
        if (bundle is null)
        {
            var opening = new TaskWithResult(owner, LoadBundleRequest(file));
            yield return opening.thread;
            bundle = Keep(file, opening.result as Bundle, mode);
        }

        if (bundle is null)
        {
            yield return null;
            yield break;
        }

        var loading = loadAssetRequest<T>(bundle, target);
        while (loading.MoveNext())
            yield return loading.Current;
    }

    /// <summary>A routine whose last value is the opened bundle or null.</summary>
    public static IEnumerator LoadBundleRequest(string path)
    {
        var opening = Bundle.OpenAsync(path);
        var isMap = Path.GetFileName(path).Contains("base_map");
        while (!opening.IsDone)
        {
            yield return null;
            if (isMap)
                TransitionManager.instance.updateLoadingProgress(opening.Progress);
        }

        if (opening.Result is null)
            Log.Warning("Failed to open the bundle " + path);
        yield return opening.Result;
    }

    /// <summary>A routine whose last value is the bundle's asset or null.</summary>
    public static IEnumerator loadAssetRequest<T>(Bundle bundle, string target)
        where T : class
    {
        var loading = bundle.LoadAsync<T>(Path.GetFileName(target));
        while (!loading.IsDone)
            yield return null;

        if (loading.Result is null)
            Log.Warning("Failed to load the asset " + target);
        yield return loading.Result;
    }

    /// <summary>Closes a permanent bundle; what was taken from it stays alive.</summary>
    public static void UnloadAsset(string path)
    {
        if (permanentAssets.Remove(GetBundlePath(path.ToLowerInvariant()), out var bundle))
            bundle.Close();
    }

    /// <summary>Closes the disposable bundles and lets go of the built-in content, as a new scene comes in.</summary>
    public static void Unload()
    {
        CloseAll(disposableResources);
        BuiltIn.Release();
    }

    public static void LoadFont(string fontName) =>
        curFont = new FontInfo(fontName, BuiltIn.Load<Font>("Font/" + fontName));

    public static FontInfo GetFont() => curFont;

    private static bool RejectsAsNested(string path)
    {
        if (path.AsSpan().Count('/') <= 1)
            return false;
        Log.Error(NoSubfolders);
        return true;
    }

    private static T? LoadFromFile<T>(string file, ResourceLoadMode mode)
        where T : class
    {
        if (IsAssetFolderBuild)
            return null;
        var bundle = FindOpen(file, mode) ?? Keep(file, Bundle.Open(file), mode);
        return bundle?.Load<T>(Path.GetFileName(file));
    }

    /// <summary>The cached bundle of a file; asking for it as permanent makes it so.</summary>
    private static Bundle? FindOpen(string file, ResourceLoadMode mode)
    {
        if (mode == ResourceLoadMode.Permanent && disposableResources.Remove(file, out var promoted))
            permanentAssets[file] = promoted;
        return permanentAssets.GetValueOrDefault(file) ?? disposableResources.GetValueOrDefault(file);
    }

    /// <summary>Caches a newly opened bundle, unless an overlapping load got there first.</summary>
    private static Bundle? Keep(string file, Bundle? opened, ResourceLoadMode mode)
    {
        if (FindOpen(file, mode) is { } first)
        {
            if (opened != first)
                opened?.Close();
            return first;
        }

        if (opened is not null)
            (mode == ResourceLoadMode.Permanent ? permanentAssets : disposableResources)[file] = opened;
        return opened;
    }

    private static void CloseAll(Dictionary<string, Bundle> bundles)
    {
        foreach (var bundle in bundles.Values)
            bundle.Close();
        bundles.Clear();
    }
}
