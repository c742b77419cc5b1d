namespace Fivefold.Engine.Tests;

/// <summary>
/// A body of one leg: hips, a thigh of 0.45 m, a shin of 0.4 m and a foot whose ball stands 0.03 m below the ankle and
/// 0.1 m ahead of it. Each pose turns the thigh forward and bends the knee and keeps the foot flat; a clip's hips stand
/// at the height at which its first pose bears the foot on the floor.
/// </summary>
public sealed class FootHoldTests : HostedTest
{
    private const float Thigh = 0.45f,
        Shin = 0.4f,
        BallHeight = 0.02f,
        Fade = 0.1f;

    private static readonly Vector3 Ball = new(0, -0.03f, 0.1f);

    private readonly Animator animator;
    private readonly Node ball;

    public FootHoldTests()
    {
        var body = Node.Create("body");
        var hips = body.CreateChild("hips");
        var hip = hips.CreateChild("hip");
        hip.LocalPosition = new(0.1f, 0, 0);
        var knee = hip.CreateChild("knee");
        knee.LocalPosition = new(0, -Thigh, 0);
        var ankle = knee.CreateChild("ankle");
        ankle.LocalPosition = new(0, -Shin, 0);
        ball = ankle.CreateChild("ball");
        ball.LocalPosition = Ball;
        animator = body.Add(
            new Animator
            {
                Controller = new AnimationController
                {
                    States =
                    [
                        new() { Name = "forward", Clip = Posed("forward", (25, 30)) },
                        new() { Name = "under", Clip = Posed("under", (0, 30)) },
                        // Stands as under does for a third of its length, then lifts the foot.
                        new() { Name = "lifting", Clip = Posed("lifting", (0, 30), (0, 30), (0, 45), (0, 60)) },
                    ],
                },
            }
        );
        animator.HoldFoot(Leg.Find(body, "ball")!);
    }

    /// <summary>A mirrored body holds its foot too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_planted_foot_stays_where_it_stands_through_a_fade_and_then_creeps_to_the_new_place(float mirror)
    {
        animator.Node.LocalScale = new(mirror, 1, 1);
        animator.Play("forward");
        Host.Step();
        var planted = ball.Position;
        animator.CrossFade("under", Fade);
        var (drift, fastest) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            var was = ball.Position;
            Host.Step();
            fastest = MathF.Max(fastest, Vector3.Distance(was, ball.Position) / Clock.Delta);
            if (animator.Time < Fade)
                drift = MathF.Max(drift, Vector3.Distance(planted, ball.Position));
        }

