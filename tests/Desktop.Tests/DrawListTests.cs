using Fivefold.Desktop.Rendering;

namespace Fivefold.Desktop.Tests;

/// <remarks>The engine's scene is one for the process, so the tests that start a host take turns.</remarks>
[Collection("Engine")]
public sealed class DrawListTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fivefold-").FullName;
    private readonly HeadlessHost host;

    public DrawListTests() => host = new HeadlessHost(new HostSettings { DataPath = folder, BuiltInPath = folder });

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <remarks>
    /// A stage's sectors all stand at its middle: sorted by where their nodes stand, a far sector could be shaded in full
    /// before the near one hid it.
    /// </remarks>
    [Fact]
    public void Scenery_that_stands_at_one_place_is_sent_front_to_back_by_its_meshes()
    {
        var camera = Node.Create("Eye").Add(new Camera());
        camera.Node.Position = new Vector3(0, 0, -5);
        var far = Sector("Far", 6);
        var body = Sector("Body", 9, Shading.Cel);
        var near = Sector("Near", 2);
        var sky = Sector("Sky", 1, Shading.Unlit);
        var list = new DrawList();

        list.Collect(new View(camera, Vector2.Zero), []);

        Assert.Equal([body, near, far, sky], list.Items.ToArray().Select(item => item.Renderer));
    }

    /// <remarks>
    /// A spark that must stay behind the bodies sends them after the stage, and the renderer, which may draw them first
    /// under the stencil, takes from the list where they lie; without such a spark they go first and no range is given.
    /// </remarks>
    [Fact]
    public void Bodies_go_after_what_stays_behind_them_and_the_list_says_where()
    {
        var camera = Node.Create("Eye").Add(new Camera());
        camera.Node.Position = new Vector3(0, 0, -5);
        var body = Sector("Body", 9, Shading.Cel);
        var wall = Sector("Wall", 6);
        var list = new DrawList();

        list.Collect(new View(camera, Vector2.Zero), []);
        Assert.Null(list.BodiesLast);

        var spark = Sector("Spark", 3, Shading.Unlit, Blend.Alpha, behindBodies: true);
        var overlay = Sector("Overlay", 1, Shading.Unlit, Blend.Alpha);
        list.Collect(new View(camera, Vector2.Zero), []);

        var order = list.Items.ToArray().Select(item => item.Renderer).ToArray();
        Assert.Equal([wall, spark, body, overlay], order);
        Assert.Equal(2..3, list.BodiesLast);
    }

    /// <summary>A wall facing the camera at the stage's middle, its mesh moved this far beyond it.</summary>
    private static MeshRenderer Sector(
        string name,
        float beyond,
        Shading shading = Shading.Scenery,
        Blend blend = Blend.Opaque,
        bool behindBodies = false
    )
    {
        var mesh = Mesh.Quad();
        for (var i = 0; i < mesh.Vertices.Length; i++)
            mesh.Vertices[i].Position += new Vector3(0, 0, beyond);
        return Node.Create(name)
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = new Material
                    {
                        Shading = shading,
                        Blend = blend,
                        BehindBodies = behindBodies,
                    },
                }
            );
    }
}
