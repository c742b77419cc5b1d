using SkiaSharp;

namespace Fivefold.Engine.Drawing;

/// <summary>A picture: rows from the top, four bytes a pixel (RGBA), colours premultiplied by alpha.</summary>
public sealed class Texture : Asset
{
    public int Width;
    public int Height;
    public bool Mipmaps;
    public bool Repeat;

    /// <summary>
    /// The parts of the picture outside which it is clear, apart from one another, as fractions from its top left; all
    /// of it if null. What draws it may keep to them, since a clear pixel costs as much to draw as any.
    /// </summary>
    public Rect[]? Shown;

    [Baked]
    private PixelBuffer? pixels;

    /// <summary>Set for a picture that code draws into, which must keep its pixels.</summary>
    private bool isDrawnInto;

    /// <summary>Reads the pixels of a picture that were left in its file, once they are first needed.</summary>
    private Func<bool, PixelBuffer?>? readLeft;

    private int isReadAhead;

    private readonly Lock bringing = new();

    private readonly List<Patch> patches = [];
    private byte[] staging = [];
    private int staged;

    public Texture() { }

    /// <summary>The pixels as an array, which code may draw into; those of a loaded picture become one when asked for.</summary>
    public byte[] Pixels
    {
        get => Buffer.ToArray();
        set => pixels = PixelBuffer.Of(value);
    }

    /// <summary>The pixels where they lie, to read or to upload.</summary>
    public ReadOnlySpan<byte> PixelSpan => Buffer.Span;

    private PixelBuffer Buffer => pixels == PixelBuffer.Left ? BringIn() : pixels ?? PixelBuffer.Empty;

    /// <summary>Whether its pixels are still in its file, to be read as they are first asked for.</summary>
    public bool IsLeftInFile => pixels == PixelBuffer.Left;

    /// <summary>An empty picture to draw into.</summary>
    public Texture(int width, int height) =>
        (Width, Height, pixels, isDrawnInto) = (width, height, PixelBuffer.Of(new byte[width * height * 4]), true);

    /// <summary>
    /// A blank picture that code paints once before it is first drawn, such as an atlas, and that then hands its
    /// pixels over as a loaded picture does; <see cref="PixelsToPaint"/> holds them until then.
    /// </summary>
    public static Texture PaintedOnce(int width, int height, bool mipmaps) =>
        new()
        {
            Width = width,
            Height = height,
            Mipmaps = mipmaps,
            pixels = PixelBuffer.Outside(width * height * 4),
        };

    /// <summary>The pixels of a picture made <see cref="PaintedOnce"/>, until it is handed over.</summary>
    public Span<byte> PixelsToPaint => Buffer.Span;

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
    public bool HasPixels => IsLeftInFile || Buffer.Length == Width * Height * 4;

    /// <summary>
    /// Gives a picture whose pixels were left in its file the way to read them, which runs once, when they are first
    /// needed: a picture that nothing draws for a long while, such as an atlas of a screen kept hidden, costs no memory
    /// until then.
    /// </summary>
    /// <param name="read">Gives the pixels, or null where it cannot, which it logs if told to.</param>
    internal void ReadLeftPixelsWith(Func<bool, PixelBuffer?> read)
    {
        if (IsLeftInFile)
            readLeft = read;
    }

    /// <summary>The pixels, which this picture gives up: what the reader of a file left is taken from a copy read again.</summary>
    internal PixelBuffer HandOverPixels()
    {
        var given = pixels ?? PixelBuffer.Empty;
        pixels = PixelBuffer.Empty;
        return given;
    }

    /// <summary>
    /// Starts to read pixels that were left in the file in the background, so that the frame that first draws them
    /// finds them read, or waits only for the rest of the read.
    /// </summary>
    public void ReadAhead()
    {
        if (IsLeftInFile && Interlocked.Exchange(ref isReadAhead, 1) == 0)
            ThreadPool.QueueUserWorkItem(static texture => texture.BringIn(isAhead: true), this, preferLocal: false);
    }

