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
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(), GpuTexture.IsSoleCopy);

    // What a scene's pictures took goes back to the system once they go, after the collection that ends the scene.
    public TextureBinder() => textures.Freed += NativeHeap.GiveBack;

    public void Bind(Texture? texture)
    {
        var source = texture ?? white;
        textures[source].Bind(source);
    }

    public void EndFrame() => textures.EndFrame();
}
