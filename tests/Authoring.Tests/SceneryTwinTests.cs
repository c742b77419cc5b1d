using Fivefold.Authoring.Stages;
using Fivefold.Authoring.Stages.Building;

namespace Fivefold.Authoring.Tests;

/// <summary>
/// A stage's scenery is cut into sectors, each sent in the patches that a camera may see, and a sector whose far parts
/// have a coarse twin is drawn through it by cameras far from them.
/// </summary>
public sealed class SceneryTwinTests
{
    public static TheoryData<string> Stages => ["terrace", "dojo"];

    /// <summary>
    /// The twin must change nothing outside the box where it may differ, or a camera near the middle would see the
    /// near scenery jump as it swaps; and it must send the driver fewer corners, or it is not worth its room.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void A_twin_is_its_sector_outside_where_it_thins_the_far_leaves_and_it_sends_fewer_corners(string name)
    {
        var sectors = Sectors(name).Where(sector => sector.Mesh!.Coarse is not null).ToArray();

        Assert.NotEmpty(sectors);
        foreach (var sector in sectors)
        {
            var (fine, twin) = (sector.Mesh!, sector.Mesh!.Coarse!);
            Assert.True(twin.Vertices.Length < fine.Vertices.Length, $"{sector.Node.Name} spares nothing.");
            Assert.Same(fine.Hull, twin.Hull);
            Assert.Equal(Outside(fine, sector.CoarseArea), Outside(twin, sector.CoarseArea));
            Assert.True(sector.CoarseBeyond > 0);
        }
    }

    /// <summary>A camera sends the patches whose boxes it may see: a triangle outside its patch's box could vanish.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void Patches_take_every_triangle_in_turn_and_each_box_holds_its_triangles(string name)
    {
        foreach (var sector in Sectors(name))
        foreach (var mesh in new[] { sector.Mesh!, sector.Mesh!.Coarse, sector.Mesh!.Hull }.OfType<Mesh>())
        {
            var next = 0;
            foreach (var patch in mesh.Patches)
            {
                Assert.Equal(next, patch.First);
                Assert.True(patch.Count > 0 && patch.Count % 3 == 0);
                var box = patch.Bounds with { Size = patch.Bounds.Size + new Vector3(1e-4f) };
                foreach (var index in mesh.Indices.AsSpan(patch.First, patch.Count))
                    Assert.True(box.Contains(mesh.Vertices[index].Position), $"{sector.Node.Name} {patch}");
                next += patch.Count;
            }
            Assert.Equal(mesh.Indices.Length, next);
        }
    }

    private static MeshRenderer[] Sectors(string name)
    {
        Stage stage = name == "terrace" ? new SparringGround(Daylight.Night) : new Dojo(Daylight.Sunset);
        return
        [
            .. stage
                .Make()
                .Scenery.Children.Where(child => child.Name.StartsWith("Scenery", StringComparison.Ordinal))
                .Select(child => child.Get<MeshRenderer>()!),
        ];
    }

    /// <summary>The triangles wholly outside a box, each as its three corners in order, sorted.</summary>
    private static string[] Outside(Mesh mesh, Bounds area) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .Where(corners => !corners.Any(corner => area.Contains(mesh.Vertices[corner].Position)))
                .Select(corners =>
                    string.Join(
                        ';',
                        corners.Select(corner => mesh.Vertices[corner] is var v ? $"{v.Position}{v.Color}{v.Uv}" : "")
                    )
                )
                .Order(StringComparer.Ordinal),
        ];
}
