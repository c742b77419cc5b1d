namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>The state that a prop is left in when its character goes.</summary>
[Baked]
public sealed class ProbResetAnimation
{
    public string resetAnimationObject = "";
    public string resetAnimationKey = "";
}
