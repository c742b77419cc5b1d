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

    /// <summary>Whether a picture handed its pixels over this frame, whose room the allocator would otherwise keep.</summary>
    private bool handedOver;

    public void Bind(Texture? texture)
    {
        var source = texture ?? white;
        handedOver |= textures[source].Bind(source);
    }

    /// <inheritdoc cref="GpuCache{TSource, TUpload}.CollectBeforeNextUpload"/>
    public void CollectBeforeNextUpload() => textures.CollectBeforeNextUpload();

    public void EndFrame()
    {
        textures.EndFrame();
        if (!handedOver)
            return;
        handedOver = false;
        // A loaded picture's pixels go as it is uploaded, and a stage's pictures are uploaded together: their room
        // goes back before the loading's next pictures are read, rather than after the collection that ends it.
        NativeHeap.GiveBack();
    }
}