    /// <param name="isAhead">
    /// Whether nothing waits for them yet: a read that fails then leaves the pixels where they are, and the draw that
    /// needs them tries again and tells why.
    /// </param>
    private PixelBuffer BringIn(bool isAhead = false)
    {
        lock (bringing)
        {
            if (pixels != PixelBuffer.Left)
                return pixels ?? PixelBuffer.Empty;
            var read = readLeft?.Invoke(!isAhead);
            if (isAhead && read is null)
                return PixelBuffer.Left;
            if (read is null || read.Length != Width * Height * 4)
            {
                // Drawn as a blank rather than as someone else's pixels.
                if (read is not null)
                    Log.Error($"{Name} was read again from its file at another size.");
                read?.Free();
                read = PixelBuffer.Empty;
            }
            (pixels, readLeft) = (read, null);
            return read;
        }
    }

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

    /// <summary>
    /// Paints a rectangle of a picture made <see cref="InPatches"/>: the caller fills the span returned, its rows from the
    /// top, RGBA, before it paints again. The rectangles share one buffer, kept from one upload to the next.
    /// </summary>
    public Span<byte> Paint(int x, int y, int width, int height)
    {
        if (!IsInPatches)
            throw new InvalidOperationException($"{Name} keeps its pixels, which are drawn into in place.");
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(width), $"The rectangle does not fit in {Name}.");
        var length = width * height * 4;
        if (staged + length > staging.Length)
            Array.Resize(ref staging, Math.Max(2 * staging.Length, staged + length));
        patches.Add(new Patch(x, y, width, height, staged));
        staged += length;
        Version++;
        return staging.AsSpan(staged - length, length);
    }

    /// <summary>The pixels of a rectangle painted since the renderer last took them.</summary>
    public ReadOnlySpan<byte> PixelsOf(Patch patch) => staging.AsSpan(patch.Offset, patch.Width * patch.Height * 4);

    /// <summary>Called by the renderer once it holds the patches painted so far.</summary>
    public void ForgetPatches()
    {
        patches.Clear();
        staged = 0;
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
        if (IsLeftInFile)
        {
            (pixels, readLeft) = (PixelBuffer.Empty, null);
            return true;
        }
        if (isDrawnInto || !HasPixels)
            return false;
        Buffer.Free();
        pixels = PixelBuffer.Empty;
        return true;
    }

    /// <summary>
    /// Hands the pixels of a loaded picture over a band of rows at a time, and gives the memory of each band back as
    /// soon as it is taken: a picture and its upload are then never both paid for whole, which for a stage's floor is
    /// 16 MB at the height of a loading. The pixels are dropped once all are taken, as <see cref="ReleasePixels"/> does.
    /// </summary>
    /// <param name="take">Given the rows of a band, the first row's index and their number.</param>
    /// <returns>False, having taken nothing, for a picture that keeps its pixels or holds them in the collector's heap.</returns>
    public bool HandOverInBands(int bandBytes, Action<ReadOnlySpan<byte>, int, int> take)
    {
        if (isDrawnInto || IsInPatches || !HasPixels || !Buffer.IsOutside)
            return false;
        var (buffer, rowBytes) = (Buffer, Width * 4);
        var rows = Math.Max(1, bandBytes / Math.Max(1, rowBytes));
        for (var y = 0; y < Height; y += rows)
        {
            var count = Math.Min(rows, Height - y);
            take(buffer.Span.Slice(y * rowBytes, count * rowBytes), y, count);
            buffer.GiveBack(y * rowBytes, count * rowBytes);
        }
        buffer.Free();
        pixels = PixelBuffer.Empty;
        return true;
    }

    public byte[] EncodePng()
    {
        if (!HasPixels)
            throw new InvalidOperationException($"The pixels of {Name} were handed to the renderer.");
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), PixelSpan);
        using var data = image.Encode();
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A rectangle painted into a picture, and where its pixels start in the buffer that the rectangles share.</summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, int Offset);
}
