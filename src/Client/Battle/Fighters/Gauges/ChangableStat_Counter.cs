/*
 * Turns strikes that the owner guards or dodges into charge. The charge for the whole skill is
 * picked by skill type and outcome, and the base class then pays one strike's share of it, unless
 * the gauge is already filled or in use.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>The gauge of counters, which fills only from guarding and dodging.</summary>
public sealed class ChangableStat_Counter() : ChargingGauge(ObjectType2nd.Counter)
{
    /// <summary>Arms the counter; the gauge stays full meanwhile.</summary>
    public override void use(float amount) => state = State.Using;

    public void atttacked(
        BattleState ownerState,
        BattleState attackerState,
        ObjectType2nd skillType,
        GDHType gdh,
        int strikeCount
    )
    {
        // A guarded Technic or Counter skill is worth 0, and so is a strike that hits.
        var value = (skillType, gdh) switch
        {
            (ObjectType2nd.Active, GDHType.guard) => tuning.counterCharge_Guard_AS,
            (ObjectType2nd.Active, GDHType.dodge) => tuning.counterCharge_Evade_AS,
            (ObjectType2nd.Standard, GDHType.guard) => tuning.counterCharge_Guard_SA,
            (ObjectType2nd.Standard, GDHType.dodge) => tuning.counterCharge_Evade_SA,
            (ObjectType2nd.Technic, GDHType.dodge) => tuning.counterCharge_Evade_TS,
            (ObjectType2nd.Counter, GDHType.dodge) => tuning.counterCharge_Evade_CS,
            _ => 0,
        };
        // With a value of 10 and 3 strikes, each pays 3, so 9 in all.
        if (canAddGauge(ownerState, attackerState))
            chargeForStrike(value, strikeCount, skillType, gdh, isAttacking: false);
    }
}
