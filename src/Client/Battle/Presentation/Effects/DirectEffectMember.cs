namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>One effect of a staged scene, and its frame at 60 a second.</summary>
[Baked]
public sealed class DirectEffectMember
{
    public int frame;
    public string effectName = "";
}
