namespace Fivefold.Engine.Objects;

/// <summary>An object of a scene or template: a place in a hierarchy, a pose and a list of components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];

    /// <summary>Makes a detached node. It belongs to no scene, so its components never wake: a template.</summary>
    public Node(string name) => Name = name;

    /// <inheritdoc cref="Node(string)"/>
    public Node()
        : this("Node") { }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node is in a scene, with itself and all its ancestors active.</summary>
    public bool IsActive { get; private set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.RootScene;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private Scene? RootScene { get; set; }
    private List<Node>? Siblings => Parent?.children ?? RootScene?.RootList;

    /// <summary>Makes an empty node in the active scene.</summary>
    public static Node Create(string name = "Node")
    {
        var node = new Node(name);
        node.JoinScene(Scenes.Active);
        return node;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot hang under its own descendant {parent.Path}.");

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Siblings?.Remove(this);
        Parent = parent;
        RootScene = parent is null ? scene : null;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorld)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
        if (IsActive)
            NotifyReparented();
    }

    /// <summary>Makes an empty child with this node's layer.</summary>
    public Node CreateChild(string name)
    {
        var child = new Node(name) { Layer = Layer };
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a slash path of child names, active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first node of that name at or below this one, depth first, active or not.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Lets this node's whole hierarchy survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene is not null)
            Root.JoinScene(Scenes.Survivors);
    }

    /// <summary>Moves this node's whole hierarchy into another loaded scene, which then unloads it with the rest.</summary>
    public void MoveToScene(Scene scene) => Root.JoinScene(scene);

    /// <summary>Copies this hierarchy, with its local pose, under the parent or into the active scene.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Graph.Copy(this);
        copy.Name = Name + "(Clone)";
        if (parent.Exists())
            copy.SetParent(parent, keepWorld: false);
        else
            copy.JoinScene(Scenes.Active);
        return copy;
    }

    public override string ToString() => Name;

    internal void JoinScene(Scene scene)
    {
        if (RootScene == scene)
            return;
        Siblings?.Remove(this);
        (Parent, RootScene) = (null, scene);
        scene.RootList.Add(this);
        MarkMoved();
        RefreshActivity();
    }
}
