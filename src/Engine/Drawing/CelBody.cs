namespace Fivefold.Engine.Drawing;

/// <summary>What the cel-shaded meshes below this node share: their expression and their shadows.</summary>
public sealed class CelBody : Component, IAnimatedValues
{
    public const string ExpressionChannel = "Expression";
    public const int MaxCapsules = 5;

    /// <summary>The texture's top third holds three faces side by side; this picks the one that is shown.</summary>
    public int Expression;
    public bool CastsShadow = true;

    /// <summary>Stand-ins for the head and arms, which shade the <see cref="ShadedBones"/> without a shadow map.</summary>
    public ShadeCapsule[] Capsules = [];
    public Node[] ShadedBones = [];

    public void SetAnimatedValue(string channel, float value)
    {
        if (channel == ExpressionChannel)
            Expression = Maths.RoundToInt(value);
    }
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
