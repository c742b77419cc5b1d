/*
 * Starts one endless routine that draws a clip through MotionPicking, cross-fades to it and waits
 * out its length before drawing again; without an animator or any clips, nothing starts.
 */
namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>Plays the clips of its object in random order, for ever.</summary>
public class AnimationLoopChecker : Component
{
    public static int getIndex(int current, int max) => MotionPicking.Another(current, 0, max);

    protected override void OnStart()
    {
        var animator = Node.Get<Animator>();
        if (animator.Exists() && animator.Controller?.Clips.ToArray() is [_, ..] clips)
            StartRoutine(PlayClips(animator, clips));
    }

    private static IEnumerator PlayClips(Animator animator, Clip[] clips)
    {
        // No clip has index -1: at the first draw nothing has played yet.
        var index = -1;
        while (true)
        {
            index = getIndex(index, clips.Length);
            animator.CrossFade(clips[index].Name, 0.1f);
            yield return Wait.Seconds(clips[index].Length);
        }
    }
}
