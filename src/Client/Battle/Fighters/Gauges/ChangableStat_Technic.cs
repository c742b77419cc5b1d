/*
 * Charges at up to three moments of a skill: when the owner uses it, when the owner's strike
 * lands, and when a strike lands on the owner. Each method picks a value by skill type, and for
 * strikes by outcome too, then hands it to the base class, which refuses it while the gauge is
 * filled or in use. Technic and Counter skills are worth 0 throughout.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>The gauge of technic skills, which standard and active skills charge.</summary>
public sealed class ChangableStat_Technic() : ChargingGauge(ObjectType2nd.Technic)
{
    public void useSkill(ObjectType2nd skillType)
    {
        var value = skillType switch
        {
            ObjectType2nd.Active => tuning.techCharge_Use_AS,
            ObjectType2nd.Standard => tuning.techCharge_Use_SA,
            _ => 0,
        };
        // Paid in one sum, not split by strikes and without asking canAddGauge.
        chargeForUse(value, skillType);
    }

    /// <summary>The owner's strike has landed.</summary>
    public void attack(
        BattleState ownerState,
        BattleState targetState,
        ObjectType2nd skillType,
        GDHType gdh,
        int strikeCount
    )
    {
        // A strike that the target dodges is worth 0 to the attacker.
        var value = (skillType, gdh) switch
        {
            (ObjectType2nd.Active, GDHType.hit) => tuning.techCharge_Hit_AS,
            (ObjectType2nd.Active, GDHType.guard) => tuning.techCharge_Blocked_AS,
            (ObjectType2nd.Standard, GDHType.hit) => tuning.techCharge_Hit_SA,
            (ObjectType2nd.Standard, GDHType.guard) => tuning.techCharge_Blocked_SA,
            _ => 0,
        };
        // isAttacking only marks the entry in the balance trace; it does not change the amount.
        if (canAddGauge(ownerState, targetState))
            chargeForStrike(value, strikeCount, skillType, gdh, isAttacking: true);
    }

    /// <summary>A strike has landed on the owner.</summary>
    public void attacked(
        BattleState ownerState,
        BattleState attackerState,
        ObjectType2nd skillType,
        GDHType gdh,
        int strikeCount
    )
    {
        // Here a dodge has a value of its own, unlike in attack.
        var value = (skillType, gdh) switch
        {
            (ObjectType2nd.Active, GDHType.hit) => tuning.techCharge_Shoot_AS,
            (ObjectType2nd.Active, GDHType.guard) => tuning.techCharge_Guard_AS,
            (ObjectType2nd.Active, GDHType.dodge) => tuning.techCharge_Evade_AS,
            (ObjectType2nd.Standard, GDHType.hit) => tuning.techCharge_Shoot_SA,
            (ObjectType2nd.Standard, GDHType.guard) => tuning.techCharge_Guard_SA,
            (ObjectType2nd.Standard, GDHType.dodge) => tuning.techCharge_Evade_SA,
            _ => 0,
        };
        if (canAddGauge(ownerState, attackerState))
            chargeForStrike(value, strikeCount, skillType, gdh, isAttacking: false);
    }
}
