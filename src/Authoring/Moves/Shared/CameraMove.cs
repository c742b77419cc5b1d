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

    // How far the partner's elbows or a pointing hand reach from his middle, and the angle that he keeps from the frame.
    private const float PartnerReach = .7f;
    private const float PartnerClearance = 2 * Degrees;

    // How much nearer the camera comes at each try to leave the partner out.
    private const float Approach = .05f;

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
        var spans = Enumerable
            .Range(frame - Steadying, 2 * Steadying + 1)
            .Select(near => Span(performance, near))
            .ToArray();
        float back = spans.Average(span => span.Back),
            front = spans.Average(span => span.Front);
        var t = Smooth(0, 1, (float)frame / performance.Lead.Frames);
        var crown = (spans.Max(span => span.Head) + Crown) * TallestStature;
        var least = Max(((front - back) / 2 + .9f) / HalfWidthSeen + .5f, (crown - Height) / RiseSeen);
        var (sin, cos) = SinCos(Mix(From.Angle, To.Angle, t) * Degrees);
        var target = V(0, Height, (back + front) / 2);
        var eye = (float distance) => target + V(cos, Rise, sin) * distance;

        // From beside the lead, the partner ahead of him slips out at the side of the picture as the camera comes nearer.
        var distance = Max(Mix(From.Distance, To.Distance, t), least);
        for (var nearer = distance; Partner > 0 && nearer >= least; nearer -= Approach)
        {
            if (LeavesOut(eye(nearer), target))
                return (eye(nearer), target);
        }
        return (eye(distance), target);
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
