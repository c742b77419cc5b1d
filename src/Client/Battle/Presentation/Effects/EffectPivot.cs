namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Marks where in a scene one of its typed effects plays.</summary>
public sealed class EffectPivot : Component
{
    public PreloadEffect.Type effectType;
}
