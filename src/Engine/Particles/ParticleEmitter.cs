/*
 * Simulates particles in an array of fixed capacity, where the live ones fill the first count
 * slots that the drawing code reads. PlayOwn starts a cycle, and OnLateUpdate then has Simulate
 * age, move and drop particles before it emits new ones through Spawn. Play, Pause, Stop and Clear
 * act on the list that Relatives gathers from this node downwards. Style must be set before the
 * emitter is first enabled or played.
 */
namespace Fivefold.Engine.Particles;

/// <summary>Emits and draws particles. Playing, stopping and pausing reach the emitters below it too.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleStyle Style = null!;
    public bool PlayOnEnable = true;
    public bool UsesRealTime;
    public float Speed = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint = Color.White;

    /// <summary>
    /// Shared by all emitters and refilled by each Relatives call, which spares an allocation. A
    /// result holds only until the next call, so nothing run while walking it may call Relatives
    /// again.
    /// </summary>
    private static readonly List<ParticleEmitter> Family = [];

    private Particle[] particles = [];
    private int count;
    /// <summary>
    /// Seconds into the emission, negative while the style's delay runs.
    /// </summary>
    private float time;
    /// <summary>
    /// Particles due but not yet born; the fraction carries over to the next step.
    /// </summary>
    private float owed;
    /// <summary>
    /// Bursts fired since the start, which also tells when the next is due.
    /// </summary>
    private int bursts;
    private bool isEmitting;
    private bool isPaused;

    /// <summary>If set, particles are born on this renderer's mesh instead of in the style's area.</summary>
    public MeshRenderer? Surface { get; set; }

    /// <summary>Seconds from the start until a single cycle's last particle is gone.</summary>
    public float Duration => Style.Delay + (Style.Rate > 0 ? Style.Duration : 0) + Style.Life.Max;

    /// <summary>Whether this emitter or one below it still emits or shows something.</summary>
    public bool IsAlive => Relatives().Exists(static emitter => emitter.isEmitting || emitter.count > 0);

    /// <summary>Resumes if paused, and otherwise starts from the beginning.</summary>
    public void Play() => Relatives().ForEach(static emitter => emitter.PlayOwn());

    public void Pause() => Relatives().ForEach(static emitter => emitter.isPaused = true);

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop() =>
        Relatives().ForEach(static emitter => (emitter.isEmitting, emitter.isPaused) = (false, false));

    public void Clear() => Relatives().ForEach(static emitter => emitter.count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Starts only itself, since an emitter below has its own OnEnable and its own flag.
        if (PlayOnEnable)
            PlayOwn();
    }

    protected override void OnDisable()
    {
        // Clearing isPaused matters: otherwise the next PlayOwn would merely resume, with no
        // particles and no emission.
        base.OnDisable();
        (count, isEmitting, isPaused) = (0, false, false);
    }

    protected override void OnLateUpdate()
    {
        if (!isPaused)
            Simulate(Speed * (UsesRealTime ? Clock.RealDelta : Clock.Delta));
    }

    private List<ParticleEmitter> Relatives()
    {
        Family.Clear();
        // Leaves out children that are switched off, so playing or pausing does not reach them.
        Node.CollectInChildren(Family);
        return Family;
    }

    private void PlayOwn()
    {
        if (isPaused)
        {
            isPaused = false;
            return;
        }
        // Allocated on first play and then kept, so a later change of MaxParticles has no effect
        // on a filled array.
        if (particles.Length == 0)
            particles = new Particle[Style.MaxParticles];
        (count, time, owed, bursts, isEmitting) = (0, -Style.Delay, 0, 0, true);
        const int WarmingSteps = 24;
        // Runs one longest life ahead in small steps, so that the effect appears already under
        // way: a maximum of 6 seconds gives 24 steps of 0.25.
        for (var i = 0; Style.Prewarm && i < WarmingSteps; i++)
            Simulate(Style.Life.Max / WarmingSteps);
    }

    private void Simulate(float delta)
    {
        // The exponential makes drag independent of the frame rate: two half steps slow a particle
        // as much as one whole step.
        var (slowing, kept) = (MathF.Exp(-Style.Drag * delta), 0);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing + Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            // Packs survivors to the front in order. The write index does not pass the read index,
            // so no unread particle is overwritten.
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        count = kept;

        time += delta;
        // Comes after the movement, so particles live on once emission has stopped.
        if (!isEmitting || time < 0)
            return;
        owed += Style.Rate * delta;
        // With a Duration of 2, a looping style bursts at 0, 2 and 4 seconds, at most once per
        // step; others burst only at the start.
        if (time >= bursts * Style.Duration && (Style.Loop || bursts == 0))
            (owed, bursts) = (owed + Style.Burst, bursts + 1);
        // At a rate of 30 and steps of 1/60 second, 0.5 is owed per step, so one is born every
        // second step. A full array still uses up the debt, which avoids a sudden rush once slots
        // free up.
        for (; owed >= 1; owed--)
        {
            if (count < particles.Length)
                particles[count++] = Spawn();
        }
        // Without a loop or a rate, emission ends right after the first burst.
        isEmitting = Style.Loop || (Style.Rate > 0 && time < Style.Duration);
    }

    private Particle Spawn()
    {
        var dice = Dice.Effects;
        // Picks the cosine evenly rather than the angle, which spreads directions evenly over the
        // cone's cap instead of crowding its middle. A spread of 90 degrees and a roll of 0.5 give
        // a tilt of 60.
        var tilt = MathF.Acos(Maths.Lerp(1, MathF.Cos(Style.Spread * Maths.DegToRad), dice.Value)) * Maths.RadToDeg;
        var aim =
            Rotations.LookAlong(Style.Direction)
            * Rotations.FromEuler(0, 0, dice.Range(0f, 360f))
            * Rotations.FromEuler(tilt, 0, 0);
        var direction = (aim.Rotate(Vector3.UnitZ) * Style.Axes).Normalized();
        var position = Birthplace() + direction * Style.Radius;
        var velocity = direction * Style.Speed.Roll();
        // World-bound particles are converted once, at birth, and so stay behind when the node
        // moves.
        return new Particle
        {
            Position = Style.StaysInWorld ? Node.ToWorld(position) : position,
            Velocity = Style.StaysInWorld ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Life = Style.Life.Roll(),
            Size = Style.Size.Roll(),
            Angle = Style.Angle.Roll(),
            Spin = Style.Spin.Roll(),
            Color = Color.Lerp(Style.Color, Style.OtherColor ?? Style.Color, dice.Value),
            Frame = dice.Range(0, Style.Frames.Length),
        };
    }

    private Vector3 Birthplace()
    {
        var dice = Dice.Effects;
        // A destroyed surface or an empty mesh falls back to the area, whose values reach to both
        // sides of the centre.
        if (Surface.OrNull()?.Mesh is not { VertexCount: > 0 } mesh)
            return Style.Area * new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));

        var vertex = mesh.Vertices[dice.Range(0, mesh.VertexCount)];
        // Follows a single bone, so on a vertex blended between several the birthplace is
        // approximate.
        var bone = (int)vertex.Skin.X;
        var toWorld =
            Surface is SkinnedMeshRenderer skin && skin.Bones[bone] is { } joint
                ? mesh.BindPoses[bone] * joint.WorldMatrix
                : Surface!.ModelMatrix;
        // Returned in the node's space, as the area's points are, because Spawn adds the radius
        // there before any conversion to the world.
        return Node.ToLocal(Vector3.Transform(vertex.Position, toWorld));
    }

    /// <summary>
    /// Position and velocity are in world or node space, depending on StaysInWorld; Angle is in
    /// degrees and Spin in degrees per second.
    /// </summary>
    private struct Particle
    {
        public Vector3 Position,
            Velocity;
        public float Age,
            Life,
            Size,
            Angle,
            Spin;
        public Color Color;
        public int Frame;
    }
}
