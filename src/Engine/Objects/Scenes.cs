namespace Fivefold.Engine.Objects;

/// <summary>Loads and unloads scenes, and searches the active nodes of those that are loaded.</summary>
public static class Scenes
{
    /// <summary>The built-in folder of scenes. A scene is a template whose children become its roots.</summary>
    public const string BuiltInFolder = "Scenes";

    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneLoad> Pending = [];

    static Scenes() => LoadedScenes.Add(Active);

    /// <summary>The scene that new nodes join.</summary>
    public static Scene Active { get; set; } = new("");

    /// <summary>Holds the nodes that are kept across scenes.</summary>
    public static Scene Survivors { get; } = new("Survivors");

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static Scene? Get(string name) =>
        LoadedScenes.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Reads a scene now and brings it in at the start of the next frame, once the caller is done.</summary>
    public static void Load(string name, bool additive = false) =>
        Pending.Add(new SceneLoad(name, additive, Loading<Node>.Finished(ReaderOf(name)())));

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive, Background.Load(ReaderOf(name)));
        Pending.Add(load);
        return load;
    }

    public static void Unload(string name)
    {
        if (Get(name) is not { } scene)
            return;
        LoadedScenes.Remove(scene);
        if (LoadedScenes.Count == 0)
            LoadedScenes.Add(new Scene(""));
        if (Active == scene)
            Active = LoadedScenes[0];
        Empty(scene);
    }

    /// <summary>
    /// Empties every loaded scene now, ahead of a map that replaces them, so that what they hold can go before the new
    /// map is read instead of standing beside it. New nodes join an empty scene until the map comes in.
    /// </summary>
    public static void LeaveAll()
    {
        EmptyAll();
        LoadedScenes.Add(Active = new Scene(""));
        World.ForgetStopped();
    }

    /// <summary>
    /// Lets go at once of the nodes destroyed since the hook lists' last pass, as the scenes' own replacement does: a
    /// survivor destroyed right after its map would otherwise be kept, whole, until the next frame's pass.
    /// </summary>
    public static void ForgetDestroyed() => World.ForgetStopped();

    /// <summary>The roots of all loaded scenes and the survivors, active or not.</summary>
    public static Node[] AllRoots() => [.. LoadedScenes.Append(Survivors).SelectMany(scene => scene.RootList)];

    public static T? Find<T>()
        where T : class =>
        ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>()
        where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>
    /// The first active node of that name, or at the end of that slash path. Like the other searches, it counts the
    /// roots of an arriving scene as active while the first of them are being created.
    /// </summary>
    public static Node? FindNode(string nameOrPath)
    {
        var parts = nameOrPath.TrimStart('/').Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is not null && IsSwitchedOn(node));
    }

    public static Node? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static Node[] FindAllByTag(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    internal static void FinishLoads()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].TryFinish())
                Pending.RemoveAt(i--);
        }
    }

    internal static void Enter(string name, Node? content, bool additive)
    {
        if (content is null)
        {
            Log.Error($"The scene \"{name}\" could not be loaded.");
            return;
        }

        // The roots wake only when all are in, so that each can find the others.
        var scene = new Scene(name) { IsLoaded = false };
        if (!additive)
        {
            EmptyAll();
            // Their hooks and routines would keep the scenes just emptied until their next pass, past the collection
            // that a loading may start right after this to free them. No pass runs while scenes come in.
            World.ForgetStopped();
        }
        LoadedScenes.Add(scene);
        if (!additive)
            Active = scene;
        foreach (var root in Graph.Copy(content).Children.ToArray())
            root.JoinScene(scene);
        scene.IsLoaded = true;
        foreach (var root in scene.Roots)
            root.RefreshActivity();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Empty(Survivors);
        EmptyAll();
        LoadedScenes.Add(Active = new Scene(""));
    }

    private static Func<Node?> ReaderOf(string name) =>
        Bundle.FindTemplate(name) is { } scene ? () => scene : () => BuiltIn.Load<Node>($"{BuiltInFolder}/{name}");

    private static void EmptyAll()
    {
        foreach (var scene in LoadedScenes.ToArray())
            Empty(scene);
        LoadedScenes.Clear();
    }

    private static void Empty(Scene scene)
    {
        // A farewell hook may make a node of its own, such as a singleton that it asks for.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var root in scene.Roots)
                root.DestroyNow();
        }
    }

    private static IEnumerable<Node> ActiveRoots() => AllRoots().Where(root => root.ActiveSelf);

    private static IEnumerable<Node> ActiveNodes() => ActiveRoots().SelectMany(root => root.Tree()).Where(IsSwitchedOn);

    private static bool IsSwitchedOn(Node node) =>
        node.ActiveSelf && (node.Parent is null || IsSwitchedOn(node.Parent));
}
