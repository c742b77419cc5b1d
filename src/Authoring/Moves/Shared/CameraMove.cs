using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Shared;

/// <summary>A camera that circles a performance from one place to another, and backs off when it must to hold everyone.</summary>
/// <param name="From">Degrees from the lead's right towards its front, and the least distance in metres.</param>
public sealed record CameraMove((float Angle, float Distance) From, (float Angle, float Distance) To)
{
    private const int FramesPerSample = 4;
    private const int Steadying = 20;

    // What the skill camera's lens takes in to either side, for each metre of distance.
    private const float HalfWidthSeen = .73f;

    // From the head's joint to the top of the tallest hair, with some air above it, on a figure of stature 1.
    private const float Crown = .45f;

    // From a foot's joint down past the sole, with a strip of the floor under it.
    private const float SoleDepth = .15f;

    // How far the lead's hands and feet reach to either side of his middle.
    private const float LeadReach = .9f;

    // How far the partner's elbows or a pointing hand reach from his middle, and the angle that he keeps from the frame.
    private const float PartnerReach = .7f;
    private const float PartnerClearance = 2 * Degrees;

    // How much nearer the camera comes at each try to leave the partner out.
    private const float Approach = .05f;

    // How far the aim turns about the eye at each try to hold every head, and how far at most.
    private const float TurnStep = .25f * Degrees;
    private const float FarthestTurn = 30 * Degrees;

    // The share of what the battle's camera allows a head that the path keeps to: the fighters who play the move
    // are shorter than the tallest figure that it is planned on, and lie in their own ways.
    private const float HeldShare = .95f;

    // How far the aim tips down at each try to lift the fighters clear of the HUD's lower bar, and how far at most.
    private const float TiltStep = .25f * Degrees;
    private const float FarthestTilt = 20 * Degrees;

    // Where in the picture's height, from its foot, the lowest joint of either fighter stands at the least: above the
    // HUD's lower bar with the body around the joint, as the battle's camera has their feet. No tilt lifts a head
    // higher than the top's bars leave it room.
    private const float LowestJoint = .22f;
    private const float HighestHead = .74f;

    // Half the picture's height that the lens takes in, for each metre of distance.
    private static readonly float HalfHeightSeen = Tan(SkillCamera.FieldOfView / 2 * Degrees);

    private static readonly float TallestStature = Cast.All.Max(look => look.Physique.Stature);

    /// <summary>The height that it looks at.</summary>
    public float Height { get; init; } = 1;

    /// <summary>
    /// How far the eye stands above the height that it looks at, for each metre of distance. A camera that looks at
    /// someone on the floor looks down, or a foot that stands behind the body seems to stand in it.
    /// </summary>
    public float Rise { get; init; } = .06f;

    // What the lens takes in above the line to the height that it looks at, for each metre of distance.
    private float RiseSeen => Rise + Tan(SkillCamera.FieldOfView / 2 * Degrees - Atan(Rise));

    // How steeply the picture's foot falls from the eye, for each metre of distance.
    private float FootFall => Tan(SkillCamera.FieldOfView / 2 * Degrees + Atan(Rise));

    /// <summary>
    /// Where in the picture's height, from its foot, every head stands at the least: a shot that the verdict is
    /// written across keeps the heads above it, however low the fighters kneel.
    /// </summary>
    public float LowestHead { get; init; }

    /// <summary>How far ahead of the lead the other fighter stands, if he takes no part; the camera leaves him out.</summary>
    public float Partner { get; init; }

    public static string ClipName(string subject) => $"cam_{subject}";

    /// <summary>A clip for the pivot that the main camera hangs from, facing backwards.</summary>
    public static Clip Path(string name, float seconds, IEnumerable<(Vector3 Eye, Vector3 Target)> samples)
    {
        var shots = samples.ToArray();
        var track = new PoseTrack
        {
            Positions = [.. shots.Select(shot => shot.Eye)],
            Rotations = [.. shots.Select(shot => Rotations.LookAlong(shot.Eye - shot.Target))],
        };
        return new Clip
        {
            Name = name,
            Length = seconds,
            Poses = [track],
        };
    }

