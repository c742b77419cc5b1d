namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>A bamboo that takes blows until it breaks. The breaking test plays its reactions by grade instead.</summary>
public sealed class Bamboo : Component
{
    public BambooAnimator? animator { get; private set; }
    public int hp { get; private set; }

    protected override void OnCreate() => animator = Node.Get<BambooAnimator>();

    public void Init(int maxHp) => hp = maxHp;

    public void GetDamage(int damage) => hp = Math.Max(0, hp - damage);

    /// <summary>Breaks once no strength is left, and stands firm otherwise.</summary>
    public void PlayAnimation() =>
        animator.OrNull()?.Play(hp <= 0 ? BambooAnimator.State.Break : BambooAnimator.State.Hit);
}