        Assert.True(drift < 1e-3f, $"The foot drifted {drift} m in the fade.");
        // Unheld, it sweeps the third of a metre to its new place within the fade's tenth of a second.
        Assert.True(fastest < 1, $"The foot swept {fastest} m/s over the floor.");
        Assert.True(Vector3.Distance(Own("under"), ball.Position) < 1e-3f, "The foot did not reach its new place.");
    }

    [Fact]
    public void A_held_foot_goes_when_the_new_clip_lifts_it_and_then_follows_the_clip()
    {
        animator.Play("forward");
        Host.Step();
        var planted = ball.Position;
        animator.CrossFade("lifting", 0.15f);
        Host.StepSeconds(0.1f);
        Assert.True(Vector3.Distance(planted, ball.Position) < 1e-3f, "The foot left before it was lifted.");

        Host.StepSeconds(0.3f);
        Assert.True(ball.Position.Y > 0.15f, $"The foot was held at {ball.Position.Y} m after it was lifted.");
        Assert.True(Vector3.Distance(Own("lifting"), ball.Position) < 1e-3f, "The foot did not follow the clip.");
    }

    /// <summary>
    /// Unheld, the blend of the bones' turns brings it down a fifth of the way before the fade's end. Kept off the floor
    /// to the fade's end, it then came down, but not in one frame.
    /// </summary>
    [Fact]
    public void A_foot_in_the_air_comes_down_where_the_new_clip_sets_it_once_the_fade_is_over()
    {
        animator.Play("lifting", normalizedTime: 1);
        Host.Step();
        const int Frames = 9;
        animator.CrossFade("forward", Frames / (float)App.TargetFrameRate);
        var lowest = float.MaxValue;
        for (var frame = 1; frame < Frames; frame++)
        {
            Host.Step();
            lowest = MathF.Min(lowest, ball.Position.Y);
        }
        var fastest = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            var was = ball.Position.Y;
            Host.Step();
            fastest = MathF.Max(fastest, (was - ball.Position.Y) / Clock.Delta);
        }

        Assert.True(lowest > BallHeight + 0.01f, $"The foot came down early, to {lowest} m.");
        // Falling freely from its 2 cm, it would touch the floor at 0.6 m/s, as it did in one frame.
        Assert.True(fastest < 0.4f, $"The foot dropped onto the floor at {fastest} m/s.");
        Assert.True(
            Vector3.Distance(Own("forward"), ball.Position) < 1e-3f,
            "The foot did not come down in its place."
        );
    }

    /// <summary>A body put down onto its held foot, his hip joint where the ankle is held.</summary>
    [Fact]
    public void A_leg_whose_held_foot_comes_to_lie_on_the_hip_keeps_its_pose()
    {
        animator.Play("forward");
        Host.Step();
        animator.CrossFade("under", Fade);
        Host.Step();
        // Stopped in the fade, the pose and the held place stay as they are.
        animator.Speed = 0;
        Host.Step();
        var (hip, ankle) = (ball.Parent!.Parent!.Parent!, ball.Parent!);
        animator.Node.Position += ankle.Position - hip.Position;
        Host.Step();

        Assert.True(float.IsFinite(ball.Position.Length()), $"The foot went to {ball.Position}.");
        Assert.True(ball.Position.Y < hip.Position.Y - Shin, $"The foot was drawn up to {ball.Position}.");
    }

    /// <summary>
    /// A body that something else carries while its clip plays on the spot must take its feet along. It took them in
    /// one frame, so that a waiting minion called to fight in the middle of a step jerked his held foot to where his
    /// clip had it by then: the foot steps there instead.
    /// </summary>
    [Fact]
    public void A_held_foot_steps_after_the_clip_once_the_holds_condition_fails()
    {
        // At the battles' high frame rate, where a jump in one frame is plainest.
        App.TargetFrameRate = 60;
        var held = true;
        animator.HoldFeetWhile(() => held);
        animator.Play("forward");
        Host.Step();
        var planted = ball.Position;
        animator.CrossFade("under", 5 * Fade);
        Host.StepSeconds(2 * Fade);
        Assert.True(Vector3.Distance(planted, ball.Position) < 1e-3f, "The foot was not held.");

        held = false;
        var fastest = 0f;
        for (var left = 3 * Fade; left > 0; left -= Clock.Delta)
        {
            var was = ball.Position with { Y = 0 };
            Host.Step();
            fastest = MathF.Max(fastest, Vector3.Distance(was, ball.Position with { Y = 0 }) / Clock.Delta);
        }
        Host.Step();

        // Stepping over a tenth of a second, it goes at most at about 3.4 m/s; in one frame it went at 8.5 m/s.
        Assert.True(fastest < 5, $"The foot went after the clip at {fastest:0.00} m/s.");
        Assert.True(Vector3.Distance(Own("under"), ball.Position) < 1e-3f, "The foot did not go to the clip's place.");
    }

    [Fact]
    public void A_cut_without_a_fade_moves_the_foot_at_once()
    {
        animator.Play("forward");
        Host.Step();
        animator.CrossFade("under", 0);
        Host.Step();
        Assert.True(Vector3.Distance(Own("under"), ball.Position) < 1e-3f);
    }

    /// <summary>Where the clip's own last pose puts the ball of the foot, found by playing it alone on a twin.</summary>
    private Vector3 Own(string state)
    {
        var twin = animator.Node.Clone();
        twin.Get<Animator>()!.Play(state, normalizedTime: 1);
        twin.Get<Animator>()!.Sample();
        return twin.FindDeep("ball")!.Position;
    }

    /// <summary>A clip of poses, each a thigh's turn forward and a knee's bend in degrees, evenly over a third of a second.</summary>
    private static Clip Posed(string name, params (float Thigh, float Knee)[] poses)
    {
        static Quaternion About(float degrees) => Rotations.AngleAxis(degrees, Vector3.UnitX);
        // Turning about +X takes the downward leg backwards.
        var (thigh, shin) = (poses[0].Thigh * Maths.DegToRad, (poses[0].Thigh - poses[0].Knee) * Maths.DegToRad);
        var hips = new Vector3(0, BallHeight - Ball.Y + Thigh * MathF.Cos(thigh) + Shin * MathF.Cos(shin), 0);
        return new Clip
        {
            Name = name,
            Length = 1 / 3f,
            Poses =
            [
                new() { Path = "hips", Positions = [hips] },
                new() { Path = "hips/hip", Rotations = [.. poses.Select(pose => About(-pose.Thigh))] },
                new() { Path = "hips/hip/knee", Rotations = [.. poses.Select(pose => About(pose.Knee))] },
                new()
                {
                    Path = "hips/hip/knee/ankle",
                    Rotations = [.. poses.Select(pose => About(pose.Thigh - pose.Knee))],
                },
            ],
        };
    }
}
