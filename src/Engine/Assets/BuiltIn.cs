using System.Collections.Concurrent;

namespace Fivefold.Engine.Assets;

/// <summary>
/// The content that the app carries. Paths are blind to case, and what is loaded stays loaded until
/// <see cref="Release"/>.
/// </summary>
public static class BuiltIn
{
    private static readonly ConcurrentDictionary<string, object[]?> Loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A template, a component on its root, or an asset; null if the path has none.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)ContentFile.Pick(Contents(path) ?? [], typeof(T));

    /// <summary>
    /// Whether the app carries content at the path, asked without reading it: what is read stays until the next
    /// <see cref="Release"/>, and a full-window picture asked about only in passing would be held through a scene.
    /// </summary>
    public static bool Exists(string path) =>
        Loaded.TryGetValue(path, out var known) ? known is not null : File.Exists(FileOf(path));

    public static Loading<T> LoadAsync<T>(string path)
        where T : class => Background.Load(() => Load<T>(path));

    /// <summary>Everything of that type in a folder and below, in order of path.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var directory = FileOf(folder);
        if (!Directory.Exists(directory))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(App.Settings.BuiltInPath, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .Select(Load<T>)
                .OfType<T>(),
        ];
    }

    internal static object[]? Contents(string path) =>
        Loaded.GetOrAdd(path, static path => File.Exists(FileOf(path)) ? ContentFile.Read(FileOf(path)) : null);

    /// <summary>
    /// Lets go of what was loaded, so that content that no scene uses any more, such as the prologue's, can be
    /// collected with its uploads. What is still in use is found again by the next load rather than read twice.
    /// </summary>
    public static void Release() => Loaded.Clear();

    internal static void Forget()
    {
        Loaded.Clear();
        ContentFile.Forget();
    }

    private static string FileOf(string path) => Path.Join(App.Settings.BuiltInPath, path.ToLowerInvariant());
}
