/*
 * Runs a showcase of exercises as two routines that start together and then keep their own time:
 * one for the fighter, the camera and effects, one for the coach and the bike. Initialize must
 * come first, as it loads the controllers and stores the fighter's place for the camera pivot.
 * Each routine draws an entry, starts its motion, waits for that clip's length and repeats until
 * the UI manager reports loading.
 */
namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>Plays random exercises of a fighter and a coach, changing between moving and still cameras.</summary>
public class TrainingAnimPlayer : Component
{
    public Animator? player;
    public Animator? cam;
    public Animator? manager;
    public Node cameraPivot = null!;
    public string animator_player = "";
    public string animator_manager = "";
    public string animator_camera = "";

    /// <summary>How many exercises in a row are filmed by the moving and by the still camera.</summary>
    public int dynamicRange;
    public int staticRange;
    public List<TrainingRandomData> data = [];
    public ManagerTrainingData managerData = new();
    public BikeTrainingData bikeData = new();

    private Animator? bike;
    private Vector3 startPosition;
    private Vector3 startRotation;
    private int currentPlayerIndex = -1;
    private int currentTypeIndex;
    private bool isStaticCamera;

    public static int findIndex(int current, int min, int max) => MotionPicking.Another(current, min, max);

    public static float getPlayTime(IEnumerable<Clip>? clips, string state) => MotionPicking.LengthOf(clips, state);

    public void Initialize(Animator? fighter, Animator? coach)
    {
        Node.SetActive(true);
        // A missing argument leaves the animator that the field already holds.
        player = fighter.OrNull() ?? player;
        manager = coach.OrNull() ?? manager;
        isStaticCamera = MathHelper.RandomValue(0, 2) == 1;
        if (player.Exists())
        {
            player.LoadController(animator_player);
            startPosition = player.Node.Position;
            startRotation = player.Node.Euler;
        }
        if (manager.Exists())
        {
            manager.LoadController(animator_manager);
            bike = bikeData.bikeTemplate.OrNull()?.Clone(manager.Node).Get<Animator>();
        }
        cam.OrNull()?.LoadController(animator_camera);
        // Without exercises neither routine starts, not even the coach's.
        if (data.Count > 0)
            play();
    }

    public void play()
    {
        StartRoutine(playSet());
        StartRoutine(playerManagerSet());
    }

    public void findCamType()
    {
        // Compared before it is raised: with a range of 2, counts 0 and 1 keep the camera, and the
        // third call finds 2, switches and starts again at 0.
        if (currentTypeIndex++ < (isStaticCamera ? staticRange : dynamicRange))
            return;
        currentTypeIndex = 0;
        isStaticCamera = !isStaticCamera;
    }

    private IEnumerator playSet()
    {
        // Loading is checked only after the wait, so at least one exercise is started.
        do
        {
            cameraPivot.Position = startPosition;
            cameraPivot.Euler = startRotation;
            currentPlayerIndex = findIndex(currentPlayerIndex, 0, data.Count);
            var exercise = data[currentPlayerIndex];
            // Has to run before NextView, which draws from the list of the camera kind settled
            // here.
            findCamType();
            player.OrNull()?.CrossFade(exercise.playerAnimation, 0);
            cam.OrNull()?.CrossFade(exercise.NextView(isStaticCamera), 0);
            exercise.vfxGen.OrNull()?.genVfx(UIManager.instance.currScene!.player!, null);
            yield return Wait.Seconds(getPlayTime(player.OrNull()?.Controller?.Clips, exercise.playerAnimation));
        } while (!UIManager.instance.isLoading);
    }

    private IEnumerator playerManagerSet()
    {
        var motions = managerData.managerAnimation;
        if (!manager.Exists() || motions.Count == 0)
            yield break;
        do
        {
            // The bike uses the same index, so bikeData.managerAnimation needs an entry for each
            // coach motion whenever there is a bike.
            var index = managerData.currentIndex = findIndex(managerData.currentIndex, 0, motions.Count);
            manager.CrossFade(motions[index], 0);
            bike.OrNull()?.CrossFade(bikeData.managerAnimation[index], 0);
            yield return Wait.Seconds(getPlayTime(manager.Controller?.Clips, motions[index]));
        } while (!UIManager.instance.isLoading);
    }
}
