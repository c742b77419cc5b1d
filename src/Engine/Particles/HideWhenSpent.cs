namespace Fivefold.Engine.Particles;

/// <summary>Hides its node, which frees it for a pool, once the emitter on it and those below have nothing left to show.</summary>
public sealed class HideWhenSpent : Component
{
    private ParticleEmitter emitter = null!;

    protected override void OnCreate() => emitter = Node.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (!emitter.IsAlive)
            Node.SetActive(false);
    }
}
