namespace Fivefold.Engine.Drawing;

/// <summary>
/// Bends a mesh on the processor, at most once a frame, so that every pass and every camera that draws it that frame
/// shares one bent copy.
/// </summary>
internal sealed class Skinner
{
    private readonly int sourceVersion;
    private int bentFrame = -1;

    /// <param name="source">At rest; as much of it as is in use now is bent, so a rewrite wants a new skinner.</param>
    public Skinner(Mesh source, SkinPose pose)
    {
        (Source, Pose, sourceVersion) = (source, pose, source.Version);
        var indices = source.IndexCount == source.Indices.Length ? source.Indices : source.Indices[..source.IndexCount];
        Bent = new Mesh { Vertices = source.Vertices[..source.VertexCount], Indices = indices };
    }

    public Mesh Source { get; }

    public SkinPose Pose { get; }

    /// <summary>Whether this skinner bends that mesh as it stands, with those joints.</summary>
    public bool Bends(Mesh source, SkinPose pose) =>
        Source == source && Pose == pose && sourceVersion == source.Version;

    /// <summary>The bent mesh, in the skeleton's space; <c>Skin.X</c> tells whether the shade capsules reach it.</summary>
    public Mesh Bent { get; }

    /// <summary>The mesh as the bones stand this frame, bent if it was not yet.</summary>
    public Mesh Follow()
    {
        if (bentFrame == Clock.Frame)
            return Bent;
        bentFrame = Clock.Frame;
        var joints = Pose.Joints;
        var (from, to) = (Source.Vertices, Bent.Vertices);
        for (var i = 0; i < to.Length; i++)
        {
            ref readonly var rest = ref from[i];
            ref readonly var first = ref joints[(int)rest.Skin.X];
            ref readonly var second = ref rest.Skin.Z == 0 ? ref first : ref joints[(int)rest.Skin.Y];
            ref var bent = ref to[i];
            (bent.Position, bent.Normal) = Joint.Bend(first, second, rest.Skin.Z, rest.Position, rest.Normal);
            bent.Skin.X = first.IsShaded ? 1 : 0;
        }
        Bent.MarkChanged(to.Length, Bent.Indices.Length);
        return Bent;
    }
}
