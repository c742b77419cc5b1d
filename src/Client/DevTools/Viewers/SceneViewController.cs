namespace Fivefold.Client.DevTools.Viewers;

/// <summary>A button that goes to one lobby or training scene state.</summary>
[Baked]
public sealed class SceneButtonInfo
{
    public Button? btn;
    public SceneState sceneState;
    public TimeZone timeZone;
}

/// <summary>A button that opens a list of scene buttons.</summary>
[Baked]
public sealed class ContentsButtonInfo
{
    public Button? btn;
    public Node? sceneList;
}

/// <summary>
/// Jumps to any lobby or training scene from lists of buttons, over the running game, and gathers the scene's props,
/// characters and scene system under its own pivots and back again.
/// </summary>
public sealed class SceneViewController : Component
{
    public List<SceneButtonInfo> lobbys = [];
    public List<SceneButtonInfo> singleTrainings = [];
    public List<SceneButtonInfo> coachTrainings = [];
    public List<ContentsButtonInfo> contents = [];
    public List<string> charTags = [];
    public List<Node> createObjs = [];
    public Button? btn_Save;
    public Button? btn_ListOpen;
    public Node? systemPivot;
    public Node? objectPivot;
    public Node? propPivot;
    public Node? contentsRoot;
    public TimeZone timeZone;
    public Node? currSceneList;
    public SceneViewMenu? sceneViewMenuCtrl;
    public Action? saveBeforeFunc;
    public Action? saveAfterFunc;

    /// <summary>The viewer's buttons, shown only while a scene of the game stands to be viewed.</summary>
    public Node? menuRoot;

    public static SceneViewController? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        ResetDataManager.Keep(Node);
        foreach (var info in lobbys.Concat(singleTrainings).Concat(coachTrainings))
            info.btn.OrNull()?.OnClick.Add(() => GoScene(info.timeZone, info.sceneState));
        foreach (var info in contents)
            info.btn.OrNull()?.OnClick.Add(() => SceneListOn(info.sceneList));
        btn_Save.OrNull()?.OnClick.Add(() => sceneViewMenuCtrl.OrNull()?.Save());
        btn_ListOpen.OrNull()?.OnClick.Add(toggleList);
        btn_Save.OrNull()?.Node.SetActive(false);
        btn_ListOpen.OrNull()?.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var sceneStands = UIManager.Existing.OrNull() is { currScene: not null, isLoading: false };
        if (menuRoot.Exists() && menuRoot.ActiveSelf != sceneStands)
            menuRoot.SetActive(sceneStands);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void GoScene(TimeZone zone, SceneState state)
    {
        ContentsListOff();
        timeZone = zone;
        saveBeforeFunc = null;
        saveAfterFunc = null;
        UIManager.instance.setState(state);
    }

    public void ContentsListOn()
    {
        contentsRoot.OrNull()?.SetActive(true);
        btn_ListOpen.OrNull()?.Node.SetActive(true);
        btn_Save.OrNull()?.Node.SetActive(false);
    }

    public void ContentsListOff()
    {
        contentsRoot.OrNull()?.SetActive(false);
        btn_ListOpen.OrNull()?.Node.SetActive(true);
        btn_Save.OrNull()?.Node.SetActive(true);
    }

    public void SceneListOn(Node? list)
    {
        currSceneList.OrNull()?.SetActive(false);
        currSceneList = list;
        list.OrNull()?.SetActive(true);
    }

    public void AddCreateObj(Node prop) => createObjs.Add(prop);

    public void BeforeSaveProcess() => saveBeforeFunc?.Invoke();

    public void AfterSaveProcess() => saveAfterFunc?.Invoke();

    /// <summary>The training scenes need no course of their own to be viewed.</summary>
    public void SetSingleTrainingId() { }

    private void toggleList()
    {
        if (contentsRoot.Exists() && contentsRoot.ActiveSelf)
            ContentsListOff();
        else
            ContentsListOn();
    }
}
