namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>One exercise of single training: loops the fighter's motion and its camera as often as the grade earns.</summary>
public class TrainingActionModule : Component
{
    private static readonly Vector3 RigOffset = new(0, 0.15f, 0);

    public string animatorName = "";
    public string[] readyAnimation = [];
    public string[] trainingAnimation = [];
    public int aniTrainingIndex;
    public Node? vfxGenObj;
    public Node playerTransForm = null!;
    public Node cam = null!;

    /// <summary>The camera states: ready, then one for each <see cref="TrainingGrade"/>.</summary>
    public string[] camAnimation = [];

    private Animator playerAnimator = null!;
    private Animator camAnimator = null!;

    public Node player { get; private set; } = null!;

    /// <summary>Seconds for each loop of the current round.</summary>
    public float _delay { get; private set; }

    /// <summary>The loops of the current round.</summary>
    public int _count { get; private set; }

    /// <summary>True until the training's result may be sent.</summary>
    public bool bYieldReturn { get; set; }

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;
    private static Node CameraRig => UIManager.instance.currScene!.CameraController!;
    private static SceneContainer Map => UIManager.instance.currContainer!;

    public void init(Node fighter)
    {
        bYieldReturn = true;
        CameraRig.SetActive(true);
        CameraRig.Position = cam.Position;
        CameraRig.Rotation = cam.Rotation;
        Node.SetActive(true);
        trainingSystem.playingAnimModule = this;

        player = fighter;
        playerAnimator = fighter.Require<Animator>();
        playerAnimator.LoadController(animatorName);
        fighter.Position = playerTransForm.Position;
        fighter.Rotation = playerTransForm.Rotation;

        camAnimator = Map.camAnimator!;
        camAnimator.Enabled = true;
        adjustCamera();
        ready();
    }

    public void adjustCamera()
    {
        CameraRig.Position = player.Position + RigOffset;
        CameraRig.Euler = player.Euler + new Vector3(0, 180, 0);
        Map.mainCamera!.Node.LocalScale = new Vector3(-1, 1, -1);
    }

    public void ready()
    {
        playerAnimator.CrossFade(readyAnimation[0], 0);
        camAnimator.CrossFade(camAnimation[0], 0);
    }

    /// <summary>Plays a round. <see cref="_delay"/> and <see cref="_count"/> are set as soon as the routine is started.</summary>
    public IEnumerator training(TrainingGrade grade, Action<TrainingGrade, bool> onLoop, Action? onEnd)
    {
        _delay = 0;
        playerAnimator.Speed = trainingSystem.currTrainingSpeed;
        if (playerAnimator.Controller is null)
            yield break;

        if (playerAnimator.FindClip(trainingAnimation[aniTrainingIndex]) is { } clip)
        {
            _delay = clip.Length / playerAnimator.Speed;
            _count = trainingSystem.playingData.RewardFor(grade).Loops;
            camAnimator.Speed = playerAnimator.Speed;
            camAnimator.Enabled = true;
            if (grade == TrainingGrade.Fail)
                Map.mainCamComponent!.toggleInvert();

            // Each loop ends at a fixed time, so that rounding to whole frames does not add up.
            var start = Clock.Time;
            for (var loop = 1; loop <= _count; loop++)
            {
                PlayLoop(clip, camAnimation[(int)grade + 1]);
                Log.Info($"{loop} 번");
                yield return Wait.Seconds((float)(start + loop * _delay - Clock.Time));
                onLoop(grade, loop == _count);
            }
        }

        trainingSystem.currTrainingSpeed = playerAnimator.Speed = camAnimator.Speed = 1;
        ready();
        onEnd?.Invoke();
    }

    private void PlayLoop(Clip motion, string view)
    {
        playerAnimator.CrossFade(motion.Name, 0);
        camAnimator.CrossFade(view, 0);
        if (vfxGenObj.Exists())
            vfxGenObj.Clone(Node).Require<VFXGenerator>().genVfx(player, null);
        adjustCamera();
    }
}
