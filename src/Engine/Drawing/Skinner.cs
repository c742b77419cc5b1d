namespace Fivefold.Engine.Drawing;

/// <summary>
/// Bends a mesh on the processor, at most once a frame, so that every pass and every camera that draws it that frame
/// shares one bent copy.
/// </summary>
internal sealed class Skinner
{
    private int bentFrame = -1;

    public Skinner(Mesh source, SkinPose pose)
    {
        (Source, Pose) = (source, pose);
        Bent = new Mesh { Vertices = [.. source.Vertices], Indices = source.Indices };
    }

    public Mesh Source { get; }

    public SkinPose Pose { get; }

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
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var rest = ref from[i];
            ref readonly var first = ref joints[(int)rest.Skin.X];
            ref readonly var second = ref rest.Skin.Z == 0 ? ref first : ref joints[(int)rest.Skin.Y];
            ref var bent = ref to[i];
            (bent.Position, bent.Normal) = Joint.Bend(first, second, rest.Skin.Z, rest.Position, rest.Normal);
            bent.Skin.X = first.IsShaded ? 1 : 0;
        }
        Bent.MarkChanged(to.Length, Source.Indices.Length);
        return Bent;
    }
}
