/*
 * Enables an animator only if the current game mode is listed, on creation and at each
 * resetAnimation call; with disableAnimation unset, the animator is left untouched.
 */
namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Lets an animator run only in certain game modes.</summary>
public sealed class AnimationTrigger : Component
{
    public Animator targetAnimator = null!;
    public bool disableAnimation;
    public List<GameMode> useScene = [];

    public void resetAnimation()
    {
        if (disableAnimation)
            targetAnimator.Enabled = useScene.Contains(BattleSystem.Mode);
    }

    protected override void OnCreate() => resetAnimation();
}
