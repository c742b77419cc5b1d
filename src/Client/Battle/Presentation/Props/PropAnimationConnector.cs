namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Has the map's props play along with one of a character's states, as a sandbag swings when it is hit.</summary>
public sealed class PropAnimationConnector : StateBehaviour
{
    public List<ProbAnimation> probAnimations = [];
    public List<ProbResetAnimation> resetProbAnimations = [];

    /// <summary>The props' animators, paired by position with the entries of both lists.</summary>
    private readonly List<Animator> obj = [];

    public override void OnEntered(Animator animator)
    {
        foreach (var entry in probAnimations)
        {
            var prop = UIManager
                .instance.currContainer.OrNull()
                ?.getStagePropObject(entry.objectKey)
                .OrNull()
                ?.Get<Animator>();
            if (prop.Exists() && !obj.Contains(prop))
                obj.Add(prop);
        }

        foreach (var (prop, entry) in obj.Zip(probAnimations))
            SingletonManager.instance.StartRoutine(PlayLater(prop, entry));
    }

    public override void OnAnimatorDestroyed()
    {
        foreach (var (prop, entry) in obj.Zip(resetProbAnimations))
            prop.OrNull()?.CrossFade(entry.resetAnimationKey, 0);
        obj.Clear();
    }

    private static IEnumerator PlayLater(Animator prop, ProbAnimation entry)
    {
        yield return TaskWaitHelper.Wait(entry.frame / 60f / TaskWaitHelper.getCurrAnimatorSpeed());
        prop.OrNull()?.CrossFade(entry.animationName, 0);
    }
}
