/*
 * Checks what particles and trails show and when they end, by stepping the host and reading the
 * vertices that MeshFor builds for a camera. Effects hide their own node once spent, so the tests
 * wait on ActiveSelf and show the node again to play it anew. One test holds its objects through
 * weak references to prove that a pooled trail keeps nothing of its last owner. The index test at
 * the end needs no host.
 */
namespace Fivefold.Engine.Tests;

public sealed class ParticleTests : HostedTest
{
    [Fact]
    public void A_pooled_effect_hides_when_its_last_layer_is_spent_and_plays_again_when_shown()
    {
        var template = new Node();
        template.Add(
            new ParticleEmitter
            {
                Style = new() { Burst = 1, Life = 0.1f },
            }
        );
        template
            .CreateChild("Late")
            .Add(
                new ParticleEmitter
                {
                    Style = new()
                    {
                        Burst = 1,
                        Life = 0.3f,
                        Delay = 0.3f,
                    },
                }
            );
        template.Add<HideWhenSpent>();
        var effect = template.Clone();

        // The second round proves that showing the effect restarts the delays and bursts of both
        // layers.
        for (var use = 0; use < 2; use++)
        {
            effect.SetActive(true);
            var start = Clock.Time;
            Assert.True(Host.StepUntil(() => !effect.ActiveSelf, 2));
            // The late layer decides: 0.3 s of delay and 0.3 s of life make 0.6 s, with room for
            // whole frames. Were the root's layer alone to count, the effect would hide after
            // about 0.1 s.
            Assert.InRange(Clock.Time - start, 0.55, 0.75);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(1000)]
    public void A_swept_trail_keeps_to_its_circle_ends_at_the_limb_and_forgets_its_last_use(int framesPerSecond)
    {
        App.TargetFrameRate = framesPerSecond;
        var (camera, hip) = (Node.Create().Add<Camera>(), Node.Create());
        camera.Node.Position = new Vector3(0, 0, -5);
        var trail = hip.CreateChild("Foot")
            .Add(
                new Trail
                {
                    Duration = 0.2f,
                    Life = 0.4f,
                    HubAncestor = 1,
                }
            );

        // The second use starts 3 m away, so any point left over from the first would lie far off
        // the circle.
        foreach (var x in new float[] { 0, 3 })
        {
            hip.Position = new Vector3(x, 0, 0);
            trail.Node.SetActive(true);

            // A leg that is folded at first, and straightens as it swings up.
            for (var frame = 0; frame <= framesPerSecond * 0.3f; frame++)
            {
                // The swing is over after 0.18 s, inside the trail's 0.2 s. At 15 frames a second
                // that leaves only four positions, with shares of about 0, 0.37, 0.74 and 1,
                // between which the trail has to find the curve itself.
                var share = MathF.Min(1, frame / (framesPerSecond * 0.18f));
                var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
                // Swings from straight down to straight along X, while the reach grows from 0.4 to
                // 1.
                trail.Node.LocalPosition = new Vector3(sin, -cos, 0) * Maths.Lerp(0.4f, 1, share);
                Host.Step();
            }

            // Vertices come in pairs across the trail's width, so the middle of each pair lies on
            // its spine. Taking off the hip's position makes the lengths radii.
            Vector3[] spine =
            [
                .. trail
                    .MeshFor(camera)!
                    .Vertices.Chunk(2)
                    .Select(pair => (pair[0].Position + pair[1].Position) / 2 - hip.Position),
            ];
            // Each point lies on the full reach of 1, even those laid down while the leg was still
            // folded.
            Assert.All(spine, point => Assert.Equal(1, point.Length(), 0.01));
            Assert.Equal(-1, spine[0].Y, 0.01);
            Assert.Equal(1, spine[^1].X, 0.01);
            Assert.True(Host.StepUntil(() => !trail.Node.ActiveSelf, 1));
        }
    }

    [Fact]
    public void A_spent_trail_back_in_its_pool_lets_the_fighter_it_followed_go()
    {
        var pool = Node.Create("Pool");
        var trail = pool.CreateChild("Trail").Add(new Trail { Duration = 0.1f, Life = 0.1f });
        var fighter = Follow(trail);

        Assert.True(Host.StepUntil(() => !trail.Node.ActiveSelf, 1));
        // The trail has to leave the fighter before that is destroyed, or it would go down with
        // its parent.
        trail.Node.SetParent(pool);
        Destroy("Fighter");
        Host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Collected again, since the first round's finalizers may have held on to objects until
        // they had run.
        GC.Collect();

        Assert.False(fighter.TryGetTarget(out _));
    }

    // Made apart, so that no local of the test holds the fighter.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Timeline> Follow(Trail trail)
    {
        var fighter = Node.Create("Fighter").Add<Timeline>();
        trail.Node.SetParent(fighter.Node);
        trail.Node.SetActive(true);
        Host.Step();
        return new WeakReference<Timeline>(fighter);
    }

    /// <summary>
    /// Found by name in a call of its own, so that the test's frame never holds the node.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Destroy(string name) => Scenes.FindNode(name)!.Destroy();

    /// <summary>
    /// Alpha rises from 0 at half the fade distance to 1 at the whole of it: for 1.5 and 1.125 that
    /// is (1.125 - 0.75) / 0.75 = 0.5. A fade distance of zero turns fading off.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 3f, 1f)]
    [InlineData(1.5f, 1.125f, 0.5f)]
    [InlineData(1.5f, 0.5f, 0f)]
    [InlineData(0f, 0.5f, 1f)]
    public void A_particle_fades_as_it_nears_the_camera_and_is_gone_at_half_the_distance(
        float nearFade,
        float distance,
        float alpha
    )
    {
        var camera = Node.Create().Add<Camera>();
        var emitter = Node.Create()
            .Add(
                new ParticleEmitter
                {
                    Style = new()
                    {
                        Burst = 1,
                        Life = 10,
                        NearFade = nearFade,
                    },
                }
            );
        emitter.Node.Position = new Vector3(0, 0, 4);
        Host.Step();

        // Moved after the step that emitted the particle, so the fade has to come from where the
        // camera is when the mesh is built.
        camera.Node.Position = emitter.Node.Position - new Vector3(0, 0, distance);
        Assert.All(emitter.MeshFor(camera)!.Vertices[..4], corner => Assert.Equal(alpha, corner.Color.W, 0.01));
    }
}

public sealed class QuadIndexTests
{
    [Fact]
    public void Each_quad_is_two_triangles_over_its_own_four_corners_in_any_index_width()
    {
        int[] two = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
        Assert.Equal(two, Mesh.QuadIndices(2));

        // The largest batch of a canvas reaches the last corner that 16 bits can index.
        var wide = new ushort[(ushort.MaxValue + 1) / 4 * 6];
        // 65536 corners make 16384 quads of six indices each, and the last quad starts at 16383 *
        // 4 = 65532.
        Mesh.FillQuadIndices<ushort>(wide);
        ushort[] last = [65532, 65533, 65534, 65532, 65534, 65535];
        Assert.Equal(last, wide[^6..]);
    }
}
