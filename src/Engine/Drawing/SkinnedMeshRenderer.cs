namespace Fivefold.Engine.Drawing;

/// <summary>
/// Draws a mesh bent by bones; its own node's pose plays no part. The bending is done once a frame on the processor,
/// since body, outline and shadow all need it and a software rasteriser runs vertex shaders on one core.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>One for each of the mesh's bind poses.</summary>
    public Node?[] Bones = [];

    /// <summary>The node that carries the skeleton's scale or mirroring; the first bone's parent if unset.</summary>
    public Node? RootBone;

    private Skinner? skinner;
    private int bentFrame = -1;

    public override Matrix4x4 ModelMatrix => Skeleton.WorldMatrix;

    /// <summary>The node whose space the bent mesh is in.</summary>
    public Node Skeleton => RootBone.OrNull() ?? (Bones is [{ Parent: { } parent }, ..] ? parent : Node);

    public override Mesh? MeshFor(Camera camera)
    {
        if (base.MeshFor(camera) is not { } source)
            return null;
        if (skinner?.Source != source)
        {
            var shaded = Node.GetInParents<CelBody>()?.ShadedBones ?? [];
            (skinner, bentFrame) = (new Skinner(source, [.. Bones.Select(shaded.Contains)]), -1);
        }
        if (bentFrame != Clock.Frame)
            skinner.Bend(Bones, ModelMatrix);
        bentFrame = Clock.Frame;
        return skinner.Bent;
    }
}
