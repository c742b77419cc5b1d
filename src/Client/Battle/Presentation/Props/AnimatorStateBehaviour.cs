/*
 * Polls the animator in each late update and turns a change of state into one hook call, so a
 * state entered and left between two polls goes unnoticed.
 */
namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Acts when the animator on its node enters or leaves one state.</summary>
public abstract class AnimatorStateBehaviour : Component
{
    public string stateName = "";

    private Animator animator = null!;
    private bool inState;

    protected override void OnCreate() => animator = Node.Require<Animator>();

    protected override void OnLateUpdate()
    {
        if (animator.CurrentState.Is(stateName) == inState)
            return;

        // Flipped before the hook runs, so that the hook is called once per change.
        inState = !inState;
        if (inState)
            OnStateEnter();
        else
            OnStateExit();
    }

    protected abstract void OnStateEnter();

    protected virtual void OnStateExit() { }
}
