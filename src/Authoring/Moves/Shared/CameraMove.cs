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

    /// <summary>The height that it looks at.</summary>
    public float Height { get; init; } = 1;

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
        var distance = MathF.Max(Mix(From.Distance, To.Distance, t), ((front - back) / 2 + .9f) / HalfWidthSeen + .5f);
        var (sin, cos) = MathF.SinCos(Mix(From.Angle, To.Angle, t) * Degrees);
        var target = V(0, Height, (back + front) / 2);
        return (target + V(cos, .06f, sin) * distance, target);
    }

    private static (float Back, float Front) Span(Performance performance, int frame)
    {
        var heads = performance
            .Defenders.Select(other => other.Placement.Carry(other.Take[frame].Joint(Bone.Chest)).Z)
            .Append(performance.Lead[frame].Joint(Bone.Chest).Z)
            .ToArray();
        return (heads.Min(), heads.Max());
    }
}
