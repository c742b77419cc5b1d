/*
 * Drives a SceneryCache by hand and reads its state from the answers of Find. A look unlike the
 * last one is Changed, a second like look is Steady, and after Hold a matching look is Kept until
 * the picture is let go. The cache counts time only by calls of EndFrame, so the tests make half a
 * second pass without waiting. Those about memory keep just a weak reference to a texture and
 * collect the garbage to learn whether anything still holds it. The scene is one camera, a wall
 * shaded as scenery, a body shaded as a fighter, and a light.
 */
using Fivefold.Desktop.Rendering;
using Finding = Fivefold.Desktop.Rendering.SceneryCache.Finding;

namespace Fivefold.Desktop.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not overlap with others
/// that share the engine's static state.
/// </summary>
[Collection("Engine")]
public sealed class SceneryCacheTests : IDisposable
{
    private static readonly Vector2 Size = new(320, 180);

    private readonly string folder = Directory.CreateTempSubdirectory("fivefold-").FullName;
    private readonly HeadlessHost host;
    private readonly Camera camera;
    private readonly MeshRenderer wall;
    private readonly MeshRenderer body;
    private readonly Ambience ambience;

    /// <summary>
    /// xUnit makes a new instance for each case, so a wall painted or a camera moved in one case
    /// does not reach the next.
    /// </summary>
    public SceneryCacheTests()
    {
        host = new HeadlessHost(new HostSettings { DataPath = folder, BuiltInPath = folder });
        camera = Node.Create("Eye").Add(new Camera());
        camera.Node.Position = new Vector3(0, 1, -5);
        wall = Node.Create("Wall")
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad(),
                    Material = new Material { Shading = Shading.Scenery },
                }
            );
        body = Node.Create("Body")
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad(),
                    Material = new Material { Shading = Shading.Cel },
                }
            );
        ambience = Node.Create("Light").Add(new Ambience());
    }

    /// <summary>
    /// The host closes first, since the folder that is deleted next is its data path.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_stage_is_kept_once_drawn_alike_twice_and_found_while_only_bodies_move()
    {
        var cache = new SceneryCache();
        Assert.Equal(Finding.Changed, Find(cache));
        // A camera that shows a fighter alone, drawn between the stage's frames, takes no part.
        Assert.Equal(Finding.Changed, Find(cache, wallShown: false));
        // The look before this one held no scenery and did not replace the stage in the
        // comparison, so this is the second like look and the picture may be held.
        Assert.Equal(Finding.Steady, Find(cache));
        cache.Hold();

        // The body's material is Cel and not Scenery, so neither its move nor its new colour
        // counts as a change of the stage.
        body.Node.Position += Vector3.UnitX;
        body.Material!.Color = Color.Black;
        Assert.Equal(Finding.Kept, Find(cache));
        // A look without the wall does not match, yet it must not throw the kept picture away: the
        // next look with the wall finds it again.
        Assert.Equal(Finding.Changed, Find(cache, wallShown: false));
        Assert.Equal(Finding.Kept, Find(cache));
    }

    [Fact]
    public void A_kept_stage_is_let_go_once_no_camera_has_found_it_for_half_a_second()
    {
        var cache = new SceneryCache();
        Find(cache);
        Find(cache);
        cache.Hold();
        cache.EndFrame();
        // With the call above, 31 frames end after the last look, and the stage is still kept. The
        // tests below end 32 and expect it gone, so together they fix the limit to the frame.
        for (var frame = 0; frame < 30; frame++)
            cache.EndFrame();
        Assert.Equal(Finding.Kept, Find(cache));

        // The look just made starts the count anew, and 41 frames now end without another, which
        // is past the limit.
        cache.EndFrame();
        for (var frame = 0; frame < 40; frame++)
            cache.EndFrame();
        Assert.Equal(Finding.Changed, Find(cache));
        // The stage can be won back: the look above counts as a first one, and a like look a frame
        // later is Steady.
        cache.EndFrame();
        Assert.Equal(Finding.Steady, Find(cache));
    }

    /// <remarks>
    /// Under a loading's cover no camera finds a stage, and the last two compared held the stage that was left, with
    /// its meshes and pictures, past the collection that ends the loading.
    /// </remarks>
    [Fact]
    public void A_stage_that_no_camera_has_found_for_half_a_second_is_not_held()
    {
        var cache = new SceneryCache();
        var picture = LookedAtAndLeft(cache);
        host.Step();
        for (var frame = 0; frame <= 31; frame++)
            cache.EndFrame();
        // A full collection is forced, so a texture that is still alive afterwards is held by
        // something and not merely waiting to be collected.
        GC.Collect();
        Assert.False(picture.IsAlive);
    }

    /// <remarks>
    /// A bout's camera moves most of the time, so it is seldom found steady; the stage that it last looked at must go
    /// under the loading's cover all the same.
    /// </remarks>
    [Fact]
    public void A_stage_that_a_moving_camera_looked_at_last_is_not_held_once_no_camera_finds_one()
    {
        var cache = new SceneryCache();
        for (var frame = 0; frame < 40; frame++)
        {
            // Each step of a hundredth makes the look differ from the last, so no look in these 40
            // frames is Steady and Hold is not called.
            camera.Node.Position += new Vector3(0, 0, .01f);
            Assert.Equal(Finding.Changed, Find(cache));
            cache.EndFrame();
        }
        var picture = LookedAtAndLeft(cache, moving: true);
        host.Step();
        for (var frame = 0; frame <= 31; frame++)
            cache.EndFrame();
        GC.Collect();
        Assert.False(picture.IsAlive);
    }

    /// <remarks>
    /// A map's loading replaces it with the next in one frame, which draws the new map's stage at once: half a second
    /// later would keep the old map's pictures beside the new one's.
    /// </remarks>
    [Fact]
    public void A_stage_whose_map_was_replaced_is_let_go_at_once()
    {
        var cache = new SceneryCache();
        var picture = LookedAtAndLeft(cache);
        host.Step();
        // No EndFrame is called here, so the release can only come from Forget and not from the
        // count of frames.
        cache.Forget();
        GC.Collect();
        Assert.False(picture.IsAlive);
    }

    /// <summary>
    /// Shows the cache a stage of its own, has it held, destroys it and returns a weak reference to
    /// its texture. The method must not be inlined: its locals would then live in the test's own
    /// frame, where the runtime may keep them until the test ends, and the texture would seem to be
    /// held by the cache.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference LookedAtAndLeft(SceneryCache cache, bool moving = false)
    {
        var floor = Node.Create("Floor")
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad(),
                    Material = new Material { Shading = Shading.Scenery, Texture = new Texture(4, 4) },
                }
            );
        var view = new View(camera, Vector2.Zero);
        cache.Find(view, [Item(floor, 0)], Size, null);
        // A step between the first two looks makes the second Changed, where a still camera gets
        // Steady.
        if (moving)
        {
            camera.Node.Position += new Vector3(0, 0, .01f);
            view = new View(camera, Vector2.Zero);
        }
        Assert.Equal(moving ? Finding.Changed : Finding.Steady, cache.Find(view, [Item(floor, 0)], Size, null));
        // A third look, so that each of the cache's lists has held the stage.
        cache.Find(view, [Item(floor, 0)], Size, null);
        cache.Hold();
        // The floor leaves the scene after the cache has seen it, so that the scene does not keep
        // the texture alive.
        floor.Node.DestroyNow();
        return new WeakReference(floor.Material!.Texture);
    }

    /// <summary>Each of these changes what the kept picture shows, which must then be drawn anew.</summary>
    [Theory]
    [InlineData("camera moves")]
    [InlineData("camera turns")]
    [InlineData("wall moves")]
    [InlineData("wall is painted")]
    [InlineData("wall's texture slides")]
    [InlineData("wall's texture is repainted")]
    [InlineData("wall's mesh is rewritten")]
    [InlineData("wall goes")]
    [InlineData("sun changes colour")]
    [InlineData("fog changes colour")]
    [InlineData("background changes")]
    [InlineData("picture grows")]
    public void A_kept_stage_is_not_found_once_its_look_changes(string change)
    {
        // The wall gets its texture before the first look, so that the gift itself is not the
        // change that the last line finds.
        var texture = new Texture(4, 4);
        wall.Material!.Texture = texture;
        var cache = new SceneryCache();
        Find(cache);
        Find(cache);
        cache.Hold();
        // Proves that the picture is found before the change, so that the answer at the end is due
        // to the change alone.
        Assert.Equal(Finding.Kept, Find(cache));

        var (size, background, shown) = (Size, (Color?)null, true);
        switch (change)
        {
            case "camera moves":
                camera.Node.Position += new Vector3(0, 0, .01f);
                break;
            case "camera turns":
                camera.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, .01f);
                break;
            case "wall moves":
                wall.Node.Position += new Vector3(.01f, 0, 0);
                break;
            case "wall is painted":
                wall.Material.Color = new Color(1, .9f, .9f);
                break;
            case "wall's texture slides":
                wall.Material.TextureOffset = new Vector2(.1f, 0);
                break;
            case "wall's texture is repainted":
                // The wall keeps the same Texture object, so a comparison of references would miss
                // this; the rewritten mesh below is a like case.
                texture.MarkChanged();
                break;
            case "wall's mesh is rewritten":
                wall.Mesh!.MarkChanged(4, 6);
                break;
            case "wall goes":
                shown = false;
                break;
            case "sun changes colour":
                ambience.SunColor = new Color(1, .8f, .6f);
                break;
            case "fog changes colour":
                ambience.FogColor = Color.White;
                break;
            case "background changes":
                background = Color.Black;
                break;
            case "picture grows":
                // From 320 by 180 to 640 by 360, with the same view and the same items.
                size *= 2;
                break;
        }

        Assert.Equal(Finding.Changed, Find(cache, size, background, shown));
    }

    /// <summary>
    /// Makes one look with a new View and a new list, so the present state of camera, wall and body
    /// is what the cache compares. Without the wall the list holds the body alone, and so no
    /// scenery.
    /// </summary>
    private Finding Find(SceneryCache cache, Vector2? size = null, Color? background = null, bool wallShown = true)
    {
        var view = new View(camera, Vector2.Zero);
        List<DrawList.Item> items = [Item(body, 0)];
        if (wallShown)
            items.Add(Item(wall, 1));
        return cache.Find(view, items.ToArray(), size ?? Size, background);
    }

    /// <summary>
    /// Mesh and material are read from the renderer at each call; the rank is the only part of the
    /// sorting key that differs between items.
    /// </summary>
    private static DrawList.Item Item(MeshRenderer renderer, int rank) =>
        new((0, rank, 0, 0, 0))
        {
            Renderer = renderer,
            Mesh = renderer.Mesh,
            Material = renderer.Material,
        };
}
