/*
 * Draws SVG path data, given in the caller's units, through one canvas that writes into one
 * bitmap. Fill, Line and Erase each build a paint and hand it to Draw, which parses the path,
 * turns on antialiasing and disposes the paint. Inside, Moved, Turned and Mirrored change the
 * canvas's clip or matrix, run a callback and then restore it, so they can be nested. The order of
 * calls matters, since each draws onto what is already there.
 */
using SkiaSharp;

namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Paints vector art onto a bitmap. Shapes are SVG path data (see <see cref="Svg"/>), y down.</summary>
public sealed partial class Painter : IDisposable
{
    /// <param name="density">Pixels for each of the units in which shapes are given.</param>
    public Painter(int width, int height, float density = 1)
    {
        (Width, Height) = (width, height);
        // The casts drop any fraction of a pixel: a width of 33 at density 1.5 gives 49 pixels,
        // not 49.5.
        Bitmap = new SKBitmap(
            (int)(width * density),
            (int)(height * density),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        // Set outside any save, this scale lies beneath every later transform, so shapes keep
        // their units at any density.
        Canvas.Scale(density);
    }

    public int Width { get; }
    public int Height { get; }
    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }

    /// <summary>The outline of the whole picture.</summary>
    public string All => Svg.Box(0, 0, Width, Height);

    /// <summary>Paints a picture that is shown on its own rather than from an atlas.</summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, float density = 1)
    {
        // The painter and its bitmap are disposed on return, so the callback must not keep hold of
        // them.
        using var painter = new Painter(width, height, density);
        paint(painter);
        return Engine.Drawing.Texture.From(painter.Bitmap);
    }

    public static Dye Mix(Dye from, Dye to, float share) => from.Towards(to, share);

    public static Dye Shade(Dye color, Dye through) => color * through;

    /// <summary>A gradient from top to bottom.</summary>
    public static SKShader Ramp(float top, float bottom, params Dye[] colors) =>
        Ramp(new(0, top), new(0, bottom), [.. colors.Select(color => color.ToSkia())]);

    /// <summary>
    /// Colours without positions are spread evenly, so three from 6 to 44 put the middle one at 25;
    /// Clamp carries the end colours on beyond both points.
    /// </summary>
    public static SKShader Ramp(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);

    public static SKColor Clear(Dye color, float alpha = 1) => color.ToSkia(alpha);

    public void Fill(string svg, Dye color, float alpha = 1, float blur = 0) =>
        Draw(
            svg,
            new SKPaint
            {
                Color = color.ToSkia(alpha),
                MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
            }
        );

    public void Fill(string svg, SKShader gradient) => Draw(svg, new SKPaint { Shader = gradient });

    /// <summary>
    /// DstOut removes what is already there in proportion to the paint's alpha; the default opaque
    /// black clears the shape fully.
    /// </summary>
    public void Erase(string svg) => Draw(svg, new SKPaint { BlendMode = SKBlendMode.DstOut });

    public void Line(string svg, Dye color, float width, float alpha = 1) => Draw(svg, Pen(color.ToSkia(alpha), width));

    /// <summary>Paints only within a shape.</summary>
    public void Inside(string svg, Action paint)
    {
        // Disposal restores the canvas even if the callback throws, so the clip can't leak into
        // later drawing.
        using var restore = new SKAutoCanvasRestore(Canvas);
        using var path = SKPath.ParseSvgPathData(svg);
        Canvas.ClipPath(path, antialias: true);
        paint();
    }

    public void Moved(float x, float y, float scale, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        // Translating first keeps x and y in the outer units: with x 10 and scale 2, a point at 3
        // lands at 16.
        Canvas.Translate(x, y);
        Canvas.Scale(scale);
        paint();
    }

    /// <summary>Paints turned clockwise about a point.</summary>
    public void Turned(float degrees, float x, float y, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.RotateDegrees(degrees, x, y);
        paint();
    }

    /// <summary>Paints once as written and once mirrored about an upright line.</summary>
    public void Mirrored(float x, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(Canvas);
        // A point at p lands at 2x - p, so about 50, 20 goes to 80. The callback runs twice and
        // must bear repeating.
        Canvas.Scale(-1, 1, x, 0);
        paint();
    }

    /// <summary>Paints another sprite's art into a rectangle.</summary>
    public void Stamp(SpriteArt art, float x, float y, float width) =>
        Moved(x, y, width / art.Width, () => art.Paint(this));

    public void Image(SKBitmap bitmap, float x, float y, float width, float height)
    {
        using var image = SKImage.FromBitmap(bitmap);
        Canvas.DrawImage(
            image,
            SKRect.Create(x, y, width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }

    /// <summary>Display lettering (Latin only), centred on <paramref name="x"/> and standing on a baseline.</summary>
    public void Letters(
        string text,
        float x,
        float baseline,
        float size,
        Dye color,
        float outline = 0,
        Dye? foot = null
    )
    {
        using var font = new SKFont(LatinTypeface.Bold, size, DisplayType.Narrowing, DisplayType.Skew)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2 - size * 0.07f, baseline));
        var (svg, fat) = (path.ToSvgPathData(), size * DisplayType.Fattening);
        if (outline > 0)
        {
            // A stroke straddles its path, hence the doubled outline: 3 with a fat of 1 gives 7,
            // reaching 3.5 out, of which the coloured edge later covers 0.5. The lowered copy
            // thickens the ink underneath.
            Moved(0, outline * 0.6f, 1, () => Line(svg, Palette.Ink, outline * 2 + fat));
            Line(svg, Palette.Ink, outline * 2 + fat);
        }
        var (gradient, edge) = (
            Ramp(baseline - size * 0.6f, baseline - size * 0.1f, color, foot ?? color),
            Pen(SKColors.White, fat)
        );
        // The shader replaces the pen's white. Draw disposes the pen but not the gradient, which
        // the fill below still needs.
        edge.Shader = gradient;
        Draw(svg, edge);
        Fill(svg, gradient);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap's pixels, so it goes first.
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    static SKPaint Pen(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>
    /// Takes ownership of the paint, which is disposed even when the path can't be parsed; callers
    /// must pass a fresh one each time.
    /// </summary>
    void Draw(string svg, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"\"{svg}\" is not a path.");
            paint.IsAntialias = true;
            Canvas.DrawPath(path, paint);
        }
    }
}
