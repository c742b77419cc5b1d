namespace Fivefold.Client.Core.Lifetime;

/// <summary>Knows the nodes that outlive scene loads, and tears the whole client down for a return to the title.</summary>
public class ResetDataManager : SingletonComponent<ResetDataManager>
{
    const string TitleScene = "Logo";

    // The platform's services hang below this node and must last for the whole process.
    const string PluginRoot = "PluginManager";

    readonly List<Node> dontDestoryObject = [];

    /// <summary>True from the request to return until the title scene runs.</summary>
    public static bool isReturn { get; set; }

    /// <summary>Lets the node survive scene loads until the next return to the title.</summary>
    public static void Keep(Node node)
    {
        node.KeepAcrossScenes();
        instance.AddObject(node);
    }

    public void AddObject(Node obj)
    {
        if (!dontDestoryObject.Contains(obj))
            dontDestoryObject.Add(obj);
    }

    /// <summary>Returns to the title. The caller sets <see cref="isReturn"/> first.</summary>
    public void resetData()
    {
        var screens = UIManager.Existing.OrNull();
        screens.OrNull()?.currContainer.OrNull()?.stage.OrNull()?.SetActive(false);
        ProfileData.isFristLobby = false;
        screens.OrNull()?.destroyCurrScene();
        Messenger.ClearMssage();
        ProfileData.clearListener();
        // The screen that set it goes with the rest, unhidden, and a popup closed later would redraw it.
        UIHelper.refreshUI = null;
        DestoryObject();
    }

    public void DestoryObject()
    {
        StopAllRoutines();
        foreach (var node in dontDestoryObject.ToList())
            node.OrNull()?.Destroy();
        dontDestoryObject.Clear();

        foreach (var root in Scenes.AllRoots().ToList())
        {
            if (root.Name == Node.Name || root.Name == PluginRoot)
                Log.Info("Don't Destroyed is " + root.Name);
            else
                root.Destroy();
        }
        Scenes.Load(TitleScene);
    }

    protected override void OnCreate()
    {
        isReturn = false;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Held(Key.F3))
            UIHelper.ReturnTitle();
    }

    protected override void OnFixedUpdate()
    {
        if (Scenes.Active.Name == TitleScene)
            isReturn = false;
    }
}
