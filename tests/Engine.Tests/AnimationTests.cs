/*
 * Plays short clips on an Animator and checks the tags that they tell and the way that they carry
 * their node. The animator shares its node with a Probe, which records the calls it gets, and Tags
 * reads them back in order. Tests start a state with Play or CrossFade, step the host for some
 * seconds, then compare. The clips come from Tagged, with one length and one travel, and the
 * expected numbers rest on these.
 */
namespace Fivefold.Engine.Tests;

public sealed class AnimationTests : HostedTest
{
    private readonly Probe listener = Node.Create().Add<Probe>();
    private readonly Animator animator;

    public AnimationTests() =>
        animator = listener.Node.Add(
            new Animator
            {
                Controller = new AnimationController
                {
                    States =
                    [
                        new()
                        {
                            // The state answers to "Skill.kick" and to plain "kick"; the tests use
                            // both.
                            Group = "Skill",
                            Name = "kick",
                            Clip = Tagged("kick"),
                        },
                        new() { Name = "idle", Clip = Tagged("idle", loop: true) },
                    ],
                },
            }
        );

    /// <summary>
    /// The underscore tells a clip's tags from other calls that the probe records.
    /// </summary>
    private string Tags => string.Join(' ', listener.Calls.Where(call => call.Contains('_')));

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(50)]
    public void Every_tag_fires_once_and_in_order_at_any_speed(float speed)
    {
        // At 0.3 the clip of one second takes about 3.3 seconds, still within the five. At 50 it
        // is over in 0.02, so several tags can fall due in one step and must still come in order.
        animator.Speed = speed;
        animator.Play("Skill.kick");
        Host.StepSeconds(5);
        Assert.Equal("kick_0 kick_1 kick_2", Tags);
    }

    [Fact]
    public void A_loop_tells_its_tags_on_every_lap()
    {
        animator.Play("idle");
        // The first lap tells its tags at 0, 0.5 and 1 second, and the second at 1 and 1.5; its
        // last would come at 2.
        Host.StepSeconds(1.6f);
        Assert.Equal("idle_0 idle_1 idle_2 idle_0 idle_1", Tags);
    }

    [Fact]
    public void A_cut_made_from_a_tag_silences_the_rest_of_the_old_clip()
    {
        // At speed 50 the kick's later tags are nearly due when its first one makes the cut, and
        // they must not follow. The speed goes back to 1 so that two steps reach only the first
        // tag of idle.
        listener.During = call =>
        {
            if (call != "kick_0")
                return;
            animator.Speed = 1;
            animator.CrossFade("idle", 0);
        };
        animator.Speed = 50;
        animator.Play("kick");
        Host.Step(2);
        Assert.Equal("kick_0 idle_0", Tags);
    }

    [Fact]
    public void A_cut_to_the_playing_state_starts_it_again()
    {
        animator.Play("kick");
        Host.StepSeconds(0.8f);
        animator.CrossFade("Skill.kick", 0);
        Host.Step();
        Assert.Equal(("kick_0 kick_1 kick_0", true), (Tags, animator.Time < 0.05f));
    }

    [Fact]
    public void An_override_set_in_mid_clip_plays_on_from_there()
    {
        animator.Play("kick");
        Host.StepSeconds(0.4f);
        // The change comes at 0.4 seconds, after the tag at 0. The axe plays on from there, so it
        // tells its tags at 0.5 and 1 but not its first.
        animator.Controller = new OverrideController(animator.Controller!) { ["kick"] = Tagged("axe") };
        Host.StepSeconds(1);
        Assert.Equal("kick_0 axe_1 axe_2", Tags);
        Assert.Equal(["axe", "idle"], animator.Controller.Clips.Select(clip => clip.Name));
    }

    [Fact]
    public void Root_motion_carries_the_node_the_way_it_faces()
    {
        (animator.ApplyRootMotion, animator.Node.Euler) = (true, new(0, 90, 0));
        // Turned by 90 degrees, the clip's way along z becomes x. Two and a half laps of one metre
        // add up to 2.5, so a new lap does not take the node back.
        animator.Play("idle");
        Host.StepSeconds(2.5f);
        Assert.True(Vector3.Distance(new(2.5f, 0, 0), animator.Node.Position) < 1e-3f);
    }

    /// <summary>A model scaled into a window steps the clip's metres at its own size, not the world's.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0.5f)]
    [InlineData(0.002f, 170)]
    public void Root_motion_travels_at_the_nodes_own_size(float window, float model)
    {
        var parent = Node.Create();
        parent.LocalScale = new Vector3(window);
        // The node keeps its local values under the parent, so both scales multiply: 2 metres at
        // 0.002 and 170 make 0.68.
        animator.Node.SetParent(parent, keepWorld: false);
        (animator.ApplyRootMotion, animator.Node.LocalScale) = (true, new Vector3(model));
        animator.Play("idle");
        Host.StepSeconds(2);
        Assert.Equal(2 * window * model, animator.Node.Position.Z, 1e-3f);
    }

    /// <summary>
    /// By default a clip that fades in carries the node by its share of the pose; its travel may take over sooner. A
    /// weight that grows evenly from 0 to 1 carries it half of the metres that the clip travels meanwhile.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(0f, 1f)]
    public void A_clip_that_fades_in_carries_the_node_by_the_share_of_its_travel(float? travelSeconds, float afterOne)
    {
        animator.ApplyRootMotion = true;
        animator.CrossFade("idle", 1, travelSeconds: travelSeconds);
        Host.StepSeconds(1);
        // With travel taking over in half a second, the node goes 0.25 metres in that half and 0.5
        // in the next, 0.75 in all. After the fade it goes a full metre each second.
        Assert.InRange(animator.Node.Position.Z, afterOne - 0.05f, afterOne + 0.05f);
        Host.StepSeconds(1);
        Assert.InRange(animator.Node.Position.Z, afterOne + 0.95f, afterOne + 1.05f);
    }

    [Theory]
    [InlineData(false, 0.25f, 0.25f)]
    [InlineData(true, 0.25f, 1)]
    [InlineData(true, 0, 0)]
    public void A_clip_that_follows_the_engines_clock_is_not_slowed_by_its_timeline_but_stops_with_it(
        bool follows,
        float scale,
        float travelled
    )
    {
        animator.Node.Add(new Timeline { clockName = "slowed" });
        // The node's timeline names this clock. At 0.25 the clip goes a quarter of a metre, or a
        // whole one if it follows the engine's clock; at 0 it stands still even then.
        Clock.Named("slowed").Scale = scale;
        (animator.ApplyRootMotion, animator.FollowsEngineClock) = (true, follows);
        animator.Play("idle");
        Host.StepSeconds(1);
        Assert.InRange(animator.Node.Position.Z, travelled - 0.02f, travelled + 0.02f);
    }

    /// <summary>
    /// One second, one metre along z and tags at the start, middle and end: seconds, laps and
    /// metres are the same number at speed 1, and the tests above count on it.
    /// </summary>
    private static Clip Tagged(string name, bool loop = false) =>
        new()
        {
            Name = name,
            Length = 1,
            Loop = loop,
            RootMotion = [Vector3.Zero, Vector3.UnitZ],
            Events = [new(0, $"{name}_0"), new(0.5f, $"{name}_1"), new(1, $"{name}_2")],
        };
}
