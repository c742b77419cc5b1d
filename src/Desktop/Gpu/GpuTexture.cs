using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>
/// An uploaded texture, which follows its source's changes and takes the pixels of one that never changes. It holds
/// no reference to its source, so that a cache that keeps it may still let the source go.
/// </summary>
internal sealed unsafe class GpuTexture(ITextureDriver driver) : IDisposable
{
    /// <summary>How much of a picture is copied to the driver before its memory is given back.</summary>
    private const int BandBytes = 1 << 20;

    private Texture2D uploaded;
    private int version = -1;

    // The driver's copy lies outside the managed heap, where the collector cannot see it. A texture that holds the
    // only copy goes only when its picture is collected, so the collector must know what the copy weighs, or a scene
    // that is gone would keep its pictures in the driver until the next full collection, which may be long in coming.
    private long weight;

    public GpuTexture()
        : this(WindowTextureDriver.Instance) { }

    /// <summary>Whether this holds the only copy of the source's pixels, which then cannot be uploaded again.</summary>
    public static bool IsSoleCopy(Texture source) => !source.HasPixels;

    /// <summary>Whether the driver holds the picture; until it does, each bind asks it again.</summary>
    public bool IsUploaded => uploaded.Id != 0;

    /// <returns>Whether the source handed its pixels over to this upload just now.</returns>
    public bool Bind(Texture source)
    {
        var handedOver = version != source.Version && Upload(source);
        driver.Bind(uploaded.Id);
        return handedOver;
    }

    public void Dispose()
    {
        if (uploaded.Id != 0)
            driver.Unload(uploaded);
        uploaded = default;
        if (weight == 0)
            return;
        GC.RemoveMemoryPressure(weight);
        weight = 0;
    }

    /// <summary>
    /// Puts the picture in the driver. Its pixels go only once the driver holds them: where it refuses, they stay to be
    /// offered again at the next bind, so that a driver short of room for a moment loses no picture.
    /// </summary>
    private bool Upload(Texture source)
    {
        if (source.IsInPatches)
        {
            if (UploadPatches(source))
                version = source.Version;
            return false;
        }
        // Pixels that were left in their file are read as they are asked for; if they could not be, there are none.
        var span = source.PixelSpan;
        if (!source.HasPixels)
        {
            version = source.Version;
            return false;
        }
        var handedOver = false;
        if (!IsUploaded || (uploaded.Width, uploaded.Height) != (source.Width, source.Height))
        {
            Dispose();
            // Made blank, the picture takes the driver's memory only as its rows are copied in.
            uploaded = driver.Load(null, source.Width, source.Height);
            if (!IsUploaded)
                return false;
            handedOver = source.HandOverInBands(BandBytes, UpdateRows);
        }
        if (!handedOver)
        {
            fixed (byte* pixels = span)
                driver.Update(uploaded, new Rectangle(0, 0, source.Width, source.Height), pixels);
        }
        version = source.Version;
        handedOver |= source.ReleasePixels();
        Weigh(source);
        driver.Sample(ref uploaded, source.Repeat, source.Mipmaps);
        return handedOver;
    }

    private void UpdateRows(ReadOnlySpan<byte> rows, int y, int count)
    {
        fixed (byte* pixels = rows)
            driver.Update(uploaded, new Rectangle(0, y, uploaded.Width, count), pixels);
    }

    /// <summary>Makes the blank picture on its first upload, then copies in what was painted since the last.</summary>
    /// <returns>Whether the driver took them; where it could not make the picture, the patches wait for the next try.</returns>
    private bool UploadPatches(Texture source)
    {
        if (!IsUploaded || (uploaded.Width, uploaded.Height) != (source.Width, source.Height))
        {
            Dispose();
            uploaded = driver.Load(null, source.Width, source.Height);
            if (!IsUploaded)
                return false;
            Clear();
            Weigh(source);
            driver.Sample(ref uploaded, source.Repeat, mipmaps: false);
        }
        foreach (var patch in source.Patches)
        {
            fixed (byte* pixels = source.PixelsOf(patch))
            {
                driver.Update(uploaded, new Rectangle(patch.X, patch.Y, patch.Width, patch.Height), pixels);
            }
        }
        source.ForgetPatches();
        return true;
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
                driver.Update(uploaded, new Rectangle(0, y, uploaded.Width, rows), zeros);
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
