namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>What the camera of a staged step is anchored to.</summary>
public enum DojoDirectorCamPivot
{
    Challenger,
    Defender,
    Mid,
    None,
}
