using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>The head's shape, on which faces are laid and hair is grown.</summary>
public static class Skull
{
    /// <summary>How far round from the front the painted face reaches, in degrees.</summary>
    private const float FaceReach = 72;

    /// <summary>The share of the skull's height, from the chin up, that the painted face covers.</summary>
    private const float FaceHeight = .72f;

    public static readonly Vector3 Centre = V(0, 1.74f, 0);

    public static readonly LoftProfile Shape = new(
        (1.592f, .002f, .002f, .07f),
        (1.596f, .021f, .018f, .07f),
        (1.615f, .044f, .048f, .047f),
        (1.647f, .07f, .074f, .024f),
        (1.685f, .079f, .089f, .01f),
        (1.725f, .084f, .096f, .002f),
        (1.77f, .087f, .103f, 0),
        (1.815f, .076f, .09f, -.004f),
        (1.848f, .046f, .056f, -.006f),
        (1.86f, .002f, .002f, -.006f)
    );

    /// <summary>A point over the scalp or the face.</summary>
    public static Vector3 On(float angle, float y, float lift = 0) => Shape.At(angle, y, lift);

    public static void Sew(Tailor tailor)
    {
        tailor.OnHead();
        Surface(tailor, null);
        tailor.Outline = .55f;
        var nose = tailor.Physique.Female ? .7f : 1;
        tailor.Loft(
            new LoftProfile(
                (1.671f, .001f, .001f, .097f),
                (1.677f, .011f * nose, .013f * nose, .098f),
                (1.685f, .011f * nose, .019f * nose, .098f),
                (1.705f, .007f, .011f * nose, .096f),
                (1.735f, .004f, .003f, .093f)
            ),
            tailor.Sides(8)
        );
        tailor.Outline = .8f;
        foreach (var side in BodySides.Both)
            tailor.Blob(V((int)side * .085f, 1.708f, -.004f), V(.011f, .027f, .017f), 1, 6);
    }

    /// <summary>Columns round the skull; hair caps share them, so that their edges run along the skull's own.</summary>
    public static int Sides(Tailor tailor) => tailor.Coarse ? 16 : 20;

    /// <summary>Lays a painted face just over the skull. It repeats the skull's own vertices, so it shows no seam.</summary>
    public static void Mask(Tailor tailor, Bone bone, SheetCell cell, float lift)
    {
        var whole = new Tailor(tailor.Physique, tailor.Skin, tailor.Coarse);
        whole.OnHead();
        whole.Rigid(bone);
        whole.Outline = 0;
        var skull = Surface(whole, cell);

        var sides = Sides(tailor);
        var first = (int)MathF.Ceiling(sides * (180 - FaceReach) / 360);
        var columns = (int)(sides * (180 + FaceReach) / 360) - first;
        var rows = (int)MathF.Ceiling(skull.Rows * FaceHeight);
        var mask = new VertexGrid(tailor.Vertices.Count, columns, rows);
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var vertex = whole.Vertices[skull[first + column, row]];
            tailor.Vertices.Add(vertex with { Position = vertex.Position + vertex.Normal * lift });
        }
        tailor.Join(mask);
    }

    // Bending the normals towards the front keeps the face in one clean patch of light.
    private static VertexGrid Surface(Tailor tailor, SheetCell? cell)
    {
        var grid = tailor.Loft(Shape, Sides(tailor), tailor.Steps, cell);
        tailor.BendNormals(grid, vertex => vertex.Normal + V(0, .25f, .45f) * Smooth(0, .5f, vertex.Normal.Z));
        return grid;
    }
}
