namespace Fivefold.Client.DevTools;

/// <summary>The odds that replace the battle's own while the skill viewer plays a skill.</summary>
public sealed class SkillTestController : Component
{
    public float evadeProb;
    public float guardProb;
    public float criticalProb;

    public static SkillTestController instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
