/*
 * Checks how SkinBatcher joins the skinned parts of a skeleton into few meshes over a shared
 * atlas. A test builds parts with Part and runs Begin, Add and Finish through Gather, in that
 * order, then looks at the batches' meshes, textures and poses. Each batch has a joined mesh at
 * rest and a bent copy that follows the bones, and Host.Step between gatherings starts a new
 * frame. The batcher lives as long as the test, so asserting that two gatherings give the same
 * object tests its caches. The collection tests create their fighters in separate methods and keep
 * only weak references.
 */
using Fivefold.Engine.Drawing.Batching;

namespace Fivefold.Engine.Tests;

public sealed class SkinBatchTests : HostedTest
{
    private static readonly byte[] Red = [255, 0, 0, 255],
        Blue = [0, 0, 255, 255],
        Green = [0, 255, 0, 255];

    /// <summary>
    /// This and the next two fields are set before the base constructor starts the host; the body
    /// of the constructor below runs after it.
    /// </summary>
    private readonly SkinBatcher batcher = new();
    private readonly Camera camera = Node.Create().Add<Camera>();
    private readonly Node model = Node.Create("Model");
    private readonly Node bone;

    public SkinBatchTests()
    {
        model.Add<CelBody>();
        bone = model.CreateChild("Bone");
    }

    [Fact]
    public void Parts_of_one_skeleton_are_drawn_as_one_each_over_its_own_texture_and_bent_by_their_joints()
    {
        // Too wide to lie side by side, so the second goes below the first.
        Part("Hair", Red, width: 1100);
        Part("UpperBody", Blue, corners: 4, width: 1100);

        var batch = Assert.Single(Gather());
        // Three corners and four make 7, and one triangle and two make 9 indices.
        Assert.Equal((7, 9), (batch.Mesh.VertexCount, batch.Mesh.IndexCount));
        // The second fan's indices are moved up by the 3 corners that lie before it.
        Assert.Equal([0, 1, 2, 3, 4, 5, 3, 5, 6], batch.Mesh.Indices);
        for (var i = 0; i < 7; i++)
            Assert.Equal(i < 3 ? Red : Blue, PixelAt(batch.Material.Texture!, batch.Mesh.Vertices[i].Uv));

        // The joined mesh stays at rest; its bent copy follows the bones, once a frame, for every pass that draws it.
        var bent = batch.Bent;
        // Reading Bent is what bends the mesh, so a second read in the same frame must return the
        // same copy without raising its version.
        Assert.Same(bent, batch.Bent);
        var version = bent.Version;
        Assert.Equal(version, batch.Bent.Version);
        bone.LocalPosition = Vector3.UnitY;
        Host.Step();
        var moved = Assert.Single(Gather());
        Assert.Same(batch.Mesh, moved.Mesh);
        Assert.Equal(0, moved.Mesh.Version);
        // Vertex 6 is corner 3 of the second part. It is still at rest in the joined mesh, while
        // the bent copy below has it one unit up.
        Assert.Equal(Corner(3), moved.Mesh.Vertices[6].Position);
        Assert.Same(bent, moved.Bent);
        Assert.Equal(version + 1, bent.Version);
        Assert.Equal(Corner(3) + Vector3.UnitY, bent.Vertices[6].Position);
    }

    [Fact]
    public void Joined_parts_bend_as_each_would_alone_however_their_bones_are_listed()
    {
        // Each part lists the bones in its own order, and only some of them; the second is shaded.
        var (arm, hand) = (bone.CreateChild("Arm"), bone.CreateChild("Hand"));
        model.Get<CelBody>()!.ShadedBones = [arm];
        (arm.LocalPosition, arm.LocalRotation) = (new(0, 1, 0), Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0.9f));
        (hand.LocalPosition, hand.LocalScale) = (new(0, 2, 0), new(1.2f, 1.2f, 1.2f));
        // Each pose undoes the translation that its bone has at rest, so only the turn of the arm
        // and the growth of the hand bend the parts.
        var poses = new Dictionary<Node, Matrix4x4>
        {
            [bone] = Matrix4x4.Identity,
            [arm] = Matrix4x4.CreateTranslation(0, -1, 0),
            [hand] = Matrix4x4.CreateTranslation(0, -2, 0),
        };
        Part("Sleeve", Red, mesh: Blended(3, 2), bones: [arm, bone]).Mesh!.BindPoses = [poses[arm], poses[bone]];
        Part("Glove", Blue, mesh: Blended(4, 3), bones: [hand, arm, bone]).Mesh!.BindPoses =
        [
            poses[hand],
            poses[arm],
            poses[bone],
        ];
        Host.Step();

