/*
 * Draws scaled-down pictures into one bitmap, from left to right and then down, with a running
 * count that decides the next cell.
 */
using SkiaSharp;

namespace Fivefold.Dev.Shots;

/// <summary>Small copies of many pictures, in rows.</summary>
internal sealed class ContactSheet(int columns, int rows, int cellWidth, int cellHeight) : IDisposable
{
    private readonly SKBitmap bitmap = new(
        columns * cellWidth,
        rows * cellHeight,
        SKColorType.Rgba8888,
        SKAlphaType.Premul
    );
    private int count;

    /// <summary>
    /// Add does not check this itself: a picture added to a full sheet lands below the bitmap's
    /// edge and is not seen.
    /// </summary>
    public bool IsFull => count == columns * rows;

    /// <summary>Adds as much of a picture's middle as has the shape of a cell.</summary>
    public void Add(Texture picture)
    {
        using var canvas = new SKCanvas(bitmap);
        // The sheet's own colour and alpha format is reused with the picture's size, so the pixels
        // must be premultiplied RGBA too.
        using var image = SKImage.FromPixelCopy(bitmap.Info.WithSize(picture.Width, picture.Height), picture.Pixels);
        // The full height is kept and the sides are cut. A picture of 1280 by 720 in a square cell
        // gives a width of 720, which starts 280 pixels from the left.
        var width = (float)picture.Height * cellWidth / cellHeight;
        canvas.DrawImage(
            image,
            SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height),
            SKRect.Create(count % columns * cellWidth, count / columns * cellHeight, cellWidth, cellHeight),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        count++;
    }

    public Texture ToTexture() => Texture.From(bitmap);

    public void Dispose() => bitmap.Dispose();
}
