namespace Fivefold.Engine.Drawing.Batching;

/// <summary>One skinned mesh of a batch, at rest.</summary>
internal readonly record struct SkinPart(SkinnedMeshRenderer Renderer, Mesh Rest, Material Material)
{
    /// <summary>The material's texture when the part was gathered, which a later change does not touch.</summary>
    public Texture Texture { get; } = Material.Texture ?? Blank;

    private readonly int textureVersion = (Material.Texture ?? Blank).Version;

    private readonly Node?[] bones = Renderer.Bones;

    private readonly int restVersion = Rest.Version;

    /// <summary>What a material without a texture shows.</summary>
    public static readonly Texture Blank = new()
    {
        Width = 1,
        Height = 1,
        Pixels = [255, 255, 255, 255],
    };

    /// <summary>Whether a batch built from the other can still stand for this one.</summary>
    public bool Matches(in SkinPart other) =>
        ReferenceEquals(Renderer, other.Renderer)
        && ReferenceEquals(Rest, other.Rest)
        && restVersion == other.restVersion
        && ReferenceEquals(bones, other.bones)
        && ReferenceEquals(Texture, other.Texture)
        && textureVersion == other.textureVersion;
}
