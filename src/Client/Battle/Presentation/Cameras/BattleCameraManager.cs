namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>Chooses which of the battle's camera rigs films, and passes the battle's requests on to it.</summary>
public sealed class BattleCameraManager : Component
{
    public List<BattleCamera> battleCameras = [];

    /// <summary>Long enough for a rig to have come up with the fighters it follows.</summary>
    private const float RestingSeconds = 5;

    private readonly List<BattleCamera> allowed = [];
    private readonly List<Vector3> waiting = [];
    private readonly ListenerSet listeners = new();

    public static BattleCameraManager? instance { get; private set; }

    public BattleCamera? currentCamera { get; private set; }

    public NearFade? nearFade { get; private set; }

    public void switchToBattleCamera()
    {
        setActiveBattleCamera(BattleCameraCategory.Normal);
        if (currentCamera.Exists() && currentCamera.Has(BattleCamera.CameraOption.Rotate_PointTarget))
            currentCamera.switchToCurrent();
    }

    public void setActiveBattleCamera(BattleCameraCategory category)
    {
        var pick = AllowedRigs(category).AnyForLooks();
        if (!pick.Exists())
        {
            Log.Info(category + "camera is null");
            return;
        }

        if (pick == currentCamera)
            return;

        currentCamera.OrNull()?.Node.SetActive(false);
        currentCamera.OrNull()?.excuteCameraOption(false);
        pick.Node.SetActive(true);
        pick.excuteCameraOption(true);
        currentCamera = pick;
        if (Camera.Main.Exists())
            Messenger.Broadcast<Node>(MessengerType.OnChangedCamera, Camera.Main.Node);
    }

    public void initZoomPivot(Node player, Node enemy) => currentCamera.OrNull()?.setZoomOption(player, enemy);

    public void startZoom(float ratio) => currentCamera.OrNull()?.startZoom(ratio);

    public void endZoom() => currentCamera.OrNull()?.endZoom();

    public void changedTarget(Node player, Node enemy) =>
        currentCamera.OrNull()?.setPivotTransform(player, enemy, Waiting(player, enemy));

    public void repositionCamera(bool active) => currentCamera.OrNull()?.camPivot.OrNull()?.reserveReposition(active);

    public void pauseCamera(bool pause) => currentCamera.OrNull()?.pauseCamera(pause);

    /// <summary>
    /// Where the eye goes the given seconds on: along the path of a camera clip that holds it, else with the rig that
    /// films as it eases after the fighters.
    /// </summary>
    public Vector3? eyeAhead(float seconds) =>
        SkillCamera.eyeAhead(seconds) ?? currentCamera.OrNull()?.mountAhead(seconds);

    /// <summary>
    /// The way that the eye looks the given seconds on, where a camera clip that holds it says; a rig looks at the
    /// fighters it follows.
    /// </summary>
    public Vector3? lookAhead(float seconds) => SkillCamera.lookAhead(seconds);

    /// <summary>Where the rig that films comes to rest after the fighters, while no camera clip holds the eye.</summary>
    public Vector3? restingEye() =>
        SkillCamera.eyeAhead(0) is null ? currentCamera.OrNull()?.mountAhead(RestingSeconds) : null;

    protected override void OnStart()
    {
        instance = this;
        CameraForesight.Provide(eyeAhead, restingEye, lookAhead);
        nearFade = Node.GetOrAdd<NearFade>();
    }

    // The rigs follow the battle's fighters: a manager kept past its battle would keep the whole of it in memory.
    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        CameraForesight.Provide(null);
    }

    protected override void OnEnable()
    {
        listeners.Add(MessengerType.SwitchCameraAuto, switchToBattleCamera);
        listeners.Add<Node, Node>(BattleMessengerType.OnChangeTarget, changedTarget);
        listeners.Add<bool>(MessengerType.PauseBattleCamera, pauseCamera);
    }

    protected override void OnDisable() => listeners.RemoveAll();

    /// <summary>Where the battle's other fighters stand, who wait their turn while these two fight.</summary>
    private ReadOnlySpan<Vector3> Waiting(Node player, Node enemy)
    {
        waiting.Clear();
        foreach (var fighter in CoreSystemContainer.Battle.enemies)
        {
            if (fighter.Exists() && !fighter.isDead && fighter.Node != player && fighter.Node != enemy)
                waiting.Add(fighter.position);
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(waiting);
    }

    /// <summary>A rig made for certain contents films only when the category has no rig for all of them.</summary>
    private List<BattleCamera> AllowedRigs(BattleCameraCategory category)
    {
        allowed.Clear();
        foreach (var rig in battleCameras)
        {
            if (rig.category == category && !rig.contentLimitFlag)
                allowed.Add(rig);
        }

        if (allowed.Count > 0)
            return allowed;

        foreach (var rig in battleCameras)
        {
            if (
                rig.category == category
                && rig.applyContentsTypes.Contains(CoreSystemContainer.Contents.currContentType)
            )
                allowed.Add(rig);
        }
        return allowed;
    }
}
