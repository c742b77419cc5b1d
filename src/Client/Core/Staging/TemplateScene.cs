/*
 * Building and revealing are kept apart here. showTemplateScene hides the stage, notes the camera
 * pose and starts one createProcess per actor group; each reports back through onMadeActor, and
 * the last report runs afterMakeActor, which hides the current scene and shows the stage.
 * Destroying the component brings back the covered scene with its music, camera pose and clear
 * flags, so the pose must be taken before anything moves the camera.
 */
namespace Fivefold.Client.Core.Staging;

/// <summary>A self-contained 3D scene that is shown over the current screen without a scene change.</summary>
public class TemplateScene : Component, IActorScene
{
    public Node? stage;
    public Node? objSystem;
    public List<StagePropObejct> stagePropObjects = [];
    public List<Node> enemys = [];
    public Node? objectPivot;
    public BgmData? bgmData;
    public List<TemplateActorGroup> actors = [];

    protected TemplateActorGroup? playerGroup;

    /// <summary>For the derived scene to run when its show is over.</summary>
    protected Action? endEvent;
    /// <summary>
    /// Only stored by this class, which never invokes it; calling it is left to derived scenes.
    /// </summary>
    protected Action? endLoading;

    Action? loadEndEvent;
    /// <summary>
    /// Counts up over the life of the instance and is never set back, so it fits one
    /// showTemplateScene call.
    /// </summary>
    int madeActorCount;
    CameraPose? savedCamera;

    public Node? player { get; set; }
    public Node? trainer { get; set; }
    public Node? sabu { get; set; }
    public int currActorIdx { get; set; }

    /// <summary>The actors are built and the scene plays, over whatever covered its loading.</summary>
    public bool isShown { get; private set; }

    Node? IActorScene.ModelRoot => objectPivot;
    List<Node> IActorScene.OtherModels => enemys;

    static Node? SystemCameras => PersistantController.instance.OrNull()?.cameraGroup.OrNull()?.Node;

    /// <summary>Builds the actors, and then reveals the scene and runs <paramref name="onShow"/>.</summary>
    public virtual void showTemplateScene(Action? onShow, Action? endEvent, Action? endLoading)
    {
        objSystem.OrNull()?.SetActive(true);
        ActiveScene(false);
        loadEndEvent = onShow;
        this.endEvent = endEvent;
        this.endLoading = endLoading;
        // Null when the current map has no main camera component; OnDestroy then skips the
        // restoring.
        savedCamera = CameraPose.Of(UIManager.instance.currContainer);

        playerGroup = actors.Find(group => group.charType == CharacterType.Player);
        currActorIdx = playerGroup.Exists() ? MathHelper.RandomValue(0, playerGroup.actors.Count) : 0;

        // Without groups no onMadeActor call would ever come, so the reveal is run directly.
        if (actors.Count == 0)
            afterMakeActor();
        foreach (var group in actors)
            StartRoutine(group.createProcess(this, onMadeActor));
    }

    public string getBGM(TimeZone timeZone) => bgmData?.For(timeZone) ?? "";

    public Node? getStagePropObject(StagePropObjectKey key) =>
        stagePropObjects.Find(prop => prop.key == key)?.propObject;

    public void ActiveScene(bool active) => stage.OrNull()?.SetActive(active);

    /// <summary>
    /// An override that leaves out the base call keeps the stage hidden and isShown false.
    /// </summary>
    protected virtual void afterMakeActor()
    {
        Messenger.Broadcast(MessengerType.ToggleTopUI, false);
        UIManager.instance.currScene.OrNull()?.Node.SetActive(false);
        SystemCameras.OrNull()?.SetActive(false);

        var container = UIManager.instance.currContainer;
        if (container.Exists())
        {
            // The container remembers its former flags in this call, and OnDestroy relies on that
            // to reset them.
            container.SetCameraClearFlags(CameraClear.Color);
            container.activeSceneObject(false);
        }

        // Runs while the stage is still hidden, so what the callback sets up is in place before
        // the stage appears.
        loadEndEvent?.Invoke();
        ActiveScene(true);
        isShown = true;
    }

    protected override void OnCreate() => SoundManager.instance.playBGM(getBGM(TimeManager.currentTimeZone));

    protected override void OnDestroy()
    {
        var screens = UIManager.Existing;
        if (ResetDataManager.isReturn || !screens.Exists())
            return;

        // Replaces the music that OnCreate started.
        screens.currScene.OrNull()?.playBgm();
        screens.loadingEnd();
        screens.currContainer.OrNull()?.resetCameraClearFlags();
        savedCamera?.Restore();
        screens.currScene.OrNull()?.Node.SetActive(true);
        SystemCameras.OrNull()?.SetActive(true);
    }

    /// <summary>Where the map's camera rig stood, and how its lens was turned, before a scene may move them.</summary>
    sealed record CameraPose(Node Rig, Vector3 Position, Quaternion Rotation, Node? Lens, Vector3 LensScale)
    {
        public static CameraPose? Of(SceneContainer? container)
        {
            if (container.OrNull()?.mainCamComponent.OrNull()?.Node is not { } rig)
                return null;
            var lens = container!.mainCamera.OrNull()?.Node;
            // Without a lens the scale falls back to One, which Restore never applies.
            return new(rig, rig.LocalPosition, rig.LocalRotation, lens, lens.OrNull()?.LocalScale ?? Vector3.One);
        }

        public void Restore()
        {
            // The map may have been destroyed while this scene was shown.
            if (!Rig.Exists())
                return;
            Rig.LocalPosition = Position;
            Rig.LocalRotation = Rotation;
            Lens.OrNull()?.LocalScale = LensScale;
        }
    }

    void onMadeActor()
    {
        // With three groups, the third report makes the count 3 and triggers the reveal, whichever
        // group finishes last.
        if (++madeActorCount == actors.Count)
            afterMakeActor();
    }
}
