namespace Fivefold.Engine.Drawing.Batching;

/// <summary>One skinned mesh of a batch, as it was bent this frame.</summary>
internal readonly record struct SkinPart(SkinnedMeshRenderer Renderer, Mesh Bent, Material Material)
{
    private readonly int textureVersion = (Material.Texture ?? Blank).Version;

    /// <summary>What a material without a texture shows.</summary>
    public static readonly Texture Blank = new()
    {
        Width = 1,
        Height = 1,
        Pixels = [255, 255, 255, 255],
    };

    public Texture Texture => Material.Texture ?? Blank;

    /// <summary>Whether a batch built from the other can still stand for this one.</summary>
    public bool Matches(in SkinPart other) =>
        ReferenceEquals(Renderer, other.Renderer)
        && ReferenceEquals(Bent, other.Bent)
        && ReferenceEquals(Texture, other.Texture)
        && textureVersion == other.textureVersion;
}
