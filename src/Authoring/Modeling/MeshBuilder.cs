using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Modeling;

/// <summary>The two bones that carry a vertex, and the share of the second.</summary>
public readonly record struct BoneBlend(int First, int Second, float Share);

/// <summary>Where the vertices of one surface lie in the builder: rows of equal length.</summary>
public readonly record struct VertexGrid(int Start, int Columns, int Rows)
{
    public int this[int column, int row] => Start + row * (Columns + 1) + column;
}

/// <summary>Collects shapes, each with the current colour, transform and bones, into one mesh.</summary>
public partial class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The colour of shapes that have no texture coordinates.</summary>
    public Dye Dye { get; set; } = Dye.White;

    /// <summary>The vertex colour's fourth channel: gloss on fighters, glow on stages.</summary>
    public float Gloss { get; set; }

    /// <summary>The width of the ink outline, where 1 is the usual.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>Chooses the bones for a transformed position.</summary>
    public Func<Vector3, BoneBlend> Weights { get; set; } = _ => default;

    public int Add(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        position = Vector3.Transform(position, Transform);
        var bones = Weights(position);
        Vertices.Add(
            new Vertex
            {
                Position = position,
                Normal = Unit(Vector3.TransformNormal(normal, Transform)),
                Uv = uv ?? Vector2.Zero,
                Color = new Vector4(uv is null ? Dye.Rgb : Vector3.One, Gloss),
                Skin = new Vector4(bones.First, bones.Second, bones.Share, Outline),
            }
        );
        return Vertices.Count - 1;
    }

    /// <summary>A grid over (u, v). A closed one wraps in u and faces outward; an open one faces along du × dv.</summary>
    public VertexGrid Surface(
        int columns,
        int rows,
        Func<float, float, Vector3> at,
        bool closed = true,
        Func<float, Vector3, Vector2>? uv = null
    )
    {
        var points = new Vector3[columns + 1, rows + 1];
        var normals = new Vector3[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            points[column, row] = at((float)column / columns, (float)row / rows);

        var outward = 0f;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var left =
                column > 0 ? column - 1
                : closed ? columns - 1
                : 0;
            var right =
                column < columns ? column + 1
                : closed ? 1
                : columns;
            var up = points[column, Math.Min(row + 1, rows)] - points[column, Math.Max(row - 1, 0)];
            normals[column, row] = Vector3.Cross(points[right, row] - points[left, row], up);
            var opposite = points[(column + columns / 2) % columns, row];
            outward += Vector3.Dot(normals[column, row], points[column, row] - opposite);
        }

        var facing = closed && outward < 0 ? -1 : 1;
        var grid = new VertexGrid(Vertices.Count, columns, rows);
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var point = points[column, row];
            Add(point, Unit(normals[column, row]) * facing, uv?.Invoke((float)column / columns, point));
        }
        Join(grid, flipped: facing * Transform.GetDeterminant() < 0);
        return grid;
    }

    /// <summary>Adds the triangles between the vertices of a grid.</summary>
    public void Join(VertexGrid grid, bool flipped = false)
    {
        for (var row = 0; row < grid.Rows; row++)
        for (var column = 0; column < grid.Columns; column++)
        {
            int a = grid[column, row],
                b = a + 1,
                d = grid[column, row + 1],
                c = d + 1;
            Indices.AddRange(flipped ? [a, c, b, a, d, c] : [a, b, c, a, c, d]);
        }
    }

    /// <summary>Redirects the normals of a surface, to choose where the light falls on it.</summary>
    public void BendNormals(VertexGrid grid, Func<Vertex, Vector3> normal)
    {
        for (var i = grid.Start; i <= grid[grid.Columns, grid.Rows]; i++)
            Vertices[i] = Vertices[i] with { Normal = Unit(normal(Vertices[i])) };
    }
}
