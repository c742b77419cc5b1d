namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The two looks of a bamboo: standing after a blow, and broken.</summary>
public sealed class BambooAnimator : Component
{
    public enum State
    {
        Hit,
        Break,
    }

    public Animator? animator;
    public string stance = "";
    public string destroy = "";

    public void Play(State state)
    {
        if (!animator.Exists())
            return;
        animator.Enabled = true;
        animator.CrossFade(state == State.Break ? destroy : stance, 0);
    }
}