    public Clip Film(Performance performance)
    {
        var frames = performance.Lead.Frames;
        var count = frames / FramesPerSample;
        return Path(
            ClipName(performance.Name),
            frames / Take.FrameRate,
            Enumerable.Range(0, count + 1).Select(i => Shot(performance, frames * i / count))
        );
    }

    public (Vector3 Eye, Vector3 Target) Shot(Performance performance, int frame)
    {
        var (eye, target) = Framed(performance, frame);
        if (Partner > 0)
            return (eye, target);

        // The fighters' middles alone leave their heads free to leave the picture: one who is thrown or countered
        // lands with his head well beyond his chest, in a corner that the HUD's cards cover. The camera stays where
        // it stands, near the pair and clear of whoever waits around them, and turns its aim until every head stands
        // where the battle's own camera would hold it. The turn that a nearby moment needs eases in before it and
        // out after it, so that the aim never jumps; the largest either way is taken.
        var shots = new (Vector3 Eye, Vector3 Target)[2 * Steadying + 1];
        var (left, right) = (0f, 0f);
        for (var near = frame - Steadying; near <= frame + Steadying; near++)
        {
            var (nearEye, nearTarget) = shots[near - frame + Steadying] = Framed(performance, near);
            var weight = 1 - Smooth(0, Steadying + 1, Abs(near - frame));
            var turn = weight * Aim(nearEye, nearTarget - nearEye, [.. Heads(performance, near)]);
            (left, right) = (Min(left, turn), Max(right, turn));
        }
        var sight = Turned(target - eye, left + right);

        // Aimed at their chests from near, one who lands on the floor on the camera's side lies at the picture's foot,
        // under the HUD's lower bar, with the sky above both. The aim tips down until every joint of both stands
        // where the battle's camera has their feet, easing in and out as the turn does.
        var down = 0f;
        for (var near = frame - Steadying; near <= frame + Steadying; near++)
        {
            var (nearEye, nearTarget) = shots[near - frame + Steadying];
            var weight = 1 - Smooth(0, Steadying + 1, Abs(near - frame));
            var nearSight = Turned(nearTarget - nearEye, left + right);
            down = Max(
                down,
                weight * Tilt(nearEye, nearSight, [.. Joints(performance, near)], [.. Heads(performance, near)])
            );
        }
        // Eased in from a moment when the fighters stand low, the tip must not lift a head that leaps now under the
        // top's bars.
        var heads = Heads(performance, frame).ToArray();
        var highest = Max(HighestHead, heads.Max(head => Seen(eye, sight, head)));
        while (down > 0 && heads.Any(head => Seen(eye, Tipped(sight, down), head) > highest))
            down = Max(0, down - TiltStep);
        return (eye, eye + Tipped(sight, down));
    }

