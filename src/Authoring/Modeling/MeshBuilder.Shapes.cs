/*
 * Makes solid shapes by describing each as a function from (u, v) to a point and passing it to
 * Surface, which samples it, finds the normals and appends the vertices and triangles. The curved
 * shapes are closed in u and return their grid, so that a caller can go on to bend its normals.
 * Flat faces go through Quad as open surfaces, where the order of the corners decides which way
 * they look.
 */
using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Modeling;

public partial class MeshBuilder
{
    /// <summary>The surface of a profile, with <paramref name="steps"/> rows from one ring to the next.</summary>
    public VertexGrid Loft(LoftProfile shape, int sides = 14, int steps = 1, SheetCell? cell = null) =>
        Surface(
            sides,
            shape.Spans * steps,
            (u, v) => shape.Along(u * 360 - 180, v),
            uv: cell is null ? null : (u, point) => cell.Pixel(u * 360 - 180, point.Y)
        );

    /// <summary>A swept shape. The radius is (width, thickness); the thickness lies along <paramref name="face"/>.</summary>
    public VertexGrid Tube(
        Vector3[] path,
        Func<float, Vector2> radius,
        int sides = 6,
        int steps = 6,
        Func<Vector3, Vector3>? face = null
    )
    {
        var points = Array.ConvertAll(path, point => new Vector4(point, 0));
        return Surface(
            sides,
            steps,
            (u, v) =>
            {
                var centre = Spline(points, v).AsVector3();
                // The direction comes from two samples beside v; at the ends one of them lies
                // outside 0 to 1, so Spline must accept such shares.
                var along = Unit((Spline(points, v + .01f) - Spline(points, v - .01f)).AsVector3());
                // This cross product vanishes where the path runs along the face. The default is
                // tilted off Z, so a path straight along any axis still gets a frame.
                var across = Unit(Vector3.Cross(along, face?.Invoke(centre) ?? V(.13f, .21f, 1)));
                // The floor keeps a ring from shrinking to one point where the radius is 0, which
                // would leave no normal to compute.
                var size = Vector2.Max(radius(v), new Vector2(.0004f));
                return centre + across * Cos(u * Tau) * size.X + Vector3.Cross(across, along) * Sin(u * Tau) * size.Y;
            }
        );
    }

    /// <summary>A round tube with blunt ends.</summary>
    public VertexGrid Rod(Vector3[] path, float radius, int sides = 6, int steps = 6) =>
        Tube(path, t => new Vector2(t is 0 or 1 ? radius * .45f : radius), sides, steps);

    /// <summary>An ellipsoid; a roundness below 1 squares it off.</summary>
    public VertexGrid Blob(Vector3 centre, Vector3 halfSize, float roundness = 1, int sides = 10)
    {
        // Keeps the sign, since Pow can't take a fractional power of a negative number. At
        // roundness .5, -.25 becomes -.5: values move towards ±1, which fills out the corners.
        float Squared(float x) => CopySign(Pow(Abs(x), roundness), x);
        return Surface(
            sides,
            sides * 2 / 3,
            (u, v) =>
            {
                var (sin, cos) = SinCos(u * Tau + .2f);
                // The .99 stops the rows at 89.1 degrees either way, so the end rings keep a small
                // girth and usable normals.
                var (height, girth) = SinCos((v - .5f) * PI * .99f);
                return centre
                    + halfSize * V(Squared(sin) * Squared(girth), Squared(height), Squared(cos) * Squared(girth));
            }
        );
    }

    /// <summary>A flat four-sided face, which looks along (b − a) × (d − a).</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Surface(1, 1, (u, v) => Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v), closed: false);

    public void Box(Vector3 centre, Vector3 size)
    {
        Vector3[] axes = [V(size.X / 2, 0, 0), V(0, size.Y / 2, 0), V(0, 0, size.Z / 2)];
        for (var axis = 0; axis < 3; axis++)
        for (var sign = -1; sign <= 1; sign += 2)
        {
            // Only u takes the sign, so u × v points out of the box on both sides of an axis. Each
            // face has its own four vertices, which keeps the edges hard.
            Vector3 middle = centre + axes[axis] * sign,
                u = axes[(axis + 1) % 3] * sign,
                v = axes[(axis + 2) % 3];
            Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
    }
}
