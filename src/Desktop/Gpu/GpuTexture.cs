using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded texture, which follows its source's changes and takes the pixels of one that never changes.</summary>
internal sealed unsafe class GpuTexture(Texture source) : IDisposable, ISoleCopy
{
    private const int TextureMinFilter = 0x2801;
    private const int LinearMipmapNearest = 0x2701;

    private Texture2D uploaded;
    private int version = -1;

    public bool IsSoleCopy => !source.HasPixels;

    public void Bind()
    {
        if (version != source.Version)
            Upload();
        Rlgl.EnableTexture(uploaded.Id);
    }

    public void Dispose() => Raylib.UnloadTexture(uploaded);

    private void Upload()
    {
        version = source.Version;
        if (!source.HasPixels)
            return;
        fixed (byte* pixels = source.Pixels)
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
        source.ReleasePixels();
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (!source.Mipmaps)
            return;
        Raylib.GenTextureMipmaps(ref uploaded);
        // Blending two levels would double the cost of every pixel without a GPU.
        Rlgl.TextureParameters(uploaded.Id, TextureMinFilter, LinearMipmapNearest);
    }
}
