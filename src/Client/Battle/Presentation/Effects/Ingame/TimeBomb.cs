namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>Destroys a particle effect after a time or, given none, once its particles have died.</summary>
public sealed class TimeBomb : Component
{
    public float time;

    private ParticleEmitter? particle;
    private float dataTime;

    protected override void OnCreate() => particle = Node.Get<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (!particle.Exists())
            return;

        dataTime += Clock.Delta;
        if (time > 0 ? dataTime >= time : !particle.IsAlive)
            Node.Destroy();
    }
}
