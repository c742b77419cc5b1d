namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>The game's screen state machine: it builds the scene of each requested <see cref="SceneState"/>.</summary>
public partial class UIManager : SingletonStateManager<UIManager, SceneState>
{
    const string NoTemplate = "None";

    /// <summary>The parent of UI that outlives scene changes.</summary>
    public Node? persistantUIRoot;

    /// <summary>The anchor of effects on a fighter's body.</summary>
    public Node? effectPivot;

    Action? onChangedScene;
    Routine? lobbyEntry;

    /// <summary>True while a scene or template scene is loading; requests are dropped meanwhile.</summary>
    public bool isLoading { get; private set; }

    public bool loadingFInished { get; private set; }

    /// <summary>True from a lobby's arrival until what it was entered for, such as a page, has run.</summary>
    public bool isEnteringLobby => lobbyEntry is { IsDone: false };

    /// <summary>Set by every scene change, and cleared by the loading view when it has gone.</summary>
    public bool sceneChangeFlag { get; set; }

    public SceneState beforeScene { get; set; }

    /// <summary>The state whose scene was built last, which a dropped request does not change.</summary>
    public SceneState currentScene { get; private set; }

    public BaseScene? currScene { get; private set; }

    /// <summary>
    /// Makes the next <see cref="toLobby"/> rebuild the lobby even when it is already showing, as the end of an auto
    /// training asks. Cleared once the lobby has been rebuilt: left set, every return to the lobby, even from a popup
    /// over it, would load the whole scene again.
    /// </summary>
    public bool isAutotraining { get; set; }

    public Node? systemPivot { get; set; }

    /// <summary>The maps' containers. That of an unloaded map stays listed, destroyed.</summary>
    public Dictionary<ResourceSceneType, SceneContainer> containers { get; } = [];

    public SceneContainer? currContainer =>
        currScene.Exists()
            ? getContainer(currScene.resourceSceneType).OrNull() ?? SceneContainer.containerInstance.OrNull()
            : null;

    static FocusTrainingSystem? RunningTraining =>
        CoreSystemContainer.FocusTraining is { currState: FocusTrainingState.During } training ? training : null;

    public void addContainer(ResourceSceneType map, SceneContainer container) => containers[map] = container;

    public void removeContainer(ResourceSceneType map) => containers.Remove(map);

    public SceneContainer? getContainer(ResourceSceneType map) => containers.GetValueOrDefault(map).OrNull();

    public void goPrevScene() => setState(beforeScene);

    public void quitGame() => App.Quit();

    public void destroyCurrScene() => currScene.OrNull()?.Node.DestroyNow();

    public void onChangedSceneFinish() => onChangedScene = null;

    public void onLoadingFInish() => loadingFInished = true;

