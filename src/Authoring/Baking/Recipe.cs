namespace Fivefold.Authoring.Baking;

/// <summary>
/// How to make one file of content. The maker gives a detached node, a component on one, an asset, or an array of
/// these; the first takes the file's name. Recipes run side by side, so they must not share what they change.
/// </summary>
public sealed record Recipe(Link Address, Func<object> Make)
{
    public string Name { get; private init; } = "";

    /// <summary>Content that the app carries, at a path such as "Textures/black".</summary>
    public static Recipe BuiltIn(string path, Func<object> make) => At(path, isBuiltIn: true, make);

    /// <summary>Content that the client downloads, at a path such as "character/pcm01".</summary>
    public static Recipe Bundle(string path, Func<object> make) => At(path, isBuiltIn: false, make);

    private static Recipe At(string path, bool isBuiltIn, Func<object> make) =>
        new(new Link(path.ToLowerInvariant(), isBuiltIn), make) { Name = Path.GetFileName(path) };
}
