/*
 * Checks when routines resume, stop and let go of what they hold. Most tests start Loop with some
 * wait on one shared owner, step the host a known number of frames and compare the laps counted. A
 * routine runs up to its first yield as soon as it starts, so laps count resumptions only.
 */
using System.Runtime.CompilerServices;

namespace Fivefold.Engine.Tests;

public sealed class RoutineTests : HostedTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this node is made before the host
    /// starts.
    /// </summary>
    private readonly Probe owner = Node.Create().Add<Probe>();
    private int laps;

    /// <summary>
    /// Each case runs 60 frames. At 60 a second a wait of 1/30 s takes two of them, which gives 30
    /// laps; half the clock's scale does the same at 30 a second, and a wait of zero still takes
    /// one frame.
    /// </summary>
    [Theory]
    [InlineData(30, 1f / 30, 1, 60)]
    [InlineData(60, 1f / 30, 1, 30)]
    [InlineData(30, 0, 1, 60)]
    [InlineData(30, 1f / 30, 0.5f, 30)]
    [InlineData(30, 1f / 30, 0, 0)]
    public void One_shared_wait_on_a_timeline_keeps_each_routines_pace(
        int frameRate,
        float seconds,
        float clockScale,
        int expectedLaps
    )
    {
        (App.TargetFrameRate, Clock.Named("Battle").Scale) = (frameRate, clockScale);
        // Both routines yield this same object, so it cannot keep the progress of either one.
        var wait = owner.Node.Add(new Timeline { clockName = "Battle" }).Seconds(seconds);
        owner.StartRoutine(Loop(wait));
        owner.StartRoutine(Loop(wait));
        Host.Step(60);
        Assert.Equal(2 * expectedLaps, laps);
    }

    [Fact]
    public void At_scale_zero_only_frames_and_real_time_pass()
    {
        Clock.Scale = 0;
        foreach (var wait in new object?[] { Wait.Seconds(0.1f), Wait.FixedStep, Wait.RealSeconds(0.1f), null })
            owner.StartRoutine(Loop(wait));
        Host.Step(3);
        // Three frames make 0.1 s of real time, so that wait ends once, and null ends three times.
        // The scaled and the fixed wait do not end.
        Assert.Equal(1 + 3, laps);
    }

    [Fact]
    public void Whatever_is_yielded_costs_one_frame_at_least()
    {
        foreach (var wait in new object[] { "an asset", Wait.EndOfFrame, Array.Empty<int>().GetEnumerator() })
            owner.StartRoutine(Loop(wait));
        Host.Step(2);
        Assert.Equal(6, laps);
    }

    [Fact]
    public void Stopped_steps_resume_and_running_ones_do_not_start_twice()
    {
        var steps = Loop(null);
        owner.StartRoutine(steps);
        owner.StartRoutine(steps);
        Host.Step();
        owner.StopRoutine(steps);
        Host.Step(5);
        Assert.Equal(1, laps);

        owner.StartRoutine(steps);
        // Starting again runs the steps on from where they stopped, up to the next yield, so the
        // second lap counts without a frame.
        Assert.Equal(2, laps);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_disabling_does_not()
    {
        owner.StartRoutine(Loop(null));
        owner.Enabled = false;
        Host.Step();
        owner.Node.SetActive(false);
        // Started on an inactive node, so it must not run, nor wait for the node to be shown.
        owner.StartRoutine(Loop(null));
        owner.Node.SetActive(true);
        Host.Step(3);
        Assert.Equal(1, laps);
    }

    [Fact]
    public void A_routine_may_destroy_its_own_host_and_ends_there()
    {
        var routine = owner.StartRoutine(Doom());
        Host.Step(3);
        Assert.Equal((true, false, 1), (routine.IsDone, owner.Exists(), laps));
        Assert.Empty(Host.Errors);

        IEnumerator Doom()
        {
            yield return null;
            laps++;
            // The pass is still inside this routine when its host goes. It reaches the next yield
            // and is not resumed, so the second lap is never counted.
            owner.Node.DestroyNow();
            yield return null;
            laps++;
        }
    }

    // A loading lets go of the scene it leaves from inside its own routine, in the middle of the routines' pass.
    [Fact]
    public void Forgetting_a_destroyed_scene_mid_pass_skips_no_other_routine()
    {
        var doomed = Node.Create().Add<Probe>();
        doomed.StartRoutine(Loop(null));
        doomed.StartRoutine(Loop(null));
        owner.StartRoutine(Leave());
        owner.StartRoutine(Loop(null));
        Host.Step(3);
        // The doomed pair's laps of the first frame, and every frame's of the one after the loading's routine.
        Assert.Equal((false, 2 + 3), (doomed.Exists(), laps));
        Assert.Empty(Host.Errors);

        IEnumerator Leave()
        {
            yield return null;
            doomed.Node.DestroyNow();
            // Removes the pair listed earlier while the pass goes on. If that shifted the list
            // under it, the loop started last would miss a frame.
            Scenes.ForgetDestroyed();
        }
    }

    // A finished routine is kept as the handle to stop the next one, and its steps may hold a whole scene.
    [Fact]
    public void An_ended_or_stopped_routine_lets_go_of_its_steps()
    {
        var (ended, endedHeld) = Start(endless: false);
        var (stopped, stoppedHeld) = Start(endless: true);
        Host.Step(3);
        stopped.Stop();
        GC.Collect();
        // Reading the handles after the collection keeps both alive through it, so only their
        // steps can have been let go.
        Assert.Equal((true, true), (ended.IsDone, stopped.IsDone));
        Assert.Equal((false, false), (endedHeld.IsAlive, stoppedHeld.IsAlive));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Routine Routine, WeakReference Held) Start(bool endless)
    {
        var held = new object();
        return (owner.StartRoutine(Hold(held, endless)), new WeakReference(held));

        static IEnumerator Hold(object held, bool endless)
        {
            do yield return held;
            while (endless);
        }
    }

    private IEnumerator Loop(object? wait)
    {
        while (true)
        {
            yield return wait;
            laps++;
        }
    }
}
