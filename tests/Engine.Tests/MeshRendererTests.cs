namespace Fivefold.Engine.Tests;

public sealed class MeshRendererTests : HostedTest
{
    /// <summary>
    /// A mesh turned a quarter about the upright and moved 10 m along X, whose twin differs within a box 2 m deep
    /// along the mesh's own X: in the world that box spans 9 to 11 m along X and 8 to 10 m along Z.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, Quality.Medium, false, true)] // 12 m from the box
    [InlineData(16, 0, 9, Quality.Medium, false, false)] // 5 m from it, though far from where it would be unturned
    [InlineData(10, 0, 1, Quality.Medium, false, true)] // 7 m from it, though inside the box in the mesh's own space
    [InlineData(16, 0, 9, Quality.Low, false, true)] // the lowest quality takes the twin at any distance
    [InlineData(0, 0, 0, Quality.Medium, true, false)] // an orthographic camera's distance does not tell its scale
    public void A_coarse_twin_stands_in_for_the_mesh_beyond_its_distance_from_where_the_two_differ(
        float x,
        float y,
        float z,
        Quality quality,
        bool orthographic,
        bool coarse
    )
    {
        var (fine, twin) = (Mesh.Quad(), Mesh.Quad());
        fine.Coarse = twin;
        var renderer = Node.Create("Scenery")
            .Add(
                new MeshRenderer
                {
                    Mesh = fine,
                    CoarseArea = Bounds.Between(new Vector3(8, -1, -1), new Vector3(10, 1, 1)),
                    CoarseBeyond = 6,
                }
            );
        (renderer.Node.Position, renderer.Node.Rotation) = (
            new Vector3(10, 0, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2)
        );
        var camera = Node.Create("Eye").Add(new Camera { Orthographic = orthographic });
        camera.Node.Position = new Vector3(x, y, z);
        App.Quality = quality;

        Assert.Same(coarse ? twin : fine, renderer.MeshFor(camera));
    }
}
