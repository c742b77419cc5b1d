namespace Fivefold.Engine.Drawing;

/// <summary>How a mesh is drawn. Clones share their template's material, so change only a <see cref="Copy"/>.</summary>
public sealed class Material : Asset
{
    public Shading Shading;
    public Blend Blend;
    public Texture? Texture;
    public Color Color = Color.White;
    public Vector2 TextureOffset;
    public bool DoubleSided;

    /// <summary>Draws over whatever is nearer.</summary>
    public bool IgnoresDepth;

    /// <summary>
    /// Drawn after the stage and before cel bodies, which therefore always hide it, as they do the sparks that play
    /// where blows land. It is blended, and the lower <see cref="SortOrder"/> goes first among such.
    /// </summary>
    public bool BehindBodies;

    /// <summary>Among blended things, and among a camera's canvases, the lower order is drawn first.</summary>
    public int SortOrder;

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>The ways in which a surface takes light.</summary>
public enum Shading
{
    /// <summary>Texture times vertex colour.</summary>
    Unlit,

    /// <summary>Fighters and props: two hard tones, a rim and an ink outline. Vertex alpha is gloss.</summary>
    Cel,

    /// <summary>Stages with baked light and an ink outline: Uv is (sunlight, fog), and vertex alpha is glow.</summary>
    Scenery,

    /// <summary>
    /// Level ground that takes the shadows of cel bodies. Its texture spans the mesh's bounds, left to right along
    /// +X and top to bottom along +Z; it is not premultiplied, and alpha is sunlight.
    /// </summary>
    Floor,
}

/// <summary>How a surface joins what is already drawn.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Invert,
}
