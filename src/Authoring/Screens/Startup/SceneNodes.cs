namespace Fivefold.Authoring.Screens.Startup;

/// <summary>Plain nodes for what a scene holds besides its layouts.</summary>
static class SceneNodes
{
    /// <summary>A node named after the one component that it carries.</summary>
    public static Node Holder<T>(T component)
        where T : Component => new Node(typeof(T).Name).Add(component).Node;

    public static Node Group(params IEnumerable<SceneObject> members)
    {
        var group = new Node();
        foreach (var member in members)
            member.AsNode().SetParent(group, keepWorld: false);
        return group;
    }
}
