namespace Fivefold.Client.Lobby.Scenery;

/// <summary>What the components that play motions at random have in common.</summary>
public static class MotionPicking
{
    /// <summary>A random index from <paramref name="min"/> up to <paramref name="max"/> that is not the current one, if there is another.</summary>
    public static int Another(int current, int min, int max)
    {
        if (max <= min + 1)
            return min;
        int index;
        do index = Dice.Effects.Range(min, max);
        while (index == current);
        return index;
    }

    public static Clip? FindClip(this Animator animator, string name) => animator.Controller?.FindClip(name);

    public static float LengthOf(IEnumerable<Clip>? clips, string name) =>
        clips?.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    public static void LoadController(this Animator animator, string name) =>
        animator.Controller =
            ResourceManager.Load<AnimationController>("animation_controller/" + name, ResourceLoadMode.Disposable)
            ?? animator.Controller;
}
