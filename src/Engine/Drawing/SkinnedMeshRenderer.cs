namespace Fivefold.Engine.Drawing;

/// <summary>
/// Draws a mesh bent by bones; its own node's pose plays no part. <see cref="MeshFor"/> bends it on the processor,
/// once a frame; a window joins the parts of a skeleton at rest first and bends them together.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>One for each of the mesh's bind poses.</summary>
    public Node?[] Bones = [];

    /// <summary>The node that carries the skeleton's scale or mirroring; the first bone's parent if unset.</summary>
    public Node? RootBone;

    /// <summary>
    /// The areas of the body beneath (as bits of <see cref="Mesh.Areas"/>) that this part hides, whose triangles
    /// are left out where the two are drawn as one.
    /// </summary>
    public int Covers;

    private (Mesh Source, int Version, Node?[] Bones, SkinPose Pose)? posed;
    private Skinner? skinner;

    public override Matrix4x4 ModelMatrix => Skeleton.WorldMatrix;

    /// <summary>The node whose space the bent mesh is in.</summary>
    public Node Skeleton => RootBone.OrNull() ?? (Bones is [{ Parent: { } parent }, ..] ? parent : Node);

    /// <summary>The bones that the body's shade capsules reach.</summary>
    public Node[] ShadedBones => Node.GetInParents<CelBody>()?.ShadedBones ?? [];

    /// <summary>The mesh at rest that this camera should see bent.</summary>
    public Mesh? RestMeshFor(Camera camera) => base.MeshFor(camera);

    /// <summary>The joints that bend that mesh, one for each of its bind poses, in their order.</summary>
    public SkinPose PoseOf(Mesh rest)
    {
        if (
            posed is var (source, version, bones, pose)
            && source == rest
            && version == rest.Version
            && bones == Bones
            && pose.Skeleton == Skeleton
        )
            return pose;
        pose = new SkinPose(Skeleton);
        pose.Take(rest, Bones, ShadedBones, shares: false);
        posed = (rest, rest.Version, Bones, pose);
        return pose;
    }

    /// <summary>The mesh bent on the processor, once a frame.</summary>
    public override Mesh? MeshFor(Camera camera)
    {
        if (RestMeshFor(camera) is not { } source)
            return null;
        var pose = PoseOf(source);
        if (skinner is null || !skinner.Bends(source, pose))
            skinner = new Skinner(source, pose);
        return skinner.Follow();
    }
}
