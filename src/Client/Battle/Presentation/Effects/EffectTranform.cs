namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Pairs a typed effect with the node on which it plays.</summary>
[Baked]
public sealed class EffectTranform
{
    public PreloadEffect.Type effectType;
    public Node? effectTrans;
}
