namespace Fivefold.Engine.Geometry;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For every roll that decides something.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For looks and sounds, so that an extra spark never changes a winner.</summary>
    public static Dice Effects { get; private set; } = new(1);

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => random.NextSingle();

    public Vector3 OnUnitSphere
    {
        get
        {
            var (y, (sin, cos)) = (Range(-1f, 1f), MathF.SinCos(Value * MathF.Tau));
            var radius = MathF.Sqrt(1 - y * y);
            return new(cos * radius, y, sin * radius);
        }
    }

    public static void Seed(int seed) => (Game, Effects) = (new Dice(seed), new Dice(~seed));

    /// <summary>A number from <paramref name="min"/> to just below <paramref name="max"/>; min if there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;
}
