namespace Fivefold.Desktop.Rendering;

/// <summary>Binds textures, uploading them on first use.</summary>
internal sealed class TextureBinder
{
    private readonly Texture white = new()
    {
        Width = 1,
        Height = 1,
        Pixels = [255, 255, 255, 255],
    };
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));

    public void Bind(Texture? texture) => textures[texture ?? white].Bind();

    public void EndFrame() => textures.EndFrame();
}