    /// <summary>
    /// The shot that frames the fighters by their chests, or a lead who leaves his partner out from his crown to his
    /// soles, steadied over the moments around this one.
    /// </summary>
    private (Vector3 Eye, Vector3 Target) Framed(Performance performance, int frame)
    {
        var spans = Enumerable
            .Range(frame - Steadying, 2 * Steadying + 1)
            .Select(near => Span(performance, near))
            .ToArray();
        float back = spans.Average(span => span.Back),
            front = spans.Average(span => span.Front);
        var t = Smooth(0, 1, (float)frame / performance.Lead.Frames);
        var crown = (spans.Max(span => span.Head) + Crown) * TallestStature;
        var least = Max(((front - back) / 2 + LeadReach) / HalfWidthSeen + .5f, (crown - Height) / RiseSeen);
        var (sin, cos) = SinCos(Mix(From.Angle, To.Angle, t) * Degrees);
        var target = V(0, Height, (back + front) / 2);
        if (Partner > 0)
            least = Max(least, Soles(performance, frame, target, V(cos, 0, sin)));
        var eye = (float distance) => target + V(cos, Rise, sin) * distance;

        // From beside the lead, the partner ahead of him slips out at the side of the picture as the camera comes nearer.
        var distance = Max(Mix(From.Distance, To.Distance, t), least);
        if (Partner <= 0)
            return (eye(distance), target);
        for (var nearer = distance; nearer >= least; nearer -= Approach)
        {
            if (LeavesOut(eye(nearer), target))
                return (eye(nearer), target);
        }

        // Near enough to leave out a partner who stands close, the lens would cut the lead's feet: it stays back and
        // turns its aim away from the partner instead, as far as the lead's own reach keeps him in the picture.
        var from = eye(least);
        var farthest = Atan(HalfWidthSeen) - Atan(LeadReach / (least - .5f));
        for (var turn = TurnStep; turn <= farthest; turn += TurnStep)
        {
            foreach (var side in (ReadOnlySpan<float>)[turn, -turn])
            {
                var aim = from + Turned(target - from, side);
                if (LeavesOut(from, aim))
                    return (from, aim);
            }
        }
        return (eye(distance), target);
    }

    /// <summary>
    /// The least distance from which the lead's feet, and the floor that they stand on, lie above the picture's foot
    /// over the moments around this one. A shot that leaves the other fighter out keeps its aim level, with no tip
    /// down to lift the feet, so it stands back far enough to take in the whole of the one who stands in it.
    /// </summary>
    private float Soles(Performance performance, int frame, Vector3 target, Vector3 towardsEye)
    {
        var least = 0f;
        for (var near = frame - Steadying; near <= frame + Steadying; near++)
        {
            foreach (var joint in Feet)
            {
                // A foot nearer the eye than the aim stands lower in the picture, by the foot's fall over its reach.
                var foot = Tallest(performance.Lead[near], joint);
                var reach = Vector3.Dot((foot - target) with { Y = 0 }, towardsEye);
                var sole = foot.Y - SoleDepth;
                least = Max(least, (Height - sole + reach * FootFall) / (FootFall - Rise));
            }
        }
        return least;
    }

    /// <summary>
    /// The least turn of the aim about the upright through the eye that holds every head; where none holds them all,
    /// the one that comes nearest.
    /// </summary>
    private static float Aim(Vector3 eye, Vector3 sight, Vector3[] heads)
    {
        var (best, worst) = (0f, float.MinValue);
        for (var turn = 0f; turn <= FarthestTurn; turn += TurnStep)
        {
            foreach (var side in (ReadOnlySpan<float>)[turn, -turn])
            {
                var held = heads.Min(head => Held(eye, Turned(sight, side), head));
                if (held >= 1)
                    return side;
                if (held > worst)
                    (best, worst) = (side, held);
            }
        }
        return best;
    }

    /// <summary>
    /// The least tip of the aim down that lifts every joint clear of the picture's foot and every head to its least
    /// height, but none that lifts a head higher than the top leaves room for.
    /// </summary>
    private float Tilt(Vector3 eye, Vector3 sight, Vector3[] joints, Vector3[] heads)
    {
        var highest = Max(HighestHead, heads.Max(head => Seen(eye, sight, head)));
        var tilt = 0f;
        for (var next = 0f; next <= FarthestTilt; next += TiltStep)
        {
            var tipped = Tipped(sight, next);
            if (heads.Any(head => Seen(eye, tipped, head) > highest))
                break;
            tilt = next;
            if (
                joints.All(joint => Seen(eye, tipped, joint) >= LowestJoint)
                && heads.All(head => Seen(eye, tipped, head) >= LowestHead)
            )
                break;
        }
        return tilt;
    }

