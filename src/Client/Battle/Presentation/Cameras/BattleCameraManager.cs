namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>Chooses which of the battle's camera rigs films, and passes the battle's requests on to it.</summary>
public sealed class BattleCameraManager : Component
{
    public List<BattleCamera> battleCameras = [];

    private readonly List<BattleCamera> allowed = [];

    public static BattleCameraManager? instance { get; private set; }

    public BattleCamera? currentCamera { get; private set; }

    private BattleCamera? Rig => currentCamera.OrNull();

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

        Rig?.Node.SetActive(false);
        Rig?.excuteCameraOption(false);
        pick.Node.SetActive(true);
        pick.excuteCameraOption(true);
        currentCamera = pick;
        if (Camera.Main.Exists())
            Messenger.Broadcast<Node>(MessengerType.OnChangedCamera, Camera.Main.Node);
    }

    public void initZoomPivot(Node player, Node enemy) => Rig?.setZoomOption(player, enemy);

    public void startZoom(float ratio) => Rig?.startZoom(ratio);

    public void endZoom() => Rig?.endZoom();

    public void changedTarget(Node player, Node enemy) => Rig?.setPivotTransform(player, enemy);

    public void repositionCamera(bool active) => Rig?.camPivot.OrNull()?.reserveReposition(active);

    public void pauseCamera(bool pause) => Rig?.pauseCamera(pause);

    protected override void OnStart() => instance = this;

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerType.SwitchCameraAuto, switchToBattleCamera);
        Messenger.AddListener<Node, Node>(BattleMessengerType.OnChangeTarget, changedTarget);
        Messenger.AddListener<bool>(MessengerType.PauseBattleCamera, pauseCamera);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerType.SwitchCameraAuto, switchToBattleCamera);
        Messenger.RemoveListener<Node, Node>(BattleMessengerType.OnChangeTarget, changedTarget);
        Messenger.RemoveListener<bool>(MessengerType.PauseBattleCamera, pauseCamera);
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
