namespace Fivefold.Engine.Drawing;

/// <summary>Draws a mesh bent by bones. Its own node's pose plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Node?[] Bones = [];

    /// <summary>The node that carries the skeleton's scale or mirroring; the first bone's parent if unset.</summary>
    public Node? RootBone;

    public override Matrix4x4 ModelMatrix => (RootBone.OrNull() ?? Bones.FirstOrDefault()?.Parent ?? Node).WorldMatrix;

    /// <summary>Takes the like-named bones of another skeleton.</summary>
    public void RebindTo(Node root)
    {
        Bones = [.. Bones.Select(bone => bone is null ? null : root.FindDeep(bone.Name))];
        RootBone = RootBone is null ? null : root.FindDeep(RootBone.Name);
    }
}
