using SkiaSharp;

namespace Fivefold.Engine.Drawing;

/// <summary>A picture: rows from the top, four bytes a pixel (RGBA), colours premultiplied by alpha.</summary>
public sealed class Texture : Asset
{
    public int Width;
    public int Height;
    public byte[] Pixels = [];
    public bool Mipmaps;
    public bool Repeat;

    /// <summary>Set for a picture that code draws into, which must keep its pixels.</summary>
    private bool isDrawnInto;

    public Texture() { }

    /// <summary>An empty picture to draw into.</summary>
    public Texture(int width, int height) =>
        (Width, Height, Pixels, isDrawnInto) = (width, height, new byte[width * height * 4], true);

    /// <summary>Grows with each change, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>False once the pixels were given up to a copy that the renderer keeps.</summary>
    public bool HasPixels => Pixels.Length == Width * Height * 4;

    /// <summary>Reads a PNG, JPEG or WebP file; null if the bytes are none of these.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : From(bitmap);
    }

    public static Texture From(SKBitmap bitmap)
    {
        using var converted = new SKBitmap(Layout(bitmap.Width, bitmap.Height));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        return new Texture
        {
            Width = bitmap.Width,
            Height = bitmap.Height,
            Pixels = converted.Bytes,
        };
    }

    public void MarkChanged()
    {
        isDrawnInto = true;
        Version++;
    }

    /// <summary>
    /// Drops the pixels of a loaded or decoded picture, which nothing changes, once the renderer holds a copy of its own:
    /// the two would otherwise take twice the memory for as long as the picture is in use.
    /// </summary>
    /// <returns>Whether they were dropped; a picture that code draws into keeps them.</returns>
    public bool ReleasePixels()
    {
        if (isDrawnInto || !HasPixels)
            return false;
        Pixels = [];
        return true;
    }

    public byte[] EncodePng()
    {
        if (!HasPixels)
            throw new InvalidOperationException($"The pixels of {Name} were handed to the renderer.");
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), Pixels);
        using var data = image.Encode();
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