    /// <summary>Where a point stands in the picture's height, from 0 at its foot to 1 at its top.</summary>
    private static float Seen(Vector3 eye, Vector3 sight, Vector3 point)
    {
        var forward = sight.Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward).Normalized();
        var up = Vector3.Cross(forward, right);
        var offset = point - eye;
        var depth = Vector3.Dot(offset, forward);
        return depth <= 0 ? 0 : .5f + .5f * Vector3.Dot(offset, up) / (depth * HalfHeightSeen);
    }

    private static Vector3 Tipped(Vector3 sight, float angle)
    {
        var ground = (sight with { Y = 0 }).Length();
        var (sin, cos) = SinCos(Atan2(sight.Y, ground) - angle);
        var along = (sight with { Y = 0 }) / ground;
        return (along * cos + Vector3.UnitY * sin) * sight.Length();
    }

    private static Vector3 Turned(Vector3 sight, float angle)
    {
        var (sin, cos) = SinCos(angle);
        return V(sight.X * cos - sight.Z * sin, sight.Y, sight.X * sin + sight.Z * cos);
    }

    /// <summary>The fighters' heads, as on the tallest of them.</summary>
    private static IEnumerable<Vector3> Heads(Performance performance, int frame)
    {
        yield return Tallest(performance.Lead[frame], Bone.Head);
        foreach (var other in performance.Defenders)
            yield return other.Placement.Carry(Tallest(other.Take[frame], Bone.Head));
    }

    /// <summary>The fighters' lowest joints and their middles, as on the tallest of them.</summary>
    private static IEnumerable<Vector3> Joints(Performance performance, int frame)
    {
        foreach (var joint in LowJoints)
            yield return Tallest(performance.Lead[frame], joint);
        foreach (var other in performance.Defenders)
        foreach (var joint in LowJoints)
            yield return other.Placement.Carry(Tallest(other.Take[frame], joint));
    }

    private static readonly Bone[] LowJoints =
    [
        Bone.Pelvis,
        Bone.Chest,
        Bone.Head,
        Bone.Hand,
        Bone.RightHand,
        Bone.Foot,
        Bone.RightFoot,
        Bone.Toes,
        Bone.RightToes,
    ];

    private static readonly Bone[] Feet = [Bone.Foot, Bone.RightFoot, Bone.Toes, Bone.RightToes];

    private static Vector3 Tallest(Posture posture, Bone joint) =>
        posture.Root + (posture.Joint(joint) - posture.Root) * TallestStature;

    /// <summary>
    /// How well a head, and the room past its crown, lies within the picture's width as the battle's camera keeps it:
    /// clear of the sides, and of the lower corners when it is down on the floor. At 1 or more it is held.
    /// </summary>
    private static float Held(Vector3 eye, Vector3 sight, Vector3 head)
    {
        var forward = sight.Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward).Normalized();
        var offset = head - eye;
        var depth = Vector3.Dot(offset, forward);
        if (depth <= 0)
            return 0;
        var share = HeldShare * (head.Y < Framing.LowHead ? Framing.FloorHeadShare : Framing.HeadShare);
        return share * HalfWidthSeen * depth / (Abs(Vector3.Dot(offset, right)) + Framing.HeadRoom);
    }

    private bool LeavesOut(Vector3 eye, Vector3 target)
    {
        var toPartner = V(0, 0, Partner) - (eye with { Y = 0 });
        var sight = (target - eye) with { Y = 0 };
        var aside = Acos(Math.Clamp(Vector3.Dot(toPartner.Normalized(), sight.Normalized()), -1, 1));
        return aside > Atan(HalfWidthSeen) + Atan(PartnerReach / toPartner.Length()) + PartnerClearance;
    }

    private static (float Back, float Front, float Head) Span(Performance performance, int frame)
    {
        var chests = performance
            .Defenders.Select(other => other.Placement.Carry(other.Take[frame].Joint(Bone.Chest)).Z)
            .Append(performance.Lead[frame].Joint(Bone.Chest).Z)
            .ToArray();
        return (chests.Min(), chests.Max(), performance.Lead[frame].Joint(Bone.Head).Y);
    }
}
