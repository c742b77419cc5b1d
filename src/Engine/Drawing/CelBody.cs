namespace Fivefold.Engine.Drawing;

/// <summary>What the cel-shaded meshes below this node share: the shadows that they cast and take.</summary>
public sealed class CelBody : Component
{
    public const int MaxCapsules = 5;

    public bool CastsShadow = true;

    /// <summary>
    /// How much of the body is drawn, from 1 (all of it) to 0 (none), as a fine pattern of pixels left out, so that a
    /// body fading away needs no sorting and keeps its depth. The shadow stays whole. It is set as the game plays, and
    /// so is not baked.
    /// </summary>
    public float Presence { get; set; } = 1;

    /// <summary>Stand-ins for the head and arms, which shade the <see cref="ShadedBones"/> without a shadow map.</summary>
    public ShadeCapsule[] Capsules = [];
    public Node[] ShadedBones = [];
}

/// <summary>A capsule between two points, each given in the space of a bone.</summary>
[Baked]
public sealed class ShadeCapsule
{
    public Node From = null!;
    public Node To = null!;
    public Vector3 FromOffset;
    public Vector3 ToOffset;
    public float Radius;
}
