namespace Fivefold.Engine.Drawing;

/// <summary>
/// The joints that bend one skinned mesh, which may be several parts joined: a list of bones, each with its inverse
/// rest pose, and where they are this frame. A corner's <c>Skin.X</c> and <c>Skin.Y</c> index this list.
/// </summary>
public sealed class SkinPose
{
    /// <summary>The most joints that one batch of joined parts shares; a part that would pass it starts another.</summary>
    public const int MostJoints = 32;

    private readonly List<(Node? Bone, Matrix4x4 BindPose, bool Shaded)> sources = [];
    private Joint[] joints = [];
    private int followed = -1;

    /// <param name="skeleton">The node whose space the joints bend into.</param>
    public SkinPose(Node skeleton) => Skeleton = skeleton;

    public Node Skeleton { get; }

    public int Count => sources.Count;

    /// <summary>The joints as the bones stand this frame.</summary>
    public ReadOnlySpan<Joint> Joints
    {
        get
        {
            if (followed != Clock.Frame)
                Follow();
            return joints.AsSpan(0, sources.Count);
        }
    }

    /// <summary>Whether a mesh bent by these bones fits beside the joints already taken, within <see cref="MostJoints"/>.</summary>
    public bool Fits(Mesh mesh, Node?[] bones, Node[] shaded)
    {
        var added = 0;
        for (var i = 0; i < mesh.BindPoses.Length; i++)
        {
            if (Find(Source(mesh, bones, shaded, i)) < 0)
                added++;
        }
        return Count + added <= MostJoints;
    }

    /// <summary>Takes the joints of a mesh bent by these bones.</summary>
    /// <param name="shares">Lets a bone with the same bind pose as one already taken share its joint.</param>
    /// <returns>Where each of the mesh's bind poses went.</returns>
    public int[] Take(Mesh mesh, Node?[] bones, Node[] shaded, bool shares = true)
    {
        var places = new int[mesh.BindPoses.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var source = Source(mesh, bones, shaded, i);
            places[i] = shares ? Find(source) : -1;
            if (places[i] >= 0)
                continue;
            places[i] = Count;
            sources.Add(source);
        }
        if (joints.Length < Count)
            Array.Resize(ref joints, Count);
        followed = -1;
        return places;
    }

    private static (Node?, Matrix4x4, bool) Source(Mesh mesh, Node?[] bones, Node[] shaded, int i)
    {
        var bone = i < bones.Length ? bones[i] : null;
        return (bone, mesh.BindPoses[i], bone is not null && Array.IndexOf(shaded, bone) >= 0);
    }

    private int Find((Node? Bone, Matrix4x4 BindPose, bool Shaded) source)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            if (ReferenceEquals(sources[i].Bone, source.Bone) && sources[i].BindPose == source.BindPose)
                return i;
        }
        return -1;
    }

    private void Follow()
    {
        followed = Clock.Frame;
        Matrix4x4.Invert(Skeleton.WorldMatrix, out var toModel);
        for (var i = 0; i < sources.Count; i++)
        {
            var (bone, bindPose, shaded) = sources[i];
            joints[i] = bone is not null
                ? new Joint(bindPose * bone.WorldMatrix * toModel, shaded)
                : new Joint(Matrix4x4.Identity, shaded);
        }
    }
}
