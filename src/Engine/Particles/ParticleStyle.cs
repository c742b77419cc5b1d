namespace Fivefold.Engine.Particles;

/// <summary>How an emitter's particles are born, move and fade. Lengths are in the emitter's own units.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Seconds of emission, after the delay.</summary>
    public float Duration = 1;
    public float Delay;
    public bool Loop;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;
    public int MaxParticles = 64;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area;

    /// <summary>How far along its direction a particle is born.</summary>
    public float Radius;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees by which a particle's direction may differ; 180 is every way.</summary>
    public float Spread = 180;

    /// <summary>Multiplies the direction before it is normalised: (1, 1, 0) keeps particles in the XY plane.</summary>
    public Vector3 Axes = Vector3.One;

    public Interval Life = new(1);
    public Interval Speed;
    public Interval Size = new(1);
    public Interval Angle;

    /// <summary>Degrees a second.</summary>
    public Interval Spin;
    public Vector3 Gravity;

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag;

    /// <summary>Each particle is born with a colour between these two.</summary>
    public Color Color = Color.White;
    public Color? OtherColor;
    public Curve? SizeOverLife;
    public Curve? AlphaOverLife;

    /// <summary>Width over height.</summary>
    public float Aspect = 1;
    public ParticleFacing Facing;

    /// <summary>The parts of the texture to choose from, in Uv; all of it if there are none.</summary>
    public Rect[] Frames = [];

    /// <summary>Plays the frames in order over a particle's life, instead of picking one.</summary>
    public bool PlaysFrames;

    /// <summary>Particles stay where they were born instead of moving with the emitter.</summary>
    public bool StaysInWorld;

    /// <summary>Draws particles so far behind their place, as the camera sees it.</summary>
    public float PushBack;

    /// <summary>
    /// Particles nearer the camera than this fade, and are gone at half of it, so that a camera inside the
    /// area is not brushed by a blurred blot. Zero keeps them whole at any distance.
    /// </summary>
    public float NearFade;
}

/// <summary>A range from which a value is drawn.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public Interval(float value)
        : this(value, value) { }

    public static implicit operator Interval(float value) => new(value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Effects.Range(Min, Max);
}

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with its width along its flight.</summary>
    Flight,

    /// <summary>Lying on the ground.</summary>
    Ground,
}