        var batch = Assert.Single(Gather());
        // The parts list five bones between them but only three different ones, so a joint they
        // share is taken once.
        Assert.Equal(3, batch.Pose.Count);
        // Runs on through the joined mesh over both parts, which lie in it in the order of the
        // renderers' list.
        var (bent, at) = (batch.Bent, 0);
        foreach (var part in Renderer.All.OfType<SkinnedMeshRenderer>())
        {
            // The part bent by itself, with its own list of bones, is the measure for its share of
            // the joined mesh.
            var alone = part.MeshFor(camera)!;
            for (var i = 0; i < alone.VertexCount; i++, at++)
            {
                var (position, normal) = (bent.Vertices[at].Position, bent.Vertices[at].Normal);
                Assert.True(Vector3.Distance(alone.Vertices[i].Position, position) < 1e-5f, $"{part.Node.Name} {i}");
                Assert.True(Vector3.Distance(alone.Vertices[i].Normal, normal) < 1e-5f, $"{part.Node.Name} {i}");
                Assert.Equal(alone.Vertices[i].Skin.X, bent.Vertices[at].Skin.X);
                Assert.Equal(alone.Vertices[i].Skin.W, bent.Vertices[at].Skin.W);
            }
        }
    }

    [Fact]
    public void A_mesh_rewritten_in_place_is_bent_as_it_now_stands_joined_or_alone()
    {
        // Four corners, two triangles; the rewrite moves a corner and keeps one triangle.
        var part = Part("Hair", Red, corners: 4);
        bone.LocalPosition = Vector3.UnitY;
        Host.Step();
        Assert.Equal(6, Assert.Single(Gather()).Bent.IndexCount);
        Assert.Equal(6, part.MeshFor(camera)!.IndexCount);

        part.Mesh!.Vertices[2].Position = Vector3.UnitZ;
        // The new counts of vertices and indices: of the two triangles only (0, 1, 2) stays, and
        // corner 3 goes unused. The arrays themselves keep their length.
        part.Mesh.MarkChanged(3, 3);
        Host.Step();
        foreach (var bent in new[] { Assert.Single(Gather()).Bent, part.MeshFor(camera)! })
        {
            Assert.Equal((3, 3), (bent.VertexCount, bent.IndexCount));
            // The rewritten corner plus the bone's lift. A bent copy made from the old mesh would
            // have it at (2, 1, 0).
            Assert.Equal(Vector3.UnitZ + Vector3.UnitY, bent.Vertices[2].Position);
        }
    }

    [Fact]
    public void Parts_with_more_joints_than_a_batch_takes_are_split_into_batches_that_fit()
    {
        // Makes 20 new nodes for each part, so that no joint is shared and none can be saved by
        // joining.
        Node?[] Bones(string name) => [.. Enumerable.Range(0, 20).Select(i => model.CreateChild($"{name}{i}"))];
        foreach (var name in new[] { "Hair", "UpperBody", "Gloves" })
        {
            var part = Part(name, Red, bones: Bones(name));
            part.Mesh!.BindPoses = [.. Enumerable.Repeat(Matrix4x4.Identity, 20)];
        }

        var batches = Gather();
        // No two of the parts fit together, as 40 joints are too many, so each gets a batch to
        // itself.
        Assert.Equal(3, batches.Count);
        Assert.All(batches, batch => Assert.True(batch.Pose.Count <= SkinPose.MostJoints));
    }

    [Fact]
    public void A_swapped_part_builds_the_batch_again_and_a_different_look_stays_apart()
    {
        Part("Hair", Red);
        var top = Part("UpperBody", Blue);
        var first = Assert.Single(Gather());
        Host.Step();
        // An unchanged set of parts is not joined again in the next frame.
        Assert.Same(first.Mesh, Assert.Single(Gather()).Mesh);

        // The same textures are laid out once.
        top.Mesh = Triangles(corners: 4);
        Host.Step();
        var swapped = Assert.Single(Gather());
        Assert.Equal(7, swapped.Mesh.VertexCount);
        Assert.Same(first.Material.Texture, swapped.Material.Texture);

        // A mesh rewritten in place is joined again.
        top.Mesh.Vertices[0].Position = Vector3.UnitZ;
        top.Mesh.MarkChanged(4, 6);
        // No frame lies between, so the change has to be noticed while gathering. Vertex 3 is the
        // first of the top, after the hair's three.
        Assert.Equal(Vector3.UnitZ, Assert.Single(Gather()).Mesh.Vertices[3].Position);

        // A new texture on the same material needs a new atlas, though the mesh did not change.
        top.Material!.Texture = Painted(Green);
        var repainted = Assert.Single(Gather());
        Assert.Equal(Green, PixelAt(repainted.Material.Texture!, repainted.Mesh.Vertices[3].Uv));

        top.Material = new Material
        {
            Shading = Shading.Cel,
            Texture = Painted(Blue),
            Color = Color.Red,
        };
        // The tint differs from the hair's, so the two can no longer be drawn as one. Sorted,
        // because the order of the batches is not what is tested.
        Assert.Equal([3, 4], Gather().Select(batch => batch.Mesh.VertexCount).Order());

        top.Node.Destroy();
        Host.Step();
        var alone = Assert.Single(Gather());
        Assert.Equal(Red, PixelAt(alone.Material.Texture!, alone.Mesh.Vertices[0].Uv));
    }

    [Fact]
    public void What_a_worn_part_covers_of_the_body_is_left_out_until_it_is_taken_off()
    {
        // A body of four triangles in three areas (bits 1 and 2), one of them always shown; a body alone keeps its mesh.
        var body = Part("UpperBody", Red, corners: 6);
        // One entry for each triangle of the fan: (0, 1, 2) is always shown, (0, 2, 3) and (0, 4,
        // 5) are in area 1, and (0, 3, 4) is in area 2.
        body.Mesh!.Areas = [0, 1, 2, 1];
        Assert.Same(body.Mesh, Assert.Single(Gather()).Mesh);

        var sleeves = Part("Sleeves", Blue);
        // Hides the second and fourth triangle. Corner 5 belongs to the fourth alone and goes too,
        // which leaves 5 corners, and the sleeves' 3 make 8.
        sleeves.Covers = 1;
        var dressed = Assert.Single(Gather());
        // The corner that only hidden triangles use goes with them, and those after it close up.
        Assert.Equal([0, 1, 2, 0, 3, 4, 5, 6, 7], dressed.Mesh.Indices);
        Assert.Equal(8, dressed.Mesh.VertexCount);
        Assert.Equal(Corner(4), dressed.Mesh.Vertices[4].Position);
        Assert.Equal(Corner(0), dressed.Mesh.Vertices[5].Position);

        // A part that covers more leaves out more; once it is gone the body is whole again.
        sleeves.Node.Destroy();
        // Bits 1 and 2 together leave only the first triangle, so 3 corners of the body and 3 of
        // the robe remain.
        Part("Robe", Blue).Covers = 3;
        Host.Step();
        var robed = Assert.Single(Gather()).Mesh;
        Assert.Equal([0, 1, 2, 3, 4, 5], robed.Indices);
        Assert.Equal(6, robed.VertexCount);
        Assert.Equal(Corner(2), robed.Vertices[2].Position);
        // The robe was added last, so it is the last in the list.
        Renderer.All.OfType<SkinnedMeshRenderer>().Last().Node.Destroy();
        Host.Step();
        Assert.Same(body.Mesh, Assert.Single(Gather()).Mesh);
    }

    [Fact]
    public void A_fighter_that_the_camera_comes_near_and_leaves_again_keeps_the_batches_of_both_distances()
    {
        App.Quality = Quality.Medium;
        var top = Part("UpperBody", Blue, corners: 4);
        (top.Mesh!.Coarse, top.CoarseArea, top.CoarseBeyond) = (Triangles(corners: 3), top.Mesh.Bounds, 10);
        Part("Hand", Red);
        var (near, far) = (new Vector3(0, 0, -2), new Vector3(0, 0, -20));

        camera.Node.Position = far;
        var seenFar = Assert.Single(Gather());
        // From afar the top's twin gives 3 corners and the hand 3; from near by the top's own mesh
        // gives 4, for 7 in all.
        Assert.Equal(6, seenFar.Mesh.VertexCount);
        camera.Node.Position = near;
        var seenNear = Assert.Single(Gather());
        Assert.Equal(7, seenNear.Mesh.VertexCount);
        foreach (var (at, seen) in new[] { (far, seenFar), (near, seenNear), (far, seenFar) })
        {
            camera.Node.Position = at;
            // The very same batch returns, not just an equal one, so moving to and fro builds
            // nothing.
            Assert.Same(seen, Assert.Single(Gather()));
        }

        // Another mesh builds anew, and the batches before it stay at hand.
        var worn = top.Mesh;
        top.Mesh = Triangles(corners: 5);
        // The new mesh has no coarse twin, so its 5 corners are used even from afar, and the hand
        // adds 3.
        Assert.Equal(8, Assert.Single(Gather()).Mesh.VertexCount);
        top.Mesh = worn;
        // The camera is still at the far place, where the loop left it, so the far batch is the
        // one to come back.
        Assert.Same(seenFar, Assert.Single(Gather()));
    }

    [Fact]
    public void Parts_that_come_back_in_another_order_keep_their_batch_but_a_missing_one_does_not()
    {
        var hair = Part("Hair", Red);
        Part("UpperBody", Blue);
        var first = Assert.Single(Gather());

        // Hidden and shown again, the hair now comes after the body in the scene's list.
        hair.Enabled = false;
        hair.Enabled = true;
        Host.Step();
        // Makes sure that the order did change, or the next line would prove nothing.
        Assert.NotSame(hair, Renderer.All.OfType<SkinnedMeshRenderer>().First());
        Assert.Same(first, Assert.Single(Gather()));

        hair.Enabled = false;
        Host.Step();
        // Only the body's three corners are left, so a batch is not reused when just some of its
        // parts are there.
        Assert.Equal(3, Assert.Single(Gather()).Mesh.VertexCount);
    }

    // The same fighter shown by two screens may list its parts in two orders; its textures are painted together once.
    [Fact]
    public void Fighters_who_wear_the_same_textures_in_another_order_share_one_atlas_each_mapped_to_its_own()
    {
        var (hair, top) = (Part("Hair", Red), Part("UpperBody", Blue, corners: 4));
        var first = Assert.Single(Gather());
        var twin = Node.Create("Twin");
        twin.Add<CelBody>();
        var twinBone = twin.CreateChild("Bone");
        // The reverse of the first fighter's order, in materials of its own that share only the
        // textures.
        foreach (var worn in new[] { top, hair })
        {
            var part = twin.CreateChild(worn.Node.Name).Add<SkinnedMeshRenderer>();
            (part.Bones, part.RootBone, part.Mesh) = ([twinBone], twin, Triangles(worn.Mesh!.VertexCount));
            part.Material = new Material { Shading = Shading.Cel, Texture = worn.Material!.Texture };
        }

        var batches = Gather();
        Assert.Equal(2, batches.Count);
        // The first fighter keeps its batch object, so the other one must be the twin's.
        var second = Assert.Single(batches, batch => batch != first);
        Assert.Same(first.Material.Texture, second.Material.Texture);
        // The twin's body comes first with 4 corners. Its coordinates must lead to blue there,
        // although the atlas was laid out for hair first.
        for (var i = 0; i < 7; i++)
            Assert.Equal(i < 4 ? Blue : Red, PixelAt(second.Material.Texture!, second.Mesh.Vertices[i].Uv));
    }

    // A map's loading replaces it, and draws the next at once: the bodies that went with it go before that frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_skeleton_is_let_go_at_the_end_of_its_frame_or_when_asked_with_all_that_hangs_from_it(
        bool asked
    )
    {
        var gone = DrawnThenDestroyed();
        if (asked)
            batcher.ForgetDestroyed();
        else
            batcher.EndFrame();
        // The next gathering has begun before memory is collected, so what the batcher held for
        // the last one may stay until then, but no longer.
        batcher.Begin();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line, so that the fighter and its renderer are not held by the test's own frame.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Node> DrawnThenDestroyed()
    {
        var fighter = Node.Create("Fighter");
        fighter.Add<CelBody>();
        var renderer = fighter.CreateChild("Hair").Add<SkinnedMeshRenderer>();
        (renderer.Bones, renderer.RootBone, renderer.Mesh) = ([fighter.CreateChild("Bone")], fighter, Triangles(3));
        renderer.Material = new Material { Shading = Shading.Cel, Texture = Painted(Red) };
        Host.Step();
        Assert.Single(Gather());
        fighter.DestroyNow();
        // Lets the engine drop its own references to the destroyed node, so that only the batcher
        // could still hold it.
        Host.Step();
        return new WeakReference<Node>(fighter);
    }

    // The cache keeps atlases for a minute for the fighters that come back; one whose textures are gone never will.
    [Fact]
    public void An_atlas_goes_with_the_textures_that_it_was_painted_from()
    {
        var (texture, atlas) = AtlasOfDestroyedFighter();
        batcher.EndFrame();
        batcher.Begin();
        Collect();
        // The collection before this frees the textures; the frames then give the batcher time to
        // notice and drop the atlas, and the collection after them frees it.
        for (var frame = 0; frame < 300; frame++)
            batcher.EndFrame();
        Collect();

        Assert.False(texture.TryGetTarget(out _));
        Assert.False(atlas.TryGetTarget(out _));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private (WeakReference<Texture> Texture, WeakReference<Texture> Atlas) AtlasOfDestroyedFighter()
    {
        var fighter = Node.Create("Fighter");
        var bone = fighter.CreateChild("Bone");
        foreach (var (name, colour) in new[] { ("Hair", Red), ("UpperBody", Blue) })
        {
            var part = fighter.CreateChild(name).Add<SkinnedMeshRenderer>();
            (part.Bones, part.RootBone, part.Mesh) = ([bone], fighter, Triangles(3));
            part.Material = new Material { Shading = Shading.Cel, Texture = Painted(colour) };
        }
        var atlas = Assert.Single(Gather()).Material.Texture!;
        // The texture of one part, not the atlas: the two are followed separately, as the atlas
        // has to outlive neither.
        var texture = fighter.GetInChildren<SkinnedMeshRenderer>()!.Material!.Texture!;
        fighter.DestroyNow();
        Host.Step();
        return (new WeakReference<Texture>(texture), new WeakReference<Texture>(atlas));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Takes what the finalizers of the first round had still kept reachable.
        GC.Collect();
    }

    [Fact]
    public void A_painted_atlas_gives_up_its_pixels_once_uploaded()
    {
        var parts = new[] { Part("Hair", Red), Part("UpperBody", Blue) };
        var atlas = Assert.Single(Gather()).Material.Texture!;

        // Proves first that this is a painted atlas and not the texture of one of the parts, which
        // others may still have to read.
        Assert.DoesNotContain(atlas, parts.Select(part => part.Material!.Texture));
        Assert.True(atlas.ReleasePixels());
        Assert.False(atlas.HasPixels);
    }

    [Fact]
    public void Coarse_twins_joined_by_a_batcher_that_shares_atlases_get_their_own_mesh_over_the_same_atlas()
    {
        var (hair, top) = (Part("Hair", Red), Part("UpperBody", Blue, corners: 4));
        (hair.Mesh!.Coarse, top.Mesh!.Coarse) = (Triangles(corners: 3), Triangles(corners: 3));
        var fine = Assert.Single(Gather());
        // Made from the first batcher to share its atlases, while it gathers and joins meshes on
        // its own.
        var twins = new SkinBatcher(batcher);
        twins.Begin();
        // Filled by hand, since Gather uses the other batcher and lets the camera choose the mesh.
        foreach (var part in new[] { hair, top })
            Assert.True(twins.Add(part, part.Mesh!.Coarse!, part.Material!));
        var coarse = Assert.Single(twins.Finish());

        // Fine, 3 and 4 corners make 7; the twins have 3 each and make 6.
        Assert.Equal((7, 6), (fine.Mesh.VertexCount, coarse.Mesh.VertexCount));
        Assert.NotSame(fine.Bent, coarse.Bent);
        Assert.Same(fine.Material.Texture, coarse.Material.Texture);
    }

    private SkinnedMeshRenderer Part(
        string name,
        byte[] colour,
        int corners = 3,
        int width = 4,
        Mesh? mesh = null,
        Node?[]? bones = null
    )
    {
        var renderer = model.CreateChild(name).Add<SkinnedMeshRenderer>();
        (renderer.Bones, renderer.RootBone, renderer.Mesh) = (bones ?? [bone], model, mesh ?? Triangles(corners));
        // Each part gets a material and a texture of its own, so parts are joined because their
        // look agrees and not because they share an object.
        renderer.Material = new Material { Shading = Shading.Cel, Texture = Painted(colour, width) };
        return renderer;
    }

    private List<SkinBatch> Gather()
    {
        batcher.Begin();
        // Goes by the list of all renderers, so the order of the parts is that in which they were
        // enabled. Every one of them must be accepted.
        foreach (var renderer in Renderer.All.OfType<SkinnedMeshRenderer>())
            Assert.True(batcher.Add(renderer, renderer.RestMeshFor(camera)!, renderer.Material!));
        return [.. batcher.Finish()];
    }

    /// <summary>A fan whose corners the bones carry in turn, every other one blended towards the last bone.</summary>
    private static Mesh Blended(int corners, int bones)
    {
        var mesh = Triangles(corners);
        for (var i = 0; i < corners; i++)
        {
            ref var vertex = ref mesh.Vertices[i];
            // Lifts the corners off the X axis, so that a turn about any axis moves them.
            vertex.Position += new Vector3(0, i * 0.7f, 0.3f);
            vertex.Normal = Vector3.Normalize(new Vector3(1, i, 0.5f));
            // First joint, second joint and the second's weight. With 4 corners and 3 bones,
            // corner 1 follows bone 1 and by 0.35 bone 2, corner 2 follows bone 2 alone, and
            // corner 3 starts again at bone 0.
            vertex.Skin = new(i % bones, bones - 1, i % 2 * 0.35f, 0);
        }
        return mesh;
    }

    /// <summary>A fan of triangles on one bone, with corners at (i, 0, 0).</summary>
    private static Mesh Triangles(int corners) =>
        new()
        {
            Vertices =
            [
                .. Enumerable
                    .Range(0, corners)
                    .Select(i => new Vertex
                    {
                        Position = Corner(i),
                        Uv = new Vector2(i % 2, i / 2 % 2) * 0.5f + new Vector2(0.25f),
                    }),
            ],
            Indices = [.. Enumerable.Range(1, corners - 2).SelectMany(i => new[] { 0, i, i + 1 })],
            BindPoses = [Matrix4x4.Identity],
        };

    private static Vector3 Corner(int i) => new(i, 0, 0);

    private static Texture Painted(byte[] colour, int width = 4)
    {
        var texture = new Texture(width, 4);
        // Four bytes make a pixel, so every pixel gets the whole colour.
        for (var i = 0; i < texture.Pixels.Length; i += 4)
            colour.CopyTo(texture.Pixels, i);
        return texture;
    }

    private static byte[] PixelAt(Texture texture, Vector2 uv)
    {
        // Rounds down to the pixel that holds the point: in a 4 by 4 texture (0.75, 0.25) is pixel
        // (3, 1), whose bytes start at (1 * 4 + 3) * 4 = 28.
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return texture.Pixels[((y * texture.Width + x) * 4)..((y * texture.Width + x) * 4 + 4)];
    }
}
