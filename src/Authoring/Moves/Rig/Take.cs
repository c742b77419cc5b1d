namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A tag that a clip raises at a frame.</summary>
public readonly record struct ClipTag(int Frame, TagEventCategory Category, int Value);

/// <summary>One fighter's finished motion, frame by frame.</summary>
public sealed record Take(string Name, Posture[] Postures, ClipTag[] Tags)
{
    public const float FrameRate = 60;

    private const int FramesPerSample = 2;

    public bool Loop { get; init; }

    /// <summary>Whether the fighter is meant to leave the floor with both feet, as in a run or a jump.</summary>
    public bool Leaps { get; init; }

    /// <summary>Whether the game moves the model itself, so that the clip must not.</summary>
    public bool OnTheSpot { get; init; }

    public int Frames => Postures.Length - 1;

    /// <summary>The posture at a frame; past the end, the last one.</summary>
    public Posture this[int frame] => Postures[Math.Clamp(frame, 0, Frames)];

    public Clip ToClip()
    {
        var samples = Postures.Where((_, frame) => frame % FramesPerSample == 0).ToArray();
        var travel = Array.ConvertAll(samples, posture => posture.Root - samples[0].Root);
        return new Clip
        {
            Name = Name,
            Length = Frames / FrameRate,
            Loop = Loop,
            Poses = [.. Skeleton.Bones.Select(bone => Track(bone, samples))],
            Events = [.. Tags.Select(tag => new ClipEvent(tag.Frame / FrameRate, $"{tag.Category}_{tag.Value}"))],
            RootMotion = OnTheSpot || travel.All(point => point == Vector3.Zero) ? [] : travel,
        };
    }

    // Only the pelvis and the faces change place. The other joints stay where each build has them.
    private static PoseTrack Track(Bone bone, Posture[] samples)
    {
        var parent = Skeleton.Standard.Parent(bone);
        Quaternion IntoParent(Posture posture) =>
            parent is null ? Quaternion.Identity : Quaternion.Inverse(posture[parent.Value].Turn);
        Vector3 Offset(Posture posture) =>
            Vector3.Transform(
                posture.Joint(bone) - (parent is null ? posture.Root : posture.Joint(parent.Value)),
                IntoParent(posture)
            );

        var turns = Array.ConvertAll(
            samples,
            posture => Quaternion.Normalize(IntoParent(posture) * posture[bone].Turn)
        );
        for (var i = 1; i < turns.Length; i++)
            if (Quaternion.Dot(turns[i - 1], turns[i]) < 0)
                turns[i] = -turns[i];
        var places = bone is Bone.Pelvis or Bone.ShoutFace or Bone.HurtFace ? Array.ConvertAll(samples, Offset) : [];
        return new PoseTrack
        {
            Path = Skeleton.Standard.Path(bone),
            Rotations = turns.All(turn => (turn - turns[0]).Length() < 1e-4f) ? [turns[0]] : turns,
            Positions =
                places.Length > 0 && places.All(place => Vector3.Distance(place, places[0]) < 1e-4f)
                    ? [places[0]]
                    : places,
        };
    }
}
