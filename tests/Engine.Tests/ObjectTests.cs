/*
 * Checks the life of nodes, components and scenes by driving a headless host frame by frame. Most
 * tests add a Probe, step the host and compare the hooks it noted, in order, with an expected
 * story. Scene tests bake a node tree into the test's folder first, and then load it by name.
 * Frames here last 1/30 s, so counts of steps stand for exact spans of time. The last tests need
 * no frame at all, since they check transforms and camera projection directly.
 */
using System.Runtime.CompilerServices;

namespace Fivefold.Engine.Tests;

public sealed class ObjectTests : HostedTest
{
    [Fact]
    public void A_frame_runs_in_its_fixed_order_and_destroys_last()
    {
        // Creation and enabling happen inside Add, and StartRoutine runs the steps up to their
        // first yield. That is why "create enable first" comes before anything of the frame
        // itself.
        var probe = Node.Create().Add<Probe>();
        Host.Draw = () => probe.Note("draw");
        probe.StartRoutine(Steps());
        // Only marks the node: it lives through the whole coming frame, and its disable and
        // destroy hooks close the story.
        probe.Node.Destroy();
        Assert.True(probe.Exists());

        Host.Step();

        Assert.Equal("create enable first start fixed fixed update routine late draw end disable destroy", probe.Story);
        Assert.False(probe.Exists());

        IEnumerator Steps()
        {
            probe.Note("first");
            yield return null;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    [Fact]
    public void A_component_that_hides_itself_when_created_starts_only_once_shown()
    {
        var node = Node.Create();
        // The node is hidden from inside its own create hook, so enable must not follow. For every
        // later call the lambda sets the node active, which it already is by then.
        var probe = node.Add(new Probe { During = call => node.SetActive(call != "create") });
        Host.Step();
        Assert.Equal("create", probe.Story);

        node.SetActive(true);
        Host.Step();
        Assert.StartsWith("create enable start fixed", probe.Story);
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_also_on_a_clone_of_a_hidden_template()
    {
        var template = new Node("template");
        template.SetActive(false);
        template.Add<Probe>();
        var hidden = Node.Create().CreateChild("hidden");
        hidden.SetActive(false);
        var added = hidden.Add<Probe>();
        var clone = template.Clone();
        Host.Step();
        // Neither component has noted anything, though a frame has passed: being added to a hidden
        // node, or cloned with one, does not count as creation.
        Assert.Equal(("", "", false), (added.Story, clone.Require<Probe>().Story, clone.ActiveSelf));

        hidden.SetActive(true);
        clone.SetActive(true);
        // Activation runs both hooks at once, without a step between.
        Assert.Equal(("create enable", "create enable"), (added.Story, clone.Require<Probe>().Story));
        var copyOfLive = clone.Clone();
        // The copy of a live node is created straight away and has a story of its own. Had the
        // calls been copied along, it would read "create enable" twice.
        Assert.Equal(("template(Clone)(Clone)", "create enable"), (copyOfLive.Name, copyOfLive.Require<Probe>().Story));
    }

    [Fact]
    public void Destruction_after_a_delay_waits_for_scaled_time()
    {
        var node = Node.Create();
        node.Destroy(0.5f);
        // 14 frames of 1/30 s make 0.47 s, just short of the delay. The 30 frames at scale zero
        // add nothing, and the one after them reaches 0.5 s.
        Host.Step(14);
        Assert.True(node.Exists());
        Clock.Scale = 0;
        Host.Step(30);
        Assert.True(node.Exists());
        Clock.Scale = 1;
        Host.Step();
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_fault_in_one_component_or_routine_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // The assertion throws inside the update hook, after Note has listed the call, so the
        // probe fails in every frame.
        var faulty = Node.Create().Add(new Probe { During = call => Assert.NotEqual("update", call) });
        faulty.StartRoutine(Failing());
        var other = Node.Create().Add<Probe>();
        Host.Step(2);
        // The first frame logs the update and then the routine, which runs after it. The second
        // logs only the update, since a routine that threw is over.
        Assert.Collection(
            Host.Errors,
            error => Assert.Contains("Probe.OnUpdate", error),
            error => Assert.Contains("Failing", error),
            error => Assert.Contains("Probe.OnUpdate", error)
        );
        Assert.Equal(2, other.Calls.Count(call => call == "update"));
        Assert.Equal(2, faulty.Calls.Count(call => call == "late"));

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void Searches_see_only_active_nodes()
    {
        var root = Node.Create("Root");
        var child = root.CreateChild("Hidden").CreateChild("Leaf");
        child.Tag = "Mark";
        child.Add<Probe>();
        Assert.Same(child, Scenes.FindNode("Root/Hidden/Leaf"));

        // Hides the middle node, not the leaf: a node counts as inactive when any ancestor is.
        child.Parent!.SetActive(false);
        Assert.All(
            new object?[]
            {
                Scenes.FindNode("Leaf"),
                Scenes.FindNode("Root/Hidden/Leaf"),
                Scenes.FindByTag("Mark"),
                Scenes.Find<Probe>(),
            },
            Assert.Null
        );
    }

    [Fact]
    public void The_roots_of_an_arriving_scene_find_one_another_when_created()
    {
        var scene = new Node();
        // The seeker sits in the first root and looks for things in the second, so it finds them
        // only if all roots are in place before the first create hook runs.
        scene.CreateChild("First").Add<Seeker>();
        scene.CreateChild("Second").CreateChild("Leaf").Tag = "Mark";
        Bake("scenes/pair", scene);

        Scenes.Load("Pair");
        Host.Step();

        Assert.Equal(["Leaf", "Leaf", "Leaf"], Scenes.Find<Seeker>()!.Found.Select(node => node?.Name));
    }

    [Fact]
    public void A_held_scene_load_replaces_all_but_the_survivors_once_allowed()
    {
        var scene = new Node();
        scene.CreateChild("Arrival");
        Bake("scenes/next", scene);
        var (doomed, survivor) = (Node.Create(), Node.Create());
        survivor.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        Host.Step(3);
        // While held, loading stops at ReadyProgress and the old scene stays whole.
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, doomed.Exists()));

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((true, false, true), (load.IsDone, doomed.Exists(), survivor.IsActive));
        Assert.Same(Scenes.Active, Scenes.FindNode("Arrival")?.Scene);
    }

    // A loading collects right after the new scene comes in, to free the old one before the rest of the new is read.
    [Fact]
    public void A_replaced_scene_is_free_to_collect_as_soon_as_the_next_comes_in()
    {
        Bake("scenes/next", new Node());
        var doomed = Doomed();
        var loader = Node.Create().Add<Probe>();
        loader.Node.KeepAcrossScenes();
        // Stays null until the routine has come past the load. Assert.False also fails on null, so
        // a load that does not finish within 20 frames is not mistaken for a pass.
        bool? wasHeld = null;
        loader.StartRoutine(Load());

        for (var frame = 0; frame < 20 && wasHeld is null; frame++)
            Host.Step();

        Assert.False(wasHeld);

        IEnumerator Load()
        {
            yield return Scenes.LoadAsync("Next");
            // Collects in the very frame in which the routine resumes, so nothing may rely on a
            // later frame to let go of the old scene.
            GC.Collect();
            wasHeld = doomed.IsAlive;
        }
    }

    /// <summary>A scene's component with every hook and a routine of its own, which has run one frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Doomed()
    {
        var probe = Node.Create("Doomed").Add<Probe>();
        probe.StartRoutine(Forever());
        Host.Step();
        return new WeakReference(probe.Node);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var (parent, child) = (Node.Create(), Node.Create());
        (parent.Position, parent.Euler, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        (child.Position, child.Euler) = (new(5, 2, 3), new(-10, 200, 0));

        child.SetParent(parent);

        // The child is 4 m along X from the parent. A quarter turn of yaw makes that the parent's
        // own Z, and the scale of 2 halves it.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        // World angles are read back between 0 and 360, so a pitch of -10 comes out as 350.
        Assert.True(Vector3.Distance(new(350, 200, 0), child.Euler) < 1e-2f);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(360, 360, 0)]
    [InlineData(-1, 1, 180)]
    public void A_cameras_scale_never_mirrors_or_zooms(float sideways, float upward, float yaw)
    {
        var camera = Node.Create().Add(new Camera { FieldOfView = 90 });
        (camera.Node.LocalScale, camera.Node.Euler) = (new(sideways, upward, sideways), new(0, yaw, 0));
        // With 90 degrees upright, half of a 720 pixel height spans a slope of 1: x is 640 + 360 *
        // 2/4 = 820, y is 360 + 360 * 1/4 = 450, and z is the depth. In the last case the yaw of
        // 180 undoes the negative scales, which leaves the same view.
        Assert.True(Vector3.Distance(new(820, 450, 4), camera.WorldToScreen(new(2, 1, 4))) < 0.01f);
    }

    public sealed class Seeker : Component
    {
        public Node?[] Found { get; private set; } = [];

        protected override void OnCreate() =>
            Found = [Scenes.FindNode("Leaf"), Scenes.FindNode("Second/Leaf"), Scenes.FindByTag("Mark")];
    }
}
