using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>An open hand about its wrist; clips close it into a fist through three bones.</summary>
public static class Hands
{
    public static readonly Vector3 Knuckle = V(.01f, -.088f, 0);
    public static readonly Vector3 MiddleJoint = V(.01f, -.13f, 0);
    public static readonly Vector3 ThumbRoot = V(-.008f, -.018f, .032f);

    /// <summary>From the thumb's root to its tip when the hand is open.</summary>
    public static readonly Vector3 ThumbOpen = V(-.008f, -.066f, .034f);

    /// <summary>The same when it lies across a fist.</summary>
    public static readonly Vector3 ThumbClosed = V(-.05f, -.054f, -.004f);

    public static void Sew(Tailor tailor) =>
        tailor.OnHands(side =>
        {
            Palm(tailor, room: 0);
            tailor.Outline = .42f;
            if (tailor.Coarse)
                Mitten(tailor, side);
            else
                for (var finger = 0; finger < 4; finger++)
                {
                    var across = V(0, 0, -.034f + finger * .0228f);
                    var tip = MiddleJoint + across - V(0, .03f + .012f * Sin(finger * .9f), 0);
                    Segment(
                        tailor,
                        side.Of(Bone.Fingers),
                        Knuckle + across + V(0, .013f, 0),
                        MiddleJoint + across - V(0, .011f, 0),
                        .0135f
                    );
                    Segment(tailor, side.Of(Bone.Fingertips), MiddleJoint + across + V(0, .008f, 0), tip, .012f);
                }
            Segment(tailor, side.Of(Bone.Thumb), ThumbRoot, ThumbRoot + ThumbOpen * 1.1f, .016f);
        });

    public static void Palm(Tailor tailor, float room) =>
        tailor.Blob(V(0, -.042f, 0), V(.025f + room, .052f + room / 2, .047f + room), .65f, tailor.Sides(10, least: 8));

    /// <summary>The four fingers as one piece on each of their two bones, for a hand too small to count them on.</summary>
    private static void Mitten(Tailor tailor, BodySide side)
    {
        tailor.Rigid(side.Of(Bone.Fingers));
        tailor.Blob(Vector3.Lerp(Knuckle, MiddleJoint, .5f) - V(0, .001f, 0), V(.0135f, .031f, .05f), .7f, 6);
        tailor.Rigid(side.Of(Bone.Fingertips));
        tailor.Blob(MiddleJoint - V(0, .019f, 0), V(.012f, .026f, .046f), .8f, 6);
    }

    private static void Segment(Tailor tailor, Bone bone, Vector3 from, Vector3 to, float radius)
    {
        tailor.Rigid(bone);
        tailor.Tube(
            [from, Vector3.Lerp(from, to, .15f), Vector3.Lerp(from, to, .85f), to],
            t => new Vector2(t is 0 or 1 ? 0 : radius),
            tailor.Sides(5),
            3
        );
    }
}
