using static System.MathF;
using static Fivefold.Authoring.Fighters.Anatomy.Skull;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>A head of hair. On its own it is a close crop; each style grows locks on that.</summary>
public record Hairdo(Dye Color) : Garment
{
    /// <summary>The colour of a headband, if one is worn.</summary>
    public Dye? Headband { get; init; }

    /// <summary>Every hairdo starts from a crop that lies over the bare head's along the same hairline.</summary>
    public override Covered Covers => Covered.Scalp;

    /// <summary>A pointed lock, lit mostly as part of the skull so that the hair reads as one mass.</summary>
    public static void Lock(Tailor tailor, float width, params Vector3[] path)
    {
        Vector2 Girth(float t) => new Vector2(width, width / 2) * (1 - Pow(t, 1.5f)) * Min(1, .55f + t * 2.5f);
        var grid = tailor.Tube(path, Girth, tailor.Sides(5), path.Length * tailor.Steps - 1, point => point - Centre);
        tailor.BendNormals(grid, vertex => vertex.Normal + Unit(vertex.Position - Centre) * .7f);
    }

    /// <summary>Hair that lies flat on the scalp, this thick.</summary>
    public static void Cap(Tailor tailor, Dye dye, float thickness)
    {
        static float Hairline(float angle) =>
            1.8f - .085f * Smooth(48, 72, angle) + .03f * Bump(angle, 93, 12) - .06f * Smooth(100, 135, angle);

        tailor.OnHead();
        tailor.Dye = dye;
        tailor.Surface(
            tailor.Coarse ? Skull.Sides(tailor) : Skull.Sides(tailor) * 3 / 2,
            tailor.Coarse ? 4 : 5,
            (u, v) =>
            {
                var angle = u * 360 - 180;
                var y = Mix(Hairline(Abs(angle)), 1.86f, Sin(v * PI / 2));
                return On(angle, y, thickness * (v == 0 ? .2f : 1 - v * v * v)) + V(0, thickness * 1.4f * v, 0);
            }
        );
    }

    public sealed override void Sew(Tailor tailor)
    {
        Cap(tailor, Roots(tailor), .007f);
        (tailor.Dye, tailor.Gloss, tailor.Outline) = (Color, .3f, .75f);
        Grow(tailor);
        if (Headband is { } dye)
            TieHeadband(tailor, dye);
    }

    /// <summary>Parts a fringe into locks, each given as (angle, sideways drift, height of its tip).</summary>
    protected static void Fringe(Tailor tailor, params (float Angle, float Drift, float Tip)[] locks)
    {
        foreach (var (angle, drift, tip) in locks)
            Lock(
                tailor,
                .028f,
                On(angle * .6f + 10, 1.852f),
                On(angle, 1.8f, .018f),
                On(angle + drift, Max(tip, 1.71f), .012f) with
                {
                    Y = tip,
                }
            );
    }

    /// <summary>Lets what hangs behind the head swing.</summary>
    protected static void Loosen(Tailor tailor) =>
        tailor.Blend(Bone.Head, Bone.HairTail, point => Smooth(1.92f, 1.74f, point.Y) * Smooth(-.1f, -.16f, point.Z));

    protected virtual Dye Roots(Tailor tailor) => Color;

    protected virtual void Grow(Tailor tailor) { }

    private static void TieHeadband(Tailor tailor, Dye dye)
    {
        tailor.OnHead();
        (tailor.Dye, tailor.Outline) = (dye, .75f);
        tailor.Surface(
            tailor.Sides(20),
            2,
            (u, v) => On(u * 360, 1.768f + v * .028f + .008f * Cos(u * Tau), .013f + .003f * Sin(v * PI))
        );
        tailor.Rigid(Bone.HairTail);
        tailor.Ribbon(.017f, V(0, 1.78f, -.11f), V(.02f, 1.68f, -.15f), V(.01f, 1.57f, -.14f), V(.04f, 1.46f, -.18f));
        tailor.Ribbon(
            .017f,
            V(0, 1.78f, -.11f),
            V(-.02f, 1.69f, -.125f),
            V(-.03f, 1.6f, -.11f),
            V(-.02f, 1.51f, -.13f)
        );
    }
}
