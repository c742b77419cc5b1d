namespace Fivefold.Desktop.Tests;

public sealed class TriangleSidesTests
{
    private static readonly Vector3 Towards = Vector3.UnitZ;

    // Seen from far along +z: a triangle facing the eye, one facing away, and one seen edge on.
    private static readonly Vertex[] Corners =
    [
        Corner(0, 0, 0),
        Corner(1, 0, 0),
        Corner(0, 1, 0),
        Corner(3, 0, 0, -Towards),
        Corner(3, 1, 0, -Towards),
        Corner(4, 0, 0, -Towards),
        Corner(6, 0, 0, Vector3.UnitX),
        Corner(6, 1, 0, Vector3.UnitX),
        Corner(6, 0, -1, Vector3.UnitX),
    ];

    private static readonly ushort[] Indices = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    public static TheoryData<Vector4> Eyes => [new Vector4(0.5f, 0.5f, 50, 1), new Vector4(0, 0, 1, 0)];

    [Theory]
    [MemberData(nameof(Eyes))]
    public void A_body_keeps_all_but_what_plainly_faces_away(Vector4 eye)
    {
        var sides = new TriangleSides(Indices, Corners.Length, [0, 1, 2]);

        sides.Sort(Corners, eye, version: 1, triangles: 3);
        Assert.Equal([0, 1, 2, 6, 7, 8], sides.KeepFacing().ToArray());

        // Of a mesh that uses only some of its triangles, only those are drawn.
        sides.Sort(Corners, eye, version: 2, triangles: 1);
        Assert.Equal([0, 1, 2], sides.KeepFacing().ToArray());
    }

    [Theory]
    [MemberData(nameof(Eyes))]
    public void The_hull_leaves_out_only_what_faces_the_eye_at_every_corner(Vector4 eye)
    {
        // The triangle that faces the eye, again with a corner whose normal leans away: pushed out along it, that
        // corner takes the hull's edge past the body, where its ink shows.
        Vertex[] corners =
        [
            .. Corners,
            Corner(0, 0, 0),
            Corner(1, 0, 0, Vector3.Normalize(new(1, 0, -1))),
            Corner(0, 1, 0),
        ];
        var sides = new TriangleSides([.. Indices, 9, 10, 11], corners.Length, [0, 1, 3]);

        sides.Sort(corners, eye, version: 1, triangles: 4);

        Assert.Equal([3, 4, 5, 9, 10, 11], sides.KeepOutlineAway().ToArray());
    }

    [Fact]
    public void A_body_that_moves_is_sorted_again()
    {
        var sides = new TriangleSides(Indices, Corners.Length, []);
        var eye = new Vector4(0, 0, 1, 0);
        sides.Sort(Corners, eye, version: 1, triangles: 3);

        // The first triangle turns its back to the eye.
        Vertex[] turned = [.. Corners];
        (turned[1], turned[2]) = (turned[2], turned[1]);
        sides.Sort(turned, eye, version: 2, triangles: 3);
        Assert.Equal([6, 7, 8], sides.KeepFacing().ToArray());

        // Then the eye goes round behind it.
        sides.Sort(turned, -eye, version: 2, triangles: 3);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], sides.KeepFacing().ToArray());
    }

    private static Vertex Corner(float x, float y, float z, Vector3? normal = null) =>
        new()
        {
            Position = new(x, y, z),
            Normal = normal ?? Towards,
            Skin = new(0, 0, 0, 1),
        };
}
