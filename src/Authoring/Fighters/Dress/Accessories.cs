/*
 * Builds small metal pieces for the head out of thin rods bent along a few points. Each Sew first
 * calls OnHead and sets the dye, gloss and outline on the tailor, because the rods that follow are
 * made with those settings. The pieces for the two sides come from one formula, with the side as a
 * factor on x or on the angle.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>Something that is worn on the head and does not bend.</summary>
public abstract record Accessory : Garment;

/// <summary>Round wire spectacles.</summary>
public sealed record Spectacles(Dye Wire) : Accessory
{
    public override void Sew(Tailor tailor)
    {
        tailor.OnHead();
        (tailor.Dye, tailor.Gloss, tailor.Outline) = (Wire, 1, .25f);
        foreach (int s in BodySides.Both)
        {
            // Steps by an eighth of a turn; the loop asks for nine points so that the last falls
            // on the first and closes the ring. Depth falls from .113 beside the nose to .099 at
            // the temple, which follows the curve of the face.
            Vector3 Rim(int i) =>
                V(
                    s * (.036f + .025f * Cos(i * Tau / 8)),
                    1.72f + .019f * Sin(i * Tau / 8),
                    .106f - .007f * Cos(i * Tau / 8)
                );
            tailor.Rod([.. Enumerable.Range(0, 9).Select(Rim)], .0026f, 4, tailor.Rows(16));
            // The arm starts at Rim(0), the outermost point of the ring, so it stays attached if
            // the rim's size changes.
            tailor.Rod(
                [Rim(0), Skull.On(s * 62, 1.725f, .008f), Skull.On(s * 95, 1.73f, .009f)],
                .0022f,
                4,
                tailor.Rows(4)
            );
        }
        // Made once, outside the loop, since it joins both rims: its ends at x = .012 meet their
        // inner edges at .036 - .025 = .011.
        tailor.Rod([V(-.012f, 1.724f, .113f), V(0, 1.728f, .114f), V(.012f, 1.724f, .113f)], .0024f, 4, tailor.Rows(3));
    }
}

/// <summary>A hoop in each ear.</summary>
public sealed record Earrings(Dye Metal) : Accessory
{
    public override void Sew(Tailor tailor)
    {
        tailor.OnHead();
        (tailor.Dye, tailor.Gloss, tailor.Outline) = (Metal, 1, .4f);
        foreach (int s in BodySides.Both)
        {
            // Seven points at sixths of a turn close the hoop. It hangs almost in the plane of
            // height and depth, from y 1.687 down to 1.653, with its front edge .007 further out.
            Vector3 Hoop(int i) =>
                V(s * (.09f + .007f * Sin(i * Tau / 6)), 1.67f + .017f * Cos(i * Tau / 6), .015f * Sin(i * Tau / 6));
            tailor.Rod([.. Enumerable.Range(0, 7).Select(Hoop)], .0035f, 4, tailor.Rows(12));
        }
    }
}
