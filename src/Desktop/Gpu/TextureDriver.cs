using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>What a texture asks of the graphics driver, which may refuse to store a picture.</summary>
internal unsafe interface ITextureDriver
{
    /// <summary>A texture of the size holding the pixels, or blank where there are none; its id is 0 if refused.</summary>
    Texture2D Load(byte* pixels, int width, int height);

    /// <summary>Copies pixels into a rectangle of a texture, whose room the driver already holds.</summary>
    void Update(Texture2D texture, Rectangle area, byte* pixels);

    /// <summary>Sets how the texture is sampled, and makes its smaller levels where it has them.</summary>
    void Sample(ref Texture2D texture, bool repeat, bool mipmaps);

    void Bind(uint id);

    void Unload(Texture2D texture);
}

/// <summary>The driver behind the window.</summary>
internal sealed unsafe class WindowTextureDriver : ITextureDriver
{
    public static WindowTextureDriver Instance { get; } = new();

    // Only a new texture takes room of the driver, so only its making is checked: asking the driver for its errors
    // can make it wait for the work in hand.
    public Texture2D Load(byte* pixels, int width, int height)
    {
        ForgetErrors();
        var id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        // A name that the driver gave but could not find room for is let go, or it would hold nothing forever.
        if (id != 0 && Refused())
        {
            Rlgl.UnloadTexture(id);
            id = 0;
        }
        return id == 0
            ? default
            : new Texture2D
            {
                Id = id,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
    }

    public void Update(Texture2D texture, Rectangle area, byte* pixels) =>
        Raylib.UpdateTextureRec(texture, area, pixels);

    public void Sample(ref Texture2D texture, bool repeat, bool mipmaps)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (!mipmaps)
            return;
        Raylib.GenTextureMipmaps(ref texture);
        // Blending two levels would double the cost of every pixel without a GPU.
        Rlgl.TextureParameters(texture.Id, GlCalls.TextureMinFilter, GlCalls.LinearMipmapNearest);
    }

    public void Bind(uint id) => Rlgl.EnableTexture(id);

    public void Unload(Texture2D texture) => Raylib.UnloadTexture(texture);

    // Errors of earlier calls would otherwise be taken for this one's.
    private static void ForgetErrors() => Refused();

    private static bool Refused() => !GlCalls.IsMissing && GlCalls.Failed();
}
