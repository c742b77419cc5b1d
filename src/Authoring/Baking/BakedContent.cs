namespace Fivefold.Authoring.Baking;

/// <summary>The baked files, as the checks see them: through the loader that the game uses.</summary>
public sealed class BakedContent(string checkout, ContentFolder folder, IReadOnlySet<Link> files)
{
    private readonly Dictionary<Link, object[]> loaded = [];

    public string Checkout => checkout;
    public ContentFolder Folder => folder;

    /// <summary>The address of every baked file.</summary>
    public IReadOnlySet<Link> Files => files;

    public bool HasBundle(string path) => files.Contains(new Link(path.ToLowerInvariant(), IsBuiltIn: false));

    public bool HasBuiltIn(string path) => files.Contains(new Link(path.ToLowerInvariant(), IsBuiltIn: true));

    public T? FromBundle<T>(string path)
        where T : class => Load<T>(new Link(path.ToLowerInvariant(), IsBuiltIn: false));

    public T? Load<T>(Link address)
        where T : class => (T?)ContentFile.Pick(Contents(address), typeof(T));

    /// <summary>Every component of that type in every template and scene.</summary>
    public IEnumerable<(Link File, T Component)> Components<T>()
        where T : class =>
        from file in files.OrderBy(file => file.Path, StringComparer.Ordinal)
        from root in Contents(file).OfType<Node>()
        from component in root.GetAllInChildren<T>(includeInactive: true)
        select (file, component);

    public object[] Contents(Link address)
    {
        if (!loaded.TryGetValue(address, out var contents))
            loaded[address] = contents =
                (files.Contains(address) ? ContentFile.Read(folder.FileOf(address)) : null) ?? [];
        return contents;
    }
}
