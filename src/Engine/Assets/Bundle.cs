namespace Fivefold.Engine.Assets;

/// <summary>A downloaded content file. What was loaded from it lives on after it is closed.</summary>
public sealed class Bundle
{
    private static readonly List<Bundle> Opened = [];

    private object[] contents;

    private Bundle(string file, object[] contents) => (Name, this.contents) = (Path.GetFileName(file), contents);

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
        where T : class =>
        (T?)
            ContentFile.Pick(
                contents.Where(content =>
                    name.Equals((content as Node)?.Name ?? (content as Asset)?.Name, StringComparison.OrdinalIgnoreCase)
                ),
                typeof(T)
            );

    public Loading<T> LoadAsync<T>(string name)
        where T : class => Loading<T>.Finished(Load<T>(name));

    public void Close()
    {
        contents = [];
        lock (Opened)
            Opened.Remove(this);
    }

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
