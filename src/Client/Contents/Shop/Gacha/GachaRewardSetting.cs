namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>The reveal effects of one kind of card, one pair for each grade.</summary>
[Baked]
public sealed class GachaRewardSetting
{
    public ObjectType1st type;
    public List<GachaRwardEffect> effects = [];

    public void HideEffect() => effects.ForEach(pair => pair.HideEffect());
}

/// <summary>What plays before a card shows, and what plays with it once its time is up.</summary>
[Baked]
public sealed class GachaRwardEffect
{
    public EffectInfo? effect;
    public EffectInfo effectUnHold = new();

    public void ShowEffect() => effect?.ShowEffect();

    public void ShowEffectUnHold() => effectUnHold.ShowEffect();

    public void HideEffect()
    {
        effect?.HideEffect();
        effectUnHold.HideEffect();
    }
}
