/*
 * Binds pictures to a GPU texture over a fake driver that keeps what it is given in memory, so
 * that the stored bytes can be compared with the painted ones. The tests cover a refused upload
 * that is tried again, a large picture sent in bands, and a sheet of which only a patch was
 * painted. The driver can refuse its first loads and announces each update before copying it.
 */
using Fivefold.Desktop.Gpu;
using Raylib_cs;

namespace Fivefold.Desktop.Tests;

/// <summary>A loaded picture gives up its pixels as it is uploaded, which must not happen to an upload that failed.</summary>
public sealed class GpuTextureTests
{
    [Fact]
    public void A_picture_that_the_driver_refuses_keeps_its_pixels_and_goes_up_whole_at_the_next_bind()
    {
        var driver = new Driver { Refusals = 1 };
        var picture = Texture.PaintedOnce(256, 256, mipmaps: true);
        picture.PixelsToPaint.Fill(7);
        var texture = new GpuTexture(driver);

        Assert.False(texture.Bind(picture));
        Assert.False(texture.IsUploaded);
        Assert.True(picture.HasPixels);
        Assert.All(picture.PixelSpan.ToArray(), value => Assert.Equal(7, value));
        Assert.Empty(driver.Held);

        Assert.True(texture.Bind(picture));
        Assert.False(picture.HasPixels);
        var (id, stored) = Assert.Single(driver.Held);
        Assert.Equal(256 * 256 * 4, stored.Length);
        Assert.All(stored, value => Assert.Equal(7, value));
        // The refused bind bound texture 0, and the second the new id.
        Assert.Equal([0u, id], driver.Bound);

        texture.Dispose();
        Assert.Empty(driver.Held);
    }

    /// <remarks>A stage's floor was paid for twice, as pixels and as their copy, at the height of the bout's loading.</remarks>
    [Fact]
    public void A_large_picture_goes_up_a_band_at_a_time_and_gives_back_each_band_before_the_next()
    {
        const int Width = 1024;
        const int Height = 1024;
        var picture = Texture.PaintedOnce(Width, Height, mipmaps: false);
        picture.PixelsToPaint.Fill(7);
        List<(int Y, byte FirstPixel, byte LastPixel)> bands = [];
        var driver = new Driver();
        // The handler looks at the picture's first and last bytes as each band arrives, which
        // shows what has been given back by then.
        driver.Updated += area =>
            bands.Add(((int)area.Y, picture.PixelSpan[0], picture.PixelSpan[Width * Height * 4 - 1]));

        Assert.True(new GpuTexture(driver).Bind(picture));

        // Bands are 256 rows high. At the first the whole picture is intact; from the second on
        // the first byte reads 0, as its band has been given back, while the last still waits with
        // its 7.
        Assert.Equal([(0, 7, 7), (256, 0, 7), (512, 0, 7), (768, 0, 7)], bands);
        Assert.All(Assert.Single(driver.Held).Value, value => Assert.Equal(7, value));
        Assert.False(picture.HasPixels);
    }

    [Fact]
    public void Glyphs_painted_while_the_driver_refuses_their_sheet_are_kept_until_it_is_made()
    {
        var driver = new Driver { Refusals = 2 };
        var sheet = Texture.InPatches(64, 64, "glyphs");
        sheet.Paint(2, 3, 4, 5).Fill(9);
        var texture = new GpuTexture(driver);

        texture.Bind(sheet);
        texture.Bind(sheet);
        // Both refused binds leave the patch queued; it is dropped only once the third bind has
        // stored it.
        Assert.Single(sheet.Patches);
        Assert.Empty(driver.Held);

        texture.Bind(sheet);
        Assert.Empty(sheet.Patches);
        var stored = Assert.Single(driver.Held).Value;
        // The patch starts at column 2, row 3 and is 4 wide and 5 high. These are the first byte
        // of its first pixel, the last byte of its last pixel at column 5, row 7, and a byte in
        // row 8, just below it, which stays 0.
        Assert.Equal(9, stored[(3 * 64 + 2) * 4]);
        Assert.Equal(9, stored[((3 + 4) * 64 + 2 + 3) * 4 + 3]);
        Assert.Equal(0, stored[(8 * 64 + 2) * 4]);
    }

    /// <summary>A driver that refuses the first pictures asked of it and keeps copies of those it takes.</summary>
    private sealed unsafe class Driver : ITextureDriver
    {
        public int Refusals;
        public readonly Dictionary<uint, byte[]> Held = [];
        public readonly List<uint> Bound = [];
        private uint lastId;

        public Texture2D Load(byte* pixels, int width, int height)
        {
            // A refusal returns the default texture, whose id is 0; ids given out start at 1, so
            // the two cannot be confused.
            if (Refusals-- > 0)
                return default;
            // Without pixels the storage stays all zero, to be filled by updates.
            var stored = new byte[width * height * 4];
            if (pixels is not null)
                new ReadOnlySpan<byte>(pixels, stored.Length).CopyTo(stored);
            Held[++lastId] = stored;
            return new Texture2D
            {
                Id = lastId,
                Width = width,
                Height = height,
            };
        }

        public event Action<Rectangle>? Updated;

        public void Update(Texture2D texture, Rectangle area, byte* pixels)
        {
            // Raised before the copy, so a listener sees the picture as it is when the band is
            // handed over.
            Updated?.Invoke(area);
            var stored = Held[texture.Id];
            var (x, y, width) = ((int)area.X, (int)area.Y, (int)area.Width);
            // Source rows are packed at the area's width, while the stored rows are as wide as the
            // texture, so each row is copied on its own.
            for (var row = 0; row < (int)area.Height; row++)
                new ReadOnlySpan<byte>(pixels + row * width * 4, width * 4).CopyTo(
                    stored.AsSpan(((y + row) * texture.Width + x) * 4)
                );
        }

        public void Sample(ref Texture2D texture, bool repeat, bool mipmaps) { }

        public void Bind(uint id) => Bound.Add(id);

        /// <summary>
        /// Fails the test if a texture is unloaded twice or was never held.
        /// </summary>
        public void Unload(Texture2D texture) => Assert.True(Held.Remove(texture.Id));
    }
}
