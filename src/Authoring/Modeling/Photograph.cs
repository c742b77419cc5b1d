/*
 * Rasterises meshes in software. Draw poses the vertices and moves them to view space, makes an
 * inflated hull for the ink line, and fills the triangles of both into one pixel array with a
 * depth test. That array and its depths last between calls, so several models can be drawn in turn
 * and hide each other properly before Develop shrinks the result to its finished size. Sizes held
 * inside are supersampled; Locate and Develop convert back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Modeling;

/// <summary>Where a photograph is taken from; the lens is the vertical angle of view, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Target, float Lens = 24);

/// <summary>Draws models in the game's cel look without a graphics card, on a transparent ground.</summary>
public sealed class Photograph
{
    private const int Supersampling = 2;
    private const float InkSetBack = .008f;

    // In view space: the key light is high and to the right, the rim light behind and to the left.
    private static readonly Vector3 Key = Unit(V(.45f, .6f, -.66f));
    private static readonly Vector3 Rim = Unit(V(-.85f, .25f, .45f));
    private static readonly Vector3 RimGlow = V(.3f, .11f, .06f);
    private static readonly Vector3 InkColor = V(.11f, .07f, .11f);

    private readonly int width;
    private readonly int height;
    private readonly float focalLength;
    private readonly Matrix4x4 view;
    /// <summary>
    /// One over the depth of what each pixel shows, so larger is nearer and the initial 0 means
    /// nothing is there yet.
    /// </summary>
    private readonly float[] nearness;
    private readonly uint[] pixels;

    public Photograph(int width, int height, Viewpoint from)
    {
        this.width = width * Supersampling;
        this.height = height * Supersampling;
        // Pixels per unit of sideways offset at depth 1. A height of 512 becomes 1024 here, and a
        // lens of 24 gives 512 / tan 12° ≈ 2409, so an offset of 1 at depth 10 spans about 241
        // pixels.
        focalLength = this.height / 2f / MathF.Tan(from.Lens * Degrees / 2);
        // Left-handed, so depth grows away from the eye; the depth tests and the projection rely
        // on positive z in front.
        view = Matrix4x4.CreateLookAtLeftHanded(from.Eye, from.Target, Vector3.UnitY);
        nearness = new float[this.width * this.height];
        pixels = new uint[nearness.Length];
    }

    /// <summary>The outline's width in pixels of the finished picture.</summary>
    public float InkWidth { get; init; } = 2;

    /// <summary>
    /// One motion moves the whole mesh rigidly; with more, the vertices' bone numbers index into
    /// them, so the order must match the mesh's.
    /// </summary>
    public Photograph Draw(PaintedMesh mesh, params RigidMotion[] bones)
    {
        var body = Array.ConvertAll(mesh.Vertices, vertex => InView(vertex, bones));
        var hull = Array.ConvertAll(body, Inflated);
        var texels = new Texels(mesh.Picture);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i],
                b = mesh.Indices[i + 1],
                c = mesh.Indices[i + 2];
            Fill(body[a], body[b], body[c], texels);
            // Swapping b and c turns the hull inside out, so Fill keeps just the faces that look
            // away from the eye. They lie behind the body and show only where they stick out round
            // it. The first corner decides whether the triangle has ink.
            if (body[a].Skin.W > 0)
                Fill(hull[a], hull[c], hull[b], null);
        }
        return this;
    }

    /// <summary>Where a point of the world lies in the finished picture.</summary>
    public Vector2 Locate(Vector3 point) => Project(Vector3.Transform(point, view)) / Supersampling;

    /// <summary>
    /// Halving with a linear filter averages each 2 by 2 block, which smooths the edges into the
    /// transparent ground. The caller owns the bitmap.
    /// </summary>
    public SKBitmap Develop()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var full = new SKBitmap(info);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(full.GetPixelSpan());
        var size = info.WithSize(width / Supersampling, height / Supersampling);
        return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private Vertex InView(Vertex vertex, RigidMotion[] bones)
    {
        var motion =
            bones.Length == 1
                ? bones[0]
                : RigidMotion.Blend(bones[(int)vertex.Skin.X], bones[(int)vertex.Skin.Y], vertex.Skin.Z);
        return vertex with
        {
            Position = Vector3.Transform(motion.Carry(vertex.Position), view),
            Normal = Vector3.TransformNormal(Vector3.Transform(vertex.Normal, motion.Turn), view),
        };
    }

    // The hull is set back from the eye so that the joins between parts get no line.
    private Vertex Inflated(Vertex vertex)
    {
        // Turns pixels into view units at this depth, which cancels perspective: at depth 10 and a
        // focal length of 2409, 2 finished pixels are 4 inner ones, or about .0166 units.
        var reach = vertex.Skin.W * InkWidth * Supersampling * vertex.Position.Z / focalLength;
        // Thinner where the surface looks up (.7) and thicker where it looks down (1.3).
        var outward = vertex.Normal * reach * (1 - .3f * vertex.Normal.Y);
        return vertex with { Position = vertex.Position + outward + Unit(vertex.Position) * InkSetBack };
    }

    private Vector2 Project(Vector3 point) =>
        new(width / 2f + point.X * focalLength / point.Z, height / 2f - point.Y * focalLength / point.Z);

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Texels? texels)
    {
        // Twice the signed area, positive when the corners run clockwise on the picture, where y
        // points down.
        static float Area(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

        var depths = V(a.Position.Z, b.Position.Z, c.Position.Z);
        Vector2 pa = Project(a.Position),
            pb = Project(b.Position),
            pc = Project(c.Position);
        var area = Area(pa, pb, pc);
        // Drops triangles that face away or have no area, and whole triangles with any corner
        // level with the eye or behind it; nothing is cut at a near plane.
        if (area <= 0 || depths.X <= 0 || depths.Y <= 0 || depths.Z <= 0)
            return;

        // Bounds are held to the picture, so the array indices stay valid; a triangle wholly
        // outside gives an empty loop.
        var low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(width - 1, height - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        for (var x = (int)low.X; x <= high.X; x++)
        {
            var at = new Vector2(x + .5f, y + .5f);
            var shares = V(Area(pb, pc, at), Area(pc, pa, at), Area(pa, pb, at));
            if (shares.X < 0 || shares.Y < 0 || shares.Z < 0)
                continue;
            // Dividing by depth makes the shares right in perspective. Halfway between depths 1
            // and 3 they become .5 and .167, near is .667 (depth 1.5), and the final shares are
            // .75 and .25.
            shares /= depths * area;
            var near = Vector3.Sum(shares);
            // On a tie the earlier triangle stays.
            if (near <= nearness[y * width + x])
                continue;
            nearness[y * width + x] = near;
            pixels[y * width + x] = Pack(texels is null ? InkColor : Shade(a, b, c, shares / near, texels));
        }
    }

    /// <summary>
    /// Works in view space, where the eye is the origin, so the negated position points to it.
    /// Colour and gloss come from corner a alone and are flat across the triangle.
    /// </summary>
    private static Vector3 Shade(in Vertex a, in Vertex b, in Vertex c, Vector3 shares, Texels texels)
    {
        var normal = Unit(a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z);
        var toEye = -Unit(a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z);
        var dye = texels.At(a.Uv * shares.X + b.Uv * shares.Y + c.Uv * shares.Z) * a.Color.AsVector3();

        var light = Vector3.Dot(normal, Key);
        // How far red exceeds blue, full from a difference of about .29; it picks the warmer of
        // two shadow tints.
        var warmth = Math.Clamp((dye.X - dye.Z) * 3.5f, 0, 1);
        var shade = dye * Vector3.Lerp(V(.69f, .61f, .73f), V(.82f, .64f, .66f), warmth);
        // The narrow range makes the hard step between light and shade.
        var lit = Smooth(.29f, .32f, light);
        var color = Vector3.Lerp(shade * (1 + .16f * Smooth(-.35f, -.8f, light)), dye * (.95f + .07f * light), lit);

        // Multiplied by lit and the gloss, so there is no highlight in shade or on a surface with
        // gloss 0.
        var shine = lit * a.Color.W * Smooth(.915f, .93f, Vector3.Dot(normal, Unit(Key + toEye)));
        color += (dye * .55f + new Vector3(.13f)) * shine;
        var edge = (1 - Vector3.Dot(normal, toEye)) * Smooth(-.1f, .55f, Vector3.Dot(normal, Rim));
        return Vector3.Lerp(color, dye * 1.15f + RimGlow, Smooth(.5f, .53f, edge));
    }

    /// <summary>
    /// Clamps first, because the rim and shine can push a channel past 1 and spill into its
    /// neighbour. Red goes in the lowest byte: (1, .5, 0) gives 0xFF007FFF.
    /// </summary>
    private static uint Pack(Vector3 color)
    {
        color = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255;
        return 0xFF000000 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
    }

    private sealed class Texels(SKBitmap picture)
    {
        /// <summary>
        /// Copied once, as the property makes a new array at each call. Read expects four bytes a
        /// pixel, red first, with no padding between rows.
        /// </summary>
        private readonly byte[] bytes = picture.Bytes;
        private readonly int width = picture.Width;
        private readonly Vector2 size = new(picture.Width, picture.Height);

        public Vector3 At(Vector2 uv)
        {
            // Half a pixel off puts whole numbers on pixel centres. The upper limit keeps x + 1
            // and y + 1 inside: at width 256, x stops at 254.99 and reads columns 254 and 255.
            var at = Vector2.Clamp(uv * size - new Vector2(.5f), Vector2.Zero, size - new Vector2(1.01f));
            int x = (int)at.X,
                y = (int)at.Y;
            Vector3 Row(int row) => Vector3.Lerp(Read(x, row), Read(x + 1, row), at.X - x);
            return Vector3.Lerp(Row(y), Row(y + 1), at.Y - y) / 255;
        }

        private Vector3 Read(int x, int y)
        {
            var i = (y * width + x) * 4;
            return V(bytes[i], bytes[i + 1], bytes[i + 2]);
        }
    }
}
