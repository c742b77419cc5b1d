/*
 * Simulates the loose ends of belt and hair over solved postures and writes each result back
 * through Posture.Dangle. Each tail is one point hung from its joint, whose place and velocity
 * carry over from posture to posture, so the array must be in playing order. A first run only
 * settles that state; the second overwrites its turns with the ones that stay.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>Lets belts and hair trail behind the body, each as a damped pendulum.</summary>
public static class LooseEnds
{
    private const float Length = .26f;
    private const float Damping = .86f;
    private const float Stiffness = .003f;
    private const int SettlingFrames = 30;

    private static readonly Vector3 Gravity = V(0, -12, 0) / (Take.FrameRate * Take.FrameRate);

    public static void Swing(Posture[] postures, bool loop)
    {
        Swing(postures, loop, Bone.BeltTail, Bone.Pelvis, Vector3.UnitZ);
        Swing(postures, loop, Bone.HairTail, Bone.Head, -Vector3.UnitZ);
    }

    private static void Swing(Posture[] postures, bool loop, Bone tail, Bone parent, Vector3 clearSide)
    {
        var end = postures[0].Joint(tail) - V(0, Length, 0);
        var velocity = Vector3.Zero;

        void Step(Posture posture)
        {
            var anchor = posture.Joint(tail);
            var clear = Vector3.Transform(clearSide, posture[parent].Turn);
            var hanging = Vector3.Transform(-Vector3.UnitY, posture[parent].Turn);
            var direction = Unit(end + velocity * Damping + Gravity + hanging * Stiffness - anchor);

            // It stays on its own side of the body, and never quite folds back on itself.
            direction += clear * MathF.Max(0, .2f - Vector3.Dot(direction, clear));
            direction = Unit(direction + hanging * MathF.Max(0, -.2f - Vector3.Dot(direction, hanging)));
            var moved = anchor + direction * Length;
            moved.Y = MathF.Max(moved.Y, .06f);
            (velocity, end) = (moved - end, moved);
            posture.Dangle(tail, Unit(end - anchor));
        }

        foreach (var posture in loop ? postures : Enumerable.Repeat(postures[0], SettlingFrames))
            Step(posture);
        // The settling run ends where the clip's travel has taken the body, so the end moves back
        // by that travel to meet the first posture again; its velocity stays.
        if (loop)
            end -= postures[^1].Root - postures[0].Root;
        foreach (var posture in postures)
            Step(posture);
    }
}
