using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Tests;

/// <summary>
/// A box's outline is drawn from the faces that look away, pushed out past the box's edges. A large face keeps only a
/// frame: its rim must still be drawn all round, facing as the face does, and what is cut away must lie on the face,
/// where the box itself hides it.
/// </summary>
public sealed class SceneryOutlineTests
{
    private static readonly Vector3 Centre = V(1, 2, 3);

    public static TheoryData<string, Vector3, float, int> Boxes =>
        new()
        {
            // A wall: its front and back lose their middles; its ends and top are too narrow.
            { "wall", V(4, 3, .2f), 0, 2 },
            // A post: every face is narrow, so none is cut.
            { "post", V(.2f, 2, .2f), 0, 0 },
            // Turned and scaled, as a part of the kit stands on a stage; the frame is measured in the stage's metres.
            { "turned ceiling", V(6, .1f, 5), 37, 2 },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void LargeFacesKeepARimThatFacesOutward(string name, Vector3 size, float yaw, int hollowed)
    {
        var stage = new StageBuilder(Daylight.Sunset);
        stage.Place(V(0, 0, 0), yaw, 1.5f, () => stage.Block(Centre, size, Palette.Timber));
        var hulls = stage.BoxHulls;
        var middle = Vector3.Transform(Centre, Matrix4x4.CreateScale(1.5f) * Turn(yaw));
        var faces = hulls.Indices.Chunk(3).Select(corners => corners.Select(i => hulls.Vertices[i]).ToArray());

        var cut = 0;
        foreach (var face in faces.GroupBy(triangle => FaceOf(triangle, middle)))
        {
            var rim = face.SelectMany(triangle => triangle).Where(vertex => vertex.Skin.W > 0).ToArray();
            var inner = face.SelectMany(triangle => triangle).Where(vertex => vertex.Skin.W == 0).ToArray();
            var (outward, area) = (face.Key, face.Sum(Area));
            var whole = RectangleArea(rim);
            Assert.All(face, triangle => Assert.True(Vector3.Dot(Normal(triangle), outward) > 0, $"{name}: turned"));
            if (inner.Length == 0)
            {
                Assert.Equal(whole, area, whole * 1e-4f);
                continue;
            }
            cut++;
            // The frame and the hole together make the face, and the hole lies on it, well inside its edges.
            Assert.Equal(whole - RectangleArea(inner), area, whole * 1e-4f);
            Assert.InRange(RectangleArea(inner), whole / 4, whole);
            Assert.All(
                inner,
                vertex => Assert.Equal(0, Vector3.Dot(vertex.Position - rim[0].Position, outward), 1e-4f)
            );
        }
        Assert.Equal(hollowed, cut);
    }

    private static Matrix4x4 Turn(float yaw) => Matrix4x4.CreateRotationY(yaw * Degrees);

    /// <summary>The outward direction of the box's face that a triangle lies on.</summary>
    private static Vector3 FaceOf(Vertex[] triangle, Vector3 middle)
    {
        var normal = Normal(triangle);
        var side = Vector3.Dot(normal, triangle[0].Position - middle) > 0 ? normal : -normal;
        return new(MathF.Round(side.X, 3), MathF.Round(side.Y, 3), MathF.Round(side.Z, 3));
    }

    private static Vector3 Normal(Vertex[] triangle) =>
        Unit(Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position));

    private static float Area(Vertex[] triangle) =>
        Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position).Length()
        / 2;

    /// <summary>The area of a rectangle from its corners, which may repeat.</summary>
    private static float RectangleArea(Vertex[] corners)
    {
        var points = corners.Select(vertex => vertex.Position).Distinct().ToArray();
        var from = points[0];
        var sides = points.Skip(1).Select(point => Vector3.Distance(from, point)).Order().ToArray();
        return sides[0] * sides[1];
    }
}
