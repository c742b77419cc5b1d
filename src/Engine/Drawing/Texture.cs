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

    private readonly List<Patch> patches = [];

    public Texture() { }

    /// <summary>An empty picture to draw into.</summary>
    public Texture(int width, int height) =>
        (Width, Height, Pixels, isDrawnInto) = (width, height, new byte[width * height * 4], true);

    /// <summary>
    /// A blank picture that code paints a rectangle at a time, such as glyphs as they are first needed. It keeps no
    /// pixels of its own: the renderer keeps the whole, and takes each rectangle once.
    /// </summary>
    public static Texture InPatches(int width, int height, string name) =>
        new()
        {
            Width = width,
            Height = height,
            Name = name,
            IsInPatches = true,
        };

    public bool IsInPatches { get; private init; }

    /// <summary>The rectangles painted since the renderer last took them, in the order they were painted.</summary>
    public IReadOnlyList<Patch> Patches => patches;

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

    /// <summary>Paints a rectangle of a picture made <see cref="InPatches"/>: its rows from the top, RGBA.</summary>
    public void Paint(int x, int y, int width, int height, byte[] pixels)
    {
        if (!IsInPatches)
            throw new InvalidOperationException($"{Name} keeps its pixels, which are drawn into in place.");
        if (x < 0 || y < 0 || x + width > Width || y + height > Height || pixels.Length != width * height * 4)
            throw new ArgumentOutOfRangeException(nameof(pixels), $"The rectangle does not fit in {Name}.");
        patches.Add(new Patch(x, y, width, height, pixels));
        Version++;
    }

    /// <summary>Called by the renderer once it holds the patches painted so far.</summary>
    public void ForgetPatches() => patches.Clear();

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

    /// <summary>A rectangle painted into a picture: its rows from the top, four bytes a pixel.</summary>
    public sealed record Patch(int X, int Y, int Width, int Height, byte[] Pixels);
}
