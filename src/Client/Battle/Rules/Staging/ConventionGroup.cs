namespace Fivefold.Client.Battle.Rules.Staging;

/// <summary>One ceremonial motion: what its actors and their opponents play, and the camera that films it.</summary>
[Baked]
public sealed class ConventionGroup
{
    public ConventionMotionKey key;
    public string animationName = "";

    /// <summary>Empty when the opponents keep doing what they do.</summary>
    public string targetAnimationName = "";
    public string camAnimationName = "";

    /// <summary>How far from the first opponent the actors stand; 0 leaves them where they are.</summary>
    public float distance;
}
