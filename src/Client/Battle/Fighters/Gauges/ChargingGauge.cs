namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>A gauge that fills from skills and blows, and becomes a card when it is full.</summary>
public abstract class ChargingGauge(ObjectType2nd gaugeType) : ChangableStat
{
    protected void chargeForUse(int value, ObjectType2nd skillType) =>
        charge(value, skillType, GDHType.hit, isUsedTiming: true, isAttacking: false);

    /// <summary>Pays one strike's share of a skill's charge, in integer division.</summary>
    protected void chargeForStrike(
        int value,
        int strikeCount,
        ObjectType2nd skillType,
        GDHType gdh,
        bool isAttacking
    ) => charge(strikeCount == 0 ? 0 : value / strikeCount, skillType, gdh, isUsedTiming: false, isAttacking);

    private void charge(int amount, ObjectType2nd skillType, GDHType gdh, bool isUsedTiming, bool isAttacking)
    {
        if (inSkillViewer || state is State.Filled or State.Using || !canSupply(amount))
            return;
        var before = currVal;
        addGauge(amount);
        var isUser = owner.characterType == CharacterType.Player;
        BalanceTrace.GaugeChanged(
            new(gaugeType, skillType, gdh, isUsedTiming, isUser, isAttacking, amount, before, currVal, maxVal)
        );
    }
}
