namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>
/// What the three master tests share: the test that the popup chose, the camera at the start and its shots, the pause
/// on the back key, the grade sent to the server, and the rewards on the way back.
/// </summary>
public abstract partial class BaseMasterTestSystem : BaseSceneSystem
{
    /// <summary>Forces the number of every camera shot, from the developer field of the test popup.</summary>
    public static string aniNum = "";

    public MasterTestType trainingType;

    /// <summary>The camera shot that waits for the start; empty leaves the camera where the map put it.</summary>
    public string camAnimationidle = "";

    /// <summary>The camera families of the test.</summary>
    public CameraAnimationInfo[] camAnimation = [];

    /// <summary>Where the camera's rig stands, from the fighter.</summary>
    public Vector3 camMovePos;
    public Preloader preloader = null!;

    /// <summary>What plays on the fighter for each grade, at the grade's index less one.</summary>
    public List<VFXGenerator> vfx = [];

    public ToC_MasterTestComplete? msterTestComplete { get; private set; }
    public int testID { get; private set; }
    public REWARD_INFO? reward { get; private set; }

    /// <summary>While true, the back key pauses the test.</summary>
    public bool isStart { get; protected set; }

    protected bool isPaused;

    /// <summary>Whether the test counts its own seconds and keeps them still while paused.</summary>
    protected virtual bool KeepsPauseFlag => true;

    protected static SceneContainer Map => UIManager.instance.currContainer!;

    protected static MasterTestBoard Board => BoardManager.GetBoard<MasterTestBoard>();

    public override void initialize()
    {
        base.initialize();
        testID = Board.testID;
        if (Board.animationDic.TryGetValue(trainingType, out var kept))
            camAnimation = kept;
        else
            Board.animationDic[trainingType] = camAnimation;
        if (!string.IsNullOrEmpty(camAnimationidle))
            StartRoutine(camStart());
    }

    public IEnumerator camStart()
    {
        var player = currScene.player;
        var rig = currScene.CameraController;
        if (player.Exists() && rig.Exists())
        {
            rig.SetActive(true);
            rig.Position = player.Position + camMovePos;
            rig.Euler = player.Euler + new Vector3(0, 180, 0);
        }
        Map.mainCamera.OrNull()?.Node.LocalScale = new Vector3(-1, 1, -1);
        if (Map.camAnimator.Exists())
        {
            Map.camAnimator.Enabled = true;
            Map.camAnimator.CrossFade(camAnimationidle, 0);
        }
        yield return Wait.Seconds(0.1f);
    }

    public void onStart(Action? onStartCallback = null) => onStartCallback?.Invoke();

    /// <summary>Ends the content without a result.</summary>
    public void endCoachTraining() => CoreSystemContainer.Contents.finishContent();

    public void togglePause() => isPaused = !isPaused;

    public void setBackButton() => Messenger.Broadcast(MessengerType.UIBack);

    protected override void OnUpdate()
    {
        if (!isStart || !Keyboard.Pressed(Key.Escape) || TransitionManager.instance.IsShown)
            return;
        var pause = CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup);
        if (!pause.Exists())
            return;
        pause.pause();
        if (!KeepsPauseFlag)
            return;
        Clock.Scale = isPaused ? 1 : 0;
        pause.setAction(togglePause);
    }
}
