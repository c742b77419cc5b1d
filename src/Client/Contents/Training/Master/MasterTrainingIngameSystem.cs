/*
 * Sets up the coach scene and keeps the fighter in view from one camera motion after another. Play
 * does it in a single routine: it waits for the loading, starts the course, waits for the fighter,
 * turns the map's camera on it, places the master, and then loops over effects and cameras. The
 * course runs by itself in CoachTrainingSystem, and its settling arrives as a
 * ShowMasterTrainingResult message, on which showResult opens the result group. The camera belongs
 * to the map, so Play notes its state in lobbyView before changing it and OnDestroy puts it back.
 */
namespace Fivefold.Client.Contents.Training.Master;

/// <summary>The coach scene: the fighter's motion, the cameras that take turns on it, and the result group.</summary>
public class MasterTrainingIngameSystem : Component
{
    /// <summary>
    /// Lifts the camera rig slightly above the fighter's position.
    /// </summary>
    private static readonly Vector3 RigOffset = new(0, 0.15f, 0);

    public string[] animationKey = [];
    public string[] camAnimation = [];
    public VFXGenerator? vfxGenerator;
    public Animator? camAnimator;
    public CoachTrainingSystem coachTrainingSystem = null!;
    public Node resultObject = null!;
    public UI_MasterTrainingProgress? resultUI;

    /// <summary>Where the master stands, in the fighter's own space, facing it.</summary>
    public Vector3 masterPlace;
    public string masterAnimation = "t_sabu_bet_sabu001";

    public int setRandom { get; private set; }
    public int setLoop { get; private set; }
    public int maxRandom { get; private set; }
    /// <summary>
    /// Length of the first camera motion, which also paces the later changes. It stays 0 when there
    /// is no animator or no motion.
    /// </summary>
    public float animLength { get; private set; }
    public List<int> randomList { get; } = [];
    public Vector3 originalPosition { get; private set; }

    private readonly ListenerSet listeners = new();

    /// <summary>The dojo's camera as the lobby left it, which the lobby gets back after the course.</summary>
    private (
        Node Camera,
        Vector3 Position,
        Quaternion Rotation,
        Vector3 Scale,
        Animator? Cameras,
        bool Animated
    )? lobbyView;
    private VFXGenerator? vfxGen;
    private Node? player;

    /// <summary>
    /// Listens only while enabled: a result sent while this is disabled does not open the group.
    /// </summary>
    protected override void OnEnable() => listeners.Add(MessengerType.ShowMasterTrainingResult, showResult);

    protected override void OnDisable() => listeners.RemoveAll();

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnDestroy()
    {
        // There is nothing to give back if Play never reached the camera, and nowhere to put it if
        // the camera is already gone.
        if (lobbyView is not var (camera, position, rotation, scale, cameras, animated) || !camera.Exists())
            return;
        // The animator gets its old state back before the pose, so one that was off no longer
        // drives the camera when the pose is set.
        if (cameras.Exists())
            cameras.Enabled = animated;
        (camera.LocalPosition, camera.LocalRotation, camera.LocalScale) = (position, rotation, scale);
    }

    public void showResult()
    {
        Log.Info("show result");
        resultUI.OrNull()?.initialize();
        resultObject.SetActive(true);
    }

    /// <summary>The next camera, each played once before any plays again.</summary>
    public int randomLoop()
    {
        // An empty list is filled with each index again, so the last camera of one round may also
        // be the first of the next. camAnimation must not be empty, or there is nothing to draw;
        // both calls check that first.
        if (randomList.Count == 0)
            randomList.AddRange(Enumerable.Range(0, camAnimation.Length));
        // setRandom is a place in the list and setLoop the camera found there: with 0 and 2 left,
        // place 1 gives camera 2. The removal needs the place, not the camera.
        setRandom = Dice.Effects.Range(0, randomList.Count);
        setLoop = randomList[setRandom];
        randomList.RemoveAt(setRandom);
        return setLoop;
    }

    private void PlaceMaster(Node fighter)
    {
        var spot = new Node("MasterSpot");
        spot.SetParent(Node, keepWorld: false);
        // masterPlace is turned with the fighter, so the master keeps the same side of it
        // whichever way it faces.
        spot.Position = fighter.Position + Vector3.Transform(masterPlace, fighter.Rotation);
        var toFighter = fighter.Position - spot.Position;
        // The heading to the fighter in degrees, about the upright axis only, so the master does
        // not tilt when the two stand at different heights. A fighter straight along X gives 90,
        // one along Z gives 0.
        spot.Euler = new Vector3(0, MathF.Atan2(toFighter.X, toFighter.Z) * 180 / MathF.PI, 0);
        var master = UIHelper.LoadCharacterModel("Character/helper_sabu", null, spot, "animator_sabu", masterAnimation);
        master.OrNull()?.SetLayerDeep((int)QZLayer.Character);
    }

    private IEnumerator Play()
    {
        while (UIManager.instance.isLoading)
            yield return null;
        if (vfxGenerator.Exists())
            vfxGen = vfxGenerator.CloneNode(Node);
        // The course starts before the fighter is waited for, so a late model does not hold up the
        // gauge.
        coachTrainingSystem.initialize(CoreSystemContainer.MasterTraining.currTrainingTable);

        while (!Scenes.FindByTag("Player").Exists())
            yield return null;
        player = Scenes.FindByTag("Player")!;
        originalPosition = player.Position;
        maxRandom = camAnimation.Length - 1;
        randomList.Clear();
        randomList.AddRange(Enumerable.Range(0, camAnimation.Length));
        var first = camAnimation.Length > 0 ? camAnimation[randomLoop()] : null;

        var scene = UIManager.instance.currScene!;
        var map = UIManager.instance.currContainer;
        // Must stay ahead of the camera changes below, since OnDestroy gives back exactly what is
        // noted here.
        if (map.OrNull()?.mainCamera.OrNull()?.Node is { } view)
            lobbyView = (
                view,
                view.LocalPosition,
                view.LocalRotation,
                view.LocalScale,
                map!.camAnimator,
                map.camAnimator.OrNull()?.Enabled ?? false
            );
        if (scene.CameraController is { } rig)
        {
            rig.SetActive(true);
            rig.Position = player.Position + RigOffset;
            // Half a turn from the fighter's own heading.
            rig.Euler = player.Euler + new Vector3(0, 180, 0);
        }
        // Turning both X and Z round amounts to half a turn about the upright axis, not to a
        // mirror image.
        map.OrNull()?.mainCamera.OrNull()?.Node.LocalScale = new Vector3(-1, 1, -1);
        var cameras = map.OrNull()?.camAnimator;
        if (cameras.Exists() && first is not null)
        {
            cameras.Enabled = true;
            cameras.CrossFade(first, 0);
            animLength = AnimatorHelper.getAnimtionLength(cameras, first);
        }
        if (animationKey.Length > 0 && player.GetInChildren<Animator>() is { } body)
            body.CrossFade(animationKey[0], 0);
        // Sets the fighter back on the spot noted before its motion began, because PlaceMaster
        // measures from it.
        player.Position = originalPosition;
        PlaceMaster(player);

        while (true)
        {
            yield return null;
            vfxGen.OrNull()?.genVfx(player, player);
            // Waits at least a second, so a length of 0 does not make the loop start new effects
            // at every frame.
            yield return Wait.Seconds(Math.Max(animLength, 1));
            if (cameras.Exists() && camAnimation.Length > 0)
                cameras.CrossFade(camAnimation[randomLoop()], 0);
        }
    }
}
