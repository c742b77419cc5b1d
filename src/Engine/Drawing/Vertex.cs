namespace Fivefold.Engine.Drawing;

/// <summary>A corner of a mesh. What the channels mean beyond this is told by each <see cref="Shading"/>.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv;
    public Vector4 Color;

    /// <summary>First bone, second bone, the second bone's weight, and the width of the ink outline (0 for none).</summary>
    public Vector4 Skin;
}
