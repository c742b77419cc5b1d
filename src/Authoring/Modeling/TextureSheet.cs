using SkiaSharp;

namespace Fivefold.Authoring.Modeling;

/// <summary>A rectangle of a sheet, addressed in degrees around a loft and centimetres of its height.</summary>
public sealed record SheetCell(SKRect Area, float Span, float Bottom, float Top)
{
    private const float Margin = 3;

    public SKMatrix ToPixels =>
        SKMatrix.CreateScaleTranslation(
            Area.Width / Span,
            -Area.Height / (Top - Bottom),
            Area.MidX,
            Area.Top + Area.Height * Top / (Top - Bottom)
        );

    public Vector2 Pixel(float angle, float metres)
    {
        var point = ToPixels.MapPoint(angle, metres * 100);
        return new Vector2(
            Math.Clamp(point.X, Area.Left + Margin, Area.Right - Margin),
            Math.Clamp(point.Y, Area.Top + Margin, Area.Bottom - Margin)
        );
    }
}

/// <summary>A model's texture, handed out cell by cell. Its first corner stays white, for plainly dyed shapes.</summary>
public sealed class TextureSheet
{
    private const int MaxWidth = 1024;
    private const int WhiteCorner = 32;

    private readonly List<(SheetCell Cell, Dye Ground, Action<CellPen> Paint)> cells = [];
    private SKPointI next = new(WhiteCorner, 0);
    private SKSizeI used = new(WhiteCorner, WhiteCorner);

    /// <summary>Sets aside a cell that shows the heights from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public SheetCell Cell(
        int width,
        int height,
        float bottom,
        float top,
        Dye ground,
        Action<CellPen> paint,
        float span = 360
    )
    {
        if (next.X + width > MaxWidth)
            next = new SKPointI(0, used.Height);
        var cell = new SheetCell(SKRect.Create(next.X, next.Y, width, height), span, bottom, top);
        cells.Add((cell, ground, paint));
        next.X += width;
        used = new SKSizeI(Math.Max(used.Width, next.X), Math.Max(used.Height, next.Y + height));
        return cell;
    }

    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(used.Width, used.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        foreach (var (cell, ground, paint) in cells)
        {
            canvas.Save();
            canvas.ClipRect(cell.Area);
            canvas.DrawColor(ground.ToSkia());
            paint(new CellPen(canvas, cell.ToPixels));
            canvas.Restore();
        }
        return bitmap;
    }
}
