using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>
/// An uploaded texture, which follows its source's changes and takes the pixels of one that never changes. It holds
/// no reference to its source, so that a cache that keeps it may still let the source go.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private Texture2D uploaded;
    private int version = -1;

    // The driver's copy lies outside the managed heap, where the collector cannot see it. A texture that holds the
    // only copy goes only when its picture is collected, so the collector must know what the copy weighs, or a scene
    // that is gone would keep its pictures in the driver until the next full collection, which may be long in coming.
    private long weight;

    /// <summary>Whether this holds the only copy of the source's pixels, which then cannot be uploaded again.</summary>
    public static bool IsSoleCopy(Texture source) => !source.HasPixels;

    /// <returns>Whether the source handed its pixels over to this upload just now.</returns>
    public bool Bind(Texture source)
    {
        var handedOver = version != source.Version && Upload(source);
        Rlgl.EnableTexture(uploaded.Id);
        return handedOver;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(uploaded);
        uploaded = default;
        if (weight == 0)
            return;
        GC.RemoveMemoryPressure(weight);
        weight = 0;
    }

    private bool Upload(Texture source)
    {
        version = source.Version;
        if (source.IsInPatches)
        {
            UploadPatches(source);
            return false;
        }
        if (!source.HasPixels)
            return false;
        fixed (byte* pixels = source.PixelSpan)
        {
            if ((uploaded.Width, uploaded.Height) == (source.Width, source.Height))
                Raylib.UpdateTexture(uploaded, pixels);
            else
            {
                Dispose();
                uploaded = Raylib.LoadTextureFromImage(
                    new Image
                    {
                        Data = pixels,
                        Width = source.Width,
                        Height = source.Height,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    }
                );
            }
        }
        var handedOver = source.ReleasePixels();
        Weigh(source);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (source.Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref uploaded);
            // Blending two levels would double the cost of every pixel without a GPU.
            Rlgl.TextureParameters(uploaded.Id, GlCalls.TextureMinFilter, GlCalls.LinearMipmapNearest);
        }
        return handedOver;
    }

    /// <summary>Makes the blank picture on its first upload, then copies in what was painted since the last.</summary>
    private void UploadPatches(Texture source)
    {
        if ((uploaded.Width, uploaded.Height) != (source.Width, source.Height))
        {
            Dispose();
            uploaded = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, source.Width, source.Height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = source.Width,
                Height = source.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Clear();
            Weigh(source);
            Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(uploaded, source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        }
        foreach (var patch in source.Patches)
        {
            fixed (byte* pixels = source.PixelsOf(patch))
                Raylib.UpdateTextureRec(uploaded, new Rectangle(patch.X, patch.Y, patch.Width, patch.Height), pixels);
        }
        source.ForgetPatches();
    }

    /// <summary>Fills a new picture with transparent black, a band at a time, as the driver leaves it undefined.</summary>
    private void Clear()
    {
        const int BandRows = 16;
        var band = new byte[uploaded.Width * BandRows * 4];
        fixed (byte* zeros = band)
        {
            for (var y = 0; y < uploaded.Height; y += BandRows)
            {
                var rows = Math.Min(BandRows, uploaded.Height - y);
                Raylib.UpdateTextureRec(uploaded, new Rectangle(0, y, uploaded.Width, rows), zeros);
            }
        }
    }

    private void Weigh(Texture source)
    {
        var bytes = 4L * source.Width * source.Height * (source.Mipmaps ? 4 : 3) / 3;
        if (bytes == weight)
            return;
        if (weight > 0)
            GC.RemoveMemoryPressure(weight);
        GC.AddMemoryPressure(weight = bytes);
    }
}
