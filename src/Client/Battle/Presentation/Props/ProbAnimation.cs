namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>What a prop plays, and how many frames at 60 a second into the character's state.</summary>
[Baked]
public sealed class ProbAnimation
{
    public int frame;
    public StagePropObjectKey objectKey;
    public string animationName = "";
}
