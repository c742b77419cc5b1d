namespace Fivefold.Authoring.Tests;

/// <summary>The shots of the moments before and after a fight, as the skill camera's lens takes them in.</summary>
public sealed class ConventionFramingTests
{
    private const float Aspect = 16f / 9;

    // From the head's joint to the top of the tallest hair, on a figure of stature 1.
    private const float HairTop = .35f;

    // The lost fight's verdict, a banner 140 high turned by 4 degrees across the middle of the 720 canvas, reaches
    // this far up from the middle; the head's joint stands above it with the face around it.
    private const float AboveTheVerdict = .3f;

    private static readonly float HalfHeight = MathF.Tan(SkillCamera.FieldOfView / 2 * MathF.PI / 180);
    private static readonly float Tallest = Cast.All.Max(look => look.Physique.Stature);

    // From a joint down to the skin or the sole under it.
    private const float BodyRoom = .1f;

    /// <remarks>
    /// The entrances and greetings were framed by the lead's chest and crown alone, from near enough to leave the
    /// other fighter out: the picture's foot cut the one who stood in it at the shins.
    /// </remarks>
    [Fact]
    public void TheLeadStandsWholeWithAirAboveTheTallestHeadAndTheOtherFighterStaysOutOfThePicture()
    {
        var faults = new List<string>();
        foreach (var (performance, camera) in Gestures.Conventions())
        {
            var lead = performance.Lead;
            for (var frame = 0; frame <= lead.Frames; frame++)
            {
                var (eye, target) = camera.Shot(performance, frame);
                var head = lead[frame].Joint(Bone.Head) * Tallest;
                if (Seen(eye, target, head with { Y = head.Y + HairTop * Tallest }).Y > .97f)
                    faults.Add($"{performance.Name} {frame}: the hair touches the top");
                if (
                    performance.Name == "result_lose"
                    && frame == lead.Frames
                    && Seen(eye, target, head).Y < AboveTheVerdict
                )
                    faults.Add($"{performance.Name} {frame}: the verdict hides the loser's head");

                faults.AddRange(
                    from bone in Enum.GetValues<Bone>()
                    let joint = lead[frame].Root + (lead[frame].Joint(bone) - lead[frame].Root) * Tallest
                    let seen = Seen(eye, target, joint with { Y = joint.Y - BodyRoom })
                    where seen.Y < -1 || MathF.Abs(seen.X) > 1
                    select $"{performance.Name} {frame}: the {bone} is cut by the picture's edge"
                );

                if (camera.Partner <= 0)
                    continue;
                // The box that the other fighter fills, with an arm that points at the lead; only the sides of the picture count.
                bool[] inSight =
                [
                    .. from x in new[] { -.4f, .4f }
                    from y in new[] { .2f, 1f, 1.8f }
                    from z in new[] { -.55f, .25f }
                    select Seen(eye, target, new Vector3(x, y, camera.Partner + z)) is { X: > -1 and < 1 },
                ];
                if (inSight.Distinct().Count() > 1)
                    faults.Add($"{performance.Name} {frame}: the partner stands at the edge");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Where a point falls in the picture, from -1 to 1 across and up; beyond that when it is out of sight.</summary>
    private static Vector2 Seen(Vector3 eye, Vector3 target, Vector3 point)
    {
        var forward = Vector3.Normalize(target - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var offset = point - eye;
        var depth = Vector3.Dot(offset, forward);
        if (depth <= 0)
            return new Vector2(float.PositiveInfinity);
        return new Vector2(
            Vector3.Dot(offset, right) / depth / (HalfHeight * Aspect),
            Vector3.Dot(offset, up) / depth / HalfHeight
        );
    }
}
