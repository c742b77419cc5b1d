/*
 * Draws on a Skia canvas from SVG path text. Each drawing method parses its path and moves the
 * points to pixels in Parse, then strokes, fills or clips with them; the canvas itself is not
 * scaled, so widths and blurs are not stretched by the cell's matrix. Mirrored makes a second pen
 * on the same canvas with a flipped matrix.
 */
using SkiaSharp;

namespace Fivefold.Authoring.Modeling;

/// <summary>Paints SVG paths in a cell's own units, with line widths in pixels so that they stay even.</summary>
public sealed class CellPen(SKCanvas canvas, SKMatrix toPixels)
{
    private const int TaperSteps = 16;

    public void Fill(string svg, Dye dye, float alpha = 1, float blur = 0)
    {
        using var path = Parse(svg);
        using var paint = Paint(dye, alpha);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills all the way round between two heights.</summary>
    public void Ring(float bottom, float top, Dye dye) => Fill(Svg.Box(-180, bottom, 360, top - bottom), dye);

    public void Line(string svg, Dye dye, float width)
    {
        using var path = Parse(svg);
        using var paint = Paint(dye, 1);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Pen strokes that swell in the middle and end in points.</summary>
    public void Taper(string svg, Dye dye, float width, float alpha = 1)
    {
        using var path = Parse(svg);
        using var measure = new SKPathMeasure(path);
        using var paint = Paint(dye, alpha);
        // The measure starts on the first contour, so the body runs before NextContour; each
        // subpath gets a stroke with its own points.
        do
        {
            var outline = new SKPoint[2 * (TaperSteps + 1)];
            for (var i = 0; i <= TaperSteps; i++)
            {
                measure.GetPositionAndTangent(measure.Length * i / TaperSteps, out var point, out var tangent);
                // Half the width at this step: nothing at the ends, all of it at step 8, and about
                // .78 of it at step 4. Abs is needed because the sine of a rounded pi comes out
                // just below zero, and Pow would turn that into NaN.
                var half = width / 2 * MathF.Pow(MathF.Abs(MathF.Sin(i * MathF.PI / TaperSteps)), .7f);
                var across = new SKPoint(-tangent.Y * half, tangent.X * half);
                outline[i] = point + across;
                // Filled from the back, so the outline goes up one side and returns down the
                // other: step 0 sets points 0 and 33.
                outline[^(i + 1)] = point - across;
            }
            using var stroke = new SKPath();
            stroke.AddPoly(outline);
            canvas.DrawPath(stroke, paint);
        } while (measure.NextContour());
    }

    /// <summary>
    /// Clips whatever the action draws on this canvas; nested calls narrow the clip further, and
    /// Restore brings back the one before.
    /// </summary>
    public void Inside(string svg, Action paint)
    {
        using var path = Parse(svg);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints once as written and once mirrored about the front.</summary>
    public void Mirrored(Action<CellPen> paint)
    {
        paint(this);
        // The flip acts before the cell's matrix, so x = 30 lands where -30 would. The action must
        // draw with the pen it is handed, or both passes fall on the same side.
        paint(new CellPen(canvas, toPixels.PreConcat(SKMatrix.CreateScale(-1, 1))));
    }

    private static SKPaint Paint(Dye dye, float alpha) => new() { IsAntialias = true, Color = dye.ToSkia(alpha) };

    /// <summary>
    /// Gives a new path that the caller must dispose; text that Skia can't parse throws.
    /// </summary>
    private SKPath Parse(string svg)
    {
        var path = SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}");
        path.Transform(in toPixels);
        return path;
    }
}
