/*
 * Drives two animators: the trainer's through a routine that steps over animationList, the
 * master's by a single switch into a fixed pose. init comes first, since it supplies both
 * animators and the transform to which staging returns the trainer. Play and Stop share loop,
 * which doubles as the running flag.
 */
namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Loops the trainer's idle motions while the master holds a pose.</summary>
public class LobbyAnimationManager : Component
{
    public Animator? trainer;
    public Animator? sabu;
    public bool loopCheck;
    public List<ManagerAnimationData> animationList = [];
    public bool useSabuCheck;
    public SabuAnimationData sabuEventAnimation = new();
    public SabuAnimationData sabuDefaultAnimation = new();

    private Vector3 startPosition;
    private Vector3 startRotation;
    private Routine? loop;
    private int currentIndex;

    public void init(Node trainer, Node? sabu)
    {
        this.trainer = trainer.Get<Animator>();
        this.sabu = sabu.OrNull()?.Get<Animator>();
        startPosition = trainer.Position;
        startRotation = trainer.Euler;
    }

    public void Play()
    {
        if (loop is not null)
            return;
        // Staged before the routine starts, so the trainer is active and back in place when the
        // first motion begins.
        Stage(showTrainer: true, sabuEventAnimation);
        loop = StartRoutine(PlayMotions());
    }

    public void Stop()
    {
        StopRoutine(loop);
        loop = null;
        Stage(showTrainer: false, sabuDefaultAnimation);
    }

    private void Stage(bool showTrainer, SabuAnimationData pose)
    {
        trainer.OrNull()?.Node.SetActive(showTrainer);
        resetSabuAnimation(pose);
        resetManager();
    }

    private void resetSabuAnimation(SabuAnimationData data)
    {
        if (!sabu.Exists() || !useSabuCheck)
            return;
        sabu.Node.LocalPosition = data.position;
        sabu.Node.Euler = data.rotation;
        sabu.CrossFade(data.animation, 0);
    }

    private void resetManager()
    {
        if (!trainer.Exists())
            return;
        trainer.Node.Position = startPosition;
        trainer.Node.Euler = startRotation;
    }

    /// <summary>
    /// The index moves before it is used, so a list of three plays 1, 2, 0 from a fresh start. Stop
    /// does not reset it.
    /// </summary>
    private int getNextIndex() => (currentIndex + 1) % animationList.Count;

    private IEnumerator PlayMotions()
    {
        while (trainer.Exists() && animationList.Count > 0)
        {
            currentIndex = getNextIndex();
            var step = animationList[currentIndex];
            trainer.CrossFade(step.animation, 0.1f);
            // Without loopCheck one motion plays and the routine ends, yet loop stays set, so Play
            // does nothing until Stop has run.
            if (!loopCheck || trainer.Controller is null)
                yield break;
            yield return Wait.Seconds(MotionPicking.LengthOf(trainer.Controller.Clips, step.animation));
            yield return rotate(trainer.Node, step.angle, step.time);
        }
    }

    private static IEnumerator rotate(Node body, float angle, float maxTime)
    {
        var start = body.Euler;
        var elapsed = 0f;
        // Runs at least once, so a step of zero length and zero time still gives up a frame
        // instead of spinning.
        do
        {
            elapsed += Clock.Delta;
            // Measured from start rather than added up: with angle 90 and maxTime 2, an elapsed
            // 0.5 gives 22.5 degrees, and the last pass lands on exactly 90.
            body.Euler = start + Vector3.Up * angle * (elapsed < maxTime ? elapsed / maxTime : 1);
            yield return null;
        } while (elapsed < maxTime);
    }
}
