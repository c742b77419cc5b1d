namespace Fivefold.Engine.Objects;

/// <summary>A set of root nodes that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>A snapshot, safe to walk while nodes come and go.</summary>
    public Node[] Roots => [.. RootList];

    internal List<Node> RootList { get; } = [];
}
