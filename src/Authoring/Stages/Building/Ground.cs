/*
 * Paints a stage's floor and works out where light reaches it, packing both into one texture on a
 * flat quad. Make draws three layers in world metres: the paint, a small contact shadow and the
 * cast shadows. The contact layer is blurred into the paint; the cast layer is softened, inverted
 * and written to alpha. Scenery and lamps must already be in the stage, since they are read from
 * it here.
 */
using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>A stage's floor: its paint in the colour channels, and its sunlight in alpha.</summary>
internal static class Ground
{
    private const int Pixels = 2048;

    /// <param name="area">In metres; its Y is the world's Z. The painter works in the same units.</param>
    public static MeshRenderer Make(StageBuilder stage, Rect area, Vector3 sun, Action<Painter> paint)
    {
        using var floor = Over(area, Pixels);
        using var shadows = Over(area, Pixels);
        using var contact = Over(area, Pixels / 8);
        paint(floor);

        // Kept as an array because the triangles are walked up to three times.
        var triangles = SceneryLight.Triangles(stage).ToArray();
        // Takes the triangles wholly under .9 metres and drops them straight down, which darkens
        // the floor beneath low things, by night too.
        Cover(contact, triangles.Where(t => MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)) < .9f), Vector3.UnitY, 1);
        if (stage.Daylight.IsDark)
            PoolLamplight(shadows, area, stage.Lamps);
        else
        {
            Cover(shadows, triangles.Where(t => !t.Glows), sun, 1);
            Cover(shadows, triangles.Where(t => t.Glows), sun, .62f);
        }

        // The world scale must go first, as the bitmap is stretched over the floor in pixels.
        floor.Canvas.ResetMatrix();
        using var softly = new SKPaint
        {
            Color = SKColors.Black.WithAlpha(150),
            ImageFilter = SKImageFilter.CreateBlur(14, 14),
        };
        floor.Canvas.DrawBitmap(contact.Bitmap, new SKRect(0, 0, Pixels, Pixels), softly);
        var texture = Texture.From(floor.Bitmap);
        var mask = Softened(shadows);
        // Alpha is the fourth byte of each pixel: no shadow gives 255, and a single glowing layer,
        // at 158, leaves 97.
        for (var i = 3; i < mask.Length; i += 4)
            texture.Pixels[i] = (byte)(255 - mask[i]);

        var sheet = new MeshBuilder();
        sheet.Quad(
            V(area.X, 0, area.Y),
            V(area.X, 0, area.Max.Y),
            V(area.Max.X, 0, area.Max.Y),
            V(area.Max.X, 0, area.Y)
        );
        return new MeshRenderer
        {
            Mesh = new Mesh { Vertices = [.. sheet.Vertices], Indices = [.. sheet.Indices] },
            Material = new Material { Shading = Shading.Floor, Texture = texture },
        };
    }

    private static Painter Over(Rect area, int pixels)
    {
        var painter = new Painter(pixels, pixels);
        painter.Canvas.Scale(pixels / area.Width, pixels / area.Height);
        painter.Canvas.Translate(-area.X, -area.Y);
        return painter;
    }

    private static void Cover(
        Painter painter,
        IEnumerable<(Vector3 A, Vector3 B, Vector3 C, bool Glows)> triangles,
        Vector3 sun,
        float alpha
    )
    {
        using var black = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(alpha * 255)) };
        // Slides each corner along the sun's direction down to height 0. With a sun of (1, 2, 0),
        // a corner at (0, 4, 0) lands at (-2, 0, 0). Corners below the floor stay put.
        var corners = triangles
            .SelectMany(t => new[] { t.A, t.B, t.C })
            .Select(p => p - sun * MathF.Max(p.Y, 0) / sun.Y);
        painter.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. corners.Select(p => new SKPoint(p.X, p.Z))],
            null,
            black
        );
    }

    /// <summary>
    /// Starts from full shade and cuts the light out of it. A pool's centre leaves .15 of the
    /// shade, and two overlapping centres about .02; the pool at the origin is there even without
    /// lamps.
    /// </summary>
    private static void PoolLamplight(Painter shadows, Rect area, List<Vector3> lamps)
    {
        shadows.Fill(Svg.Box(area.X, area.Y, area.Width, area.Height), 0);
        foreach (var (at, radius) in lamps.Select(lamp => (lamp, 2.6f)).Append((Vector3.Zero, 5f)))
        {
            using var pool = new SKPaint
            {
                BlendMode = SKBlendMode.DstOut,
                Shader = Painter.Radial(
                    at.X,
                    at.Z,
                    radius,
                    Painter.Clear(0, .85f),
                    Painter.Clear(0, .5f),
                    Painter.Clear(0, 0)
                ),
            };
            shadows.Canvas.DrawCircle(at.X, at.Z, radius, pool);
        }
    }

    private static byte[] Softened(Painter shadows)
    {
        using var result = new Painter(Pixels, Pixels);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.3f, 1.3f) };
        result.Canvas.DrawBitmap(shadows.Bitmap, 0, 0, blur);
        return result.Bitmap.Bytes;
    }
}