    public void loadingEnd()
    {
        isLoading = false;
        var animator = currContainer.OrNull()?.camAnimator;
        if (!animator.Exists())
            return;

        animator.Enabled = false;
        animator.Node.LocalPosition = Vector3.Zero;
        animator.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Goes to the lobby, rebuilding its scene only when that is needed.</summary>
    public void toLobby(Action? onEnterLobby = null)
    {
        if (!needChangeLobbyScene() && !isAutotraining)
        {
            onEnterLobby?.Invoke();
            return;
        }

        onChangedScene = () =>
        {
            isAutotraining = false;
            if (onEnterLobby is not null)
                lobbyEntry = StartRoutine(OnceLoaded(onEnterLobby));
            onChangedSceneFinish();
            StartRoutine(GreetOnceSettled());
            ProfileData.shopNewCheck();
        };
        setState(findNextLobbyScene());
    }

    /// <summary>
    /// Shows the shop's offers over whatever the lobby was entered for, once that has come: a page that opened later
    /// would lie over the offer, and the back key would close the page beneath it first. Pages come when the loading has
    /// finished, some on the server's answer to their entry, and the way back from the battle tutorial holds the back
    /// key until the content that it leads to has been entered.
    /// </summary>
    IEnumerator GreetOnceSettled()
    {
        var lobby = currScene;
        while (
            !loadingFInished
            || isLoading
            || isEnteringLobby
            || Indicator.instance.OrNull()?.IsWaiting == true
            || CachingPopupContainer.instance.OrNull()?.isNonBack == true
        )
        {
            if (currScene != lobby)
                yield break;
            yield return null;
        }
        // The reply to the lobby's entry shows the offers that it brings by itself when none is up.
        var offer = CachingPopupContainer.instance.OrNull()?.getCashedPopup(CachingPopupType.ShopPromotionPopup);
        if (currScene == lobby && offer.OrNull()?.ActiveSelf != true)
            Messenger.Broadcast(MessengerType.ShopPromotionShow, true);
    }

    /// <summary>
    /// Runs what the lobby was entered for once its loading has finished: a full page opened before then could not hide
    /// the dojo, which would stand dimmed behind the page in place of the still picture that it has when opened from the
    /// lobby. A scene asked for meanwhile takes its place, and the page with it.
    /// </summary>
    IEnumerator OnceLoaded(Action onEnterLobby)
    {
        var lobby = currScene;
        while (!loadingFInished)
            yield return null;
        if (currScene == lobby)
            onEnterLobby();
    }

    /// <remarks>
    /// Asks of the scene actually built, not of the last request: a request dropped under a loading still becomes
    /// <c>currState</c>, and a lobby asked for then would have passed for the lobby shown, so that no later return
    /// could bring it.
    /// </remarks>
    public bool needChangeLobbyScene() =>
        TimeManager.isChangeTimeZoneNow
        || !(RunningTraining?.isTrainingScene(currentScene) ?? currentScene == SceneState.mainlobby);

    public SceneState findNextLobbyScene() => RunningTraining?.getTrainingSceneType() ?? SceneState.mainlobby;

    public void setBlurEffect(Camera? camera, bool active, int iterations)
    {
        if (!camera.Exists())
            return;

        var blur = camera.Node.GetOrAdd<CameraBlur>();
        blur.iterations = iterations;
        blur.spread = 0.5f;
        blur.Enabled = active;
    }

    public void instantiateSystemTemplate(string name)
    {
        if (name != NoTemplate)
            ResourceManager.Load<Node>(ResourceDir.Type.System, name)?.Clone(systemPivot.OrNull());
    }

    protected override void OnCreate() => ResetDataManager.Keep(Node);

    protected override void OnEnable() => setMainDispatcher(MainState);

    static BaseScene? loadSceneSystem(SceneState state, TimeZone timeZone)
    {
        var name = TableManager.instance.getSceneTable(state, timeZone)?.sceneSystem;
        if (name.IsNullOrEmpty() || name == NoTemplate)
        {
            Log.Error($"The scene table names no template for {state} ({timeZone}).");
            return null;
        }

        var template =
            state == SceneState.showcase
                ? ResourceManager.Load<BaseScene>(ResourceDir.Type.SceneTemplate, name)
                : ResourceManager.Load<BaseScene>("scene_prefab/" + name, ResourceLoadMode.Disposable);
        if (template.Exists())
            return template.CloneNode();

        Log.Error($"The scene template {name} of {state} is missing.");
        return null;
    }

    void MainState(SceneState state)
    {
        if (isLoading)
            return;

        if (ResetDataManager.isReturn)
            Node.Destroy();
        else if (state == SceneState.showcase)
            StartRoutine(changeSceneState(state, TimeZone.None));
        else
            StartRoutine(
                changeSceneState(
                    TimeManager.isChangeTimeZoneNow ? FirstSceneOfSlot(state) : state,
                    TimeManager.currentTimeZone
                )
            );
    }

    /// <summary>
    /// A new slot of the day begins at home, whatever was asked for; but a boss beaten with the slot's last action
    /// still has his stage's end, whose way back leads home.
    /// </summary>
    SceneState FirstSceneOfSlot(SceneState requested) =>
        requested switch
        {
            SceneState.focustraining_horse when RunningTraining is { } training => training.getPointTrainingSceneType(),
            SceneState.story_chapterend => requested,
            _ => findNextLobbyScene(),
        };

    IEnumerator changeSceneState(SceneState sceneState, TimeZone timeZone)
    {
        TimeManager.changeTimeZoneData(timeZone);
        var root = loadSceneSystem(sceneState, timeZone);
        if (!root.Exists())
            yield break;

        sceneChangeFlag = true;
        isLoading = true;
        loadingFInished = false;
        UIController.UIDisableDataClear();
        SoundManager.instance.fadeOutBGM();

        if (currentScene is SceneState.showcase or SceneState.none && currScene.Exists())
        {
            currScene.Node.Destroy();
            yield return null;
        }

        unloadDisposableAtlases();
        TransitionManager.instance.loadScene(root, currScene.OrNull(), timeZone, onChangedScene);
        beforeScene = currentScene;
        currScene = root;
        currentScene = sceneState;
        TimeManager.changeTimeZone(timeZone);
    }
}
