using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded texture, which follows its source's changes.</summary>
internal sealed unsafe class GpuTexture(Texture source) : IDisposable
{
    private const int TextureMinFilter = 0x2801;
    private const int LinearMipmapNearest = 0x2701;

    private Texture2D uploaded;
    private int version = -1;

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
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (!source.Mipmaps)
            return;
        Raylib.GenTextureMipmaps(ref uploaded);
        // Blending two levels would double the cost of every pixel without a GPU.
        Rlgl.TextureParameters(uploaded.Id, TextureMinFilter, LinearMipmapNearest);
    }
}
