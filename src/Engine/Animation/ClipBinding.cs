/*
 * Joins each track to its node once, when constructed, and can then pose those nodes at any time
 * of the clip. ClipDriver keeps one binding per clip, calls RememberPose when it turns to that
 * clip, and then Apply with the clip's time and the fade's share. FootHold instead asks TrackOf
 * and LocalPose where the clip alone would put a bone, which moves no node.
 */
namespace Fivefold.Engine.Animation;

/// <summary>A clip's tracks joined to the nodes of one hierarchy.</summary>
internal sealed class ClipBinding(Clip clip, Node root)
{
    /// <summary>
    /// Index i means the same track here, in clip.Poses and in fadeFrom. A path that finds no node
    /// leaves null, and its track is skipped.
    /// </summary>
    private readonly Node?[] posed = [.. clip.Poses.Select(track => root.Find(track.Path))];
    private readonly Node?[] valued = [.. clip.Values.Select(track => root.Find(track.Path))];
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] fadeFrom = new (
        Vector3,
        Quaternion,
        Vector3
    )[clip.Poses.Length];

    public Clip Clip => clip;

    public static Vector3 Sample(Vector3[] samples, float progress)
    {
        var (from, to, between) = Locate(samples.Length, progress);
        return Vector3.Lerp(samples[from], samples[to], between);
    }

    /// <summary>
    /// Must run before an Apply with a weight below 1, which would otherwise blend from zeroed
    /// entries, scale included.
    /// </summary>
    public void RememberPose()
    {
        for (var i = 0; i < posed.Length; i++)
        {
            if (posed[i] is { } node)
                fadeFrom[i] = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        }
    }

    /// <param name="weight">0 keeps the remembered pose, 1 is the clip's alone.</param>
    public void Apply(float time, float weight)
    {
        var progress = clip.Length > 0 ? Maths.Clamp01(time / clip.Length) : 1;
        // Eases the fade at both ends: 0.25 becomes 0.0625 * 2.5 = 0.156, while 0.5 stays 0.5.
        weight = float.Clamp(weight * weight * (3 - 2 * weight), 0, 1);
        for (var i = 0; i < posed.Length; i++)
        {
            if (posed[i] is not { } node)
                continue;
            var track = clip.Poses[i];
            if (track.Positions.Length > 0)
                node.LocalPosition = Vector3.Lerp(fadeFrom[i].Position, Sample(track.Positions, progress), weight);
            if (track.Scales.Length > 0)
                node.LocalScale = Vector3.Lerp(fadeFrom[i].Scale, Sample(track.Scales, progress), weight);
            if (track.Rotations.Length == 0)
                continue;
            var (from, to, between) = Locate(track.Rotations.Length, progress);
            var rotation = Quaternion.Lerp(track.Rotations[from], track.Rotations[to], between);
            node.LocalRotation = weight < 1 ? Quaternion.Lerp(fadeFrom[i].Rotation, rotation, weight) : rotation;
        }

        for (var i = 0; i < valued.Length; i++)
        {
            // Values ignore the weight, so they take full effect from a fade's first frame.
            if (valued[i] is { } node)
                SetValue(node, clip.Values[i].Channel, clip.Values[i].Curve.Evaluate(time));
        }
    }

    /// <summary>The index of the node's pose track, or -1 if the clip leaves it alone.</summary>
    public int TrackOf(Node node) => Array.IndexOf(posed, node);

    /// <summary>The clip's own local pose of a tracked node at a time, whatever weight it has in the fade.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) LocalPose(int index, Node node, float time)
    {
        var (track, progress) = (clip.Poses[index], clip.Length > 0 ? Maths.Clamp01(time / clip.Length) : 1);
        var rotation = node.LocalRotation;
        if (track.Rotations.Length > 0)
        {
            var (from, to, between) = Locate(track.Rotations.Length, progress);
            rotation = Quaternion.Lerp(track.Rotations[from], track.Rotations[to], between);
        }
        // A part without samples falls back to what the node holds now.
        return (
            track.Positions.Length > 0 ? Sample(track.Positions, progress) : node.LocalPosition,
            rotation,
            track.Scales.Length > 0 ? Sample(track.Scales, progress) : node.LocalScale
        );
    }

    private static (int From, int To, float Between) Locate(int count, float progress)
    {
        // With 5 samples, progress 0.6 gives 2.4: samples 2 and 3, 0.4 between them. At progress 1
        // both indices are 4. Callers rule out a count of zero, which would yield index -1.
        var at = progress * (count - 1);
        return ((int)at, Math.Min((int)at + 1, count - 1), at - (int)at);
    }

    private static void SetValue(Node node, string channel, float value)
    {
        // The components are told of this channel too.
        if (channel == ValueTrack.ActiveChannel)
            node.SetActive(value > 0.5f);
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as IAnimatedValues)?.SetAnimatedValue(channel, value);
    }
}
