namespace Fivefold.Engine.Assets;

/// <summary>
/// A downloaded content file. What was loaded from it lives on after it is closed. A bundle of pictures holds them only
/// until one is taken: from then on whoever shows it keeps it, and once nothing does, the next load reads the file
/// again, so that a bundle kept open for good does not keep a picture and its upload that no screen shows any more.
/// </summary>
public sealed class Bundle
{
    private static readonly List<Bundle> Opened = [];

    private readonly string file;
    private object[] contents;

    /// <summary>Whether its pictures were taken, and are held by their takers instead.</summary>
    private bool isLetGo;

    private Bundle(string file, object[] contents) =>
        (this.file, Name, this.contents) = (file, Path.GetFileName(file), contents);

    public string Name { get; }

    /// <summary>Null, with a line in the log, if the file is missing, truncated or corrupt.</summary>
    public static Bundle? Open(string file)
    {
        if (!File.Exists(file))
        {
            Log.Warning($"There is no bundle {file}.");
            return null;
        }
        if (ContentFile.Read(file) is not { } contents)
            return null;
        var bundle = new Bundle(file, contents);
        lock (Opened)
            Opened.Add(bundle);
        return bundle;
    }

    public static Loading<Bundle> OpenAsync(string file) => Background.Load(() => Open(file));

    /// <summary>The template, root component or asset of that name, blind to case.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        // It holds pictures only, which another kind of asset cannot be: no need to read it again for that.
        if (isLetGo && !typeof(T).IsAssignableFrom(typeof(Texture)))
            return null;
        var held = Contents();
        var found = (T?)
            ContentFile.Pick(
                held.Where(content =>
                    name.Equals((content as Node)?.Name ?? (content as Asset)?.Name, StringComparison.OrdinalIgnoreCase)
                ),
                typeof(T)
            );
        if (found is not null && held.Length > 0 && held.All(content => content is Texture))
            (contents, isLetGo) = ([], true);
        return found;
    }

    public Loading<T> LoadAsync<T>(string name)
        where T : class => Loading<T>.Finished(Load<T>(name));

    public void Close()
    {
        (contents, isLetGo) = ([], false);
        lock (Opened)
            Opened.Remove(this);
    }

    /// <summary>
    /// What the file holds: as it was opened, or once its pictures were taken, as the reader finds them still in use or
    /// else reads them again.
    /// </summary>
    private object[] Contents() => isLetGo ? ContentFile.Read(file) ?? [] : contents;

    /// <summary>The template of that name in the bundle opened last that has one.</summary>
    internal static Node? FindTemplate(string name)
    {
        lock (Opened)
            return Opened.Select(bundle => bundle.Load<Node>(name)).LastOrDefault(node => node is not null);
    }

    internal static void CloseAll()
    {
        lock (Opened)
            Opened.Clear();
    }
}
