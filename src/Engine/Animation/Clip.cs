namespace Fivefold.Engine.Animation;

/// <summary>Poses, values and tags over time, for the nodes below whoever plays it.</summary>
public sealed class Clip : Asset
{
    public float Length;
    public bool Loop;
    public PoseTrack[] Poses = [];
    public ValueTrack[] Values = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events = [];

    /// <summary>Where the player's own node has travelled, sampled evenly; applied only if it asks for root motion.</summary>
    public Vector3[] RootMotion = [];
}

/// <summary>A tag that is told to the listeners when playing passes its time.</summary>
[Baked]
public sealed record ClipEvent(float Time, string Tag);

/// <summary>
/// One node's local pose. Each array is sampled evenly from the clip's start to its end; one sample is a constant,
/// and none leaves that part of the pose alone.
/// </summary>
[Baked]
public sealed class PoseTrack
{
    /// <summary>The slash path from the player's node; empty for that node itself.</summary>
    public string Path = "";
    public Vector3[] Positions = [];
    public Quaternion[] Rotations = [];
    public Vector3[] Scales = [];
}

/// <summary>A number over the clip's seconds, given to the <see cref="IAnimatedValues"/> components of one node.</summary>
[Baked]
public sealed class ValueTrack
{
    /// <summary>The channel that switches the node itself on above one half, and off below.</summary>
    public const string ActiveChannel = "Active";

    public string Path = "";
    public string Channel = "";
    public Curve Curve = new();
}
