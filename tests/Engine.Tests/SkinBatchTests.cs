using Fivefold.Engine.Drawing.Batching;

namespace Fivefold.Engine.Tests;

public sealed class SkinBatchTests : HostedTest
{
    private static readonly byte[] Red = [255, 0, 0, 255],
        Blue = [0, 0, 255, 255],
        Green = [0, 255, 0, 255];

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
    public void Parts_of_one_skeleton_are_drawn_as_one_each_over_its_own_texture_and_follow_the_bones()
    {
        // Too wide to lie side by side, so the second goes below the first.
        Part("Hair", Red, width: 1100);
        Part("UpperBody", Blue, corners: 4, width: 1100);

        var batch = Assert.Single(Gather());
        Assert.Equal((7, 9), (batch.Mesh.VertexCount, batch.Mesh.IndexCount));
        Assert.Equal([0, 1, 2, 3, 4, 5, 3, 5, 6], batch.Mesh.Indices);
        for (var i = 0; i < 7; i++)
            Assert.Equal(i < 3 ? Red : Blue, PixelAt(batch.Material.Texture!, batch.Mesh.Vertices[i].Uv));

        bone.LocalPosition = Vector3.UnitY;
        Host.Step();
        var moved = Assert.Single(Gather());
        Assert.Same(batch.Mesh, moved.Mesh);
        Assert.Equal(Corner(3) + Vector3.UnitY, moved.Mesh.Vertices[6].Position);
    }

    [Fact]
    public void A_swapped_part_builds_the_batch_again_and_a_different_look_stays_apart()
    {
        Part("Hair", Red);
        var top = Part("UpperBody", Blue);
        var first = Assert.Single(Gather());
        Host.Step();
        Assert.Same(first.Mesh, Assert.Single(Gather()).Mesh);

        // The same textures are laid out once.
        top.Mesh = Triangles(corners: 4);
        Host.Step();
        var swapped = Assert.Single(Gather());
        Assert.Equal(7, swapped.Mesh.VertexCount);
        Assert.Same(first.Material.Texture, swapped.Material.Texture);

        top.Material!.Texture = Painted(Green);
        var repainted = Assert.Single(Gather());
        Assert.Equal(Green, PixelAt(repainted.Material.Texture!, repainted.Mesh.Vertices[3].Uv));

        top.Material = new Material
        {
            Shading = Shading.Cel,
            Texture = Painted(Blue),
            Color = Color.Red,
        };
        Assert.Equal([3, 4], Gather().Select(batch => batch.Mesh.VertexCount).Order());

        top.Node.Destroy();
        Host.Step();
        var alone = Assert.Single(Gather());
        Assert.Equal(Red, PixelAt(alone.Material.Texture!, alone.Mesh.Vertices[0].Uv));
    }

    private SkinnedMeshRenderer Part(string name, byte[] colour, int corners = 3, int width = 4)
    {
        var renderer = model.CreateChild(name).Add<SkinnedMeshRenderer>();
        (renderer.Bones, renderer.RootBone, renderer.Mesh) = ([bone], model, Triangles(corners));
        renderer.Material = new Material { Shading = Shading.Cel, Texture = Painted(colour, width) };
        return renderer;
    }

    private List<SkinBatch> Gather()
    {
        batcher.Begin();
        foreach (var renderer in Renderer.All.OfType<SkinnedMeshRenderer>())
            Assert.True(batcher.Add(renderer, renderer.MeshFor(camera)!, renderer.Material!));
        return [.. batcher.Finish()];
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
        for (var i = 0; i < texture.Pixels.Length; i += 4)
            colour.CopyTo(texture.Pixels, i);
        return texture;
    }

    private static byte[] PixelAt(Texture texture, Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return texture.Pixels[((y * texture.Width + x) * 4)..((y * texture.Width + x) * 4 + 4)];
    }
}
