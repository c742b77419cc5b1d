/*
 * Charges the active gauge when its owner starts a standard skill, lands one or is struck by one,
 * with amounts taken from the battle tuning. changeStat and updateStat pass through checkFilled,
 * which sets the state and announces a full gauge.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>The gauge of active skills, which standard skills charge.</summary>
public sealed class ChangableStat_Active() : ChargingGauge(ObjectType2nd.Active)
{
    /// <summary>
    /// Raised whenever checkFilled finds the gauge full, so changeStat can raise it again on a
    /// gauge that was already full.
    /// </summary>
    public event Action? onFilledEvent;

    public bool canRegenStat(BattleState ownerState, BattleState targetState) =>
        ownerState is not (BattleState.activeSkill or BattleState.dead) && targetState != BattleState.dead;

    public void useSkill(ObjectType2nd skillType) =>
        chargeForUse(skillType == ObjectType2nd.Standard ? tuning.activeCharge_Use_SA : 0, skillType);

    /// <summary>The owner's strike has landed.</summary>
    public void attack(BattleState ownerState, BattleState targetState, GDHType gdh, int strikeCount)
    {
        // A dodged strike is worth 0 to the attacker, while attacked gives the defender a charge
        // for evading.
        var value = gdh switch
        {
            GDHType.hit => tuning.activeCharge_Hit_SA,
            GDHType.guard => tuning.activeCharge_Blocked_SA,
            _ => 0,
        };
        if (canRegenStat(ownerState, targetState))
            chargeForStrike(value, strikeCount, ObjectType2nd.Standard, gdh, isAttacking: true);
    }

    /// <summary>A strike has landed on the owner.</summary>
    public void attacked(BattleState ownerState, BattleState attackerState, GDHType gdh, int strikeCount)
    {
        var value = gdh switch
        {
            GDHType.hit => tuning.activeCharge_Shoot_SA,
            GDHType.guard => tuning.activeCharge_Guard_SA,
            GDHType.dodge => tuning.activeCharge_Evade_SA,
            _ => 0,
        };
        if (canRegenStat(ownerState, attackerState))
            chargeForStrike(value, strikeCount, ObjectType2nd.Standard, gdh, isAttacking: false);
    }

    public void changeStat(float amount)
    {
        if (inSkillViewer || !canSupply(amount))
            return;
        // Clamped at both ends, unlike addGauge: taking 50 from 30 leaves 0, which resets the
        // state to Normal.
        currVal = Maths.Clamp(currVal + amount, 0, maxVal);
        checkFilled();
    }

    public void updateStat(BattleState ownerState, BattleState targetState)
    {
        // Catches a gauge that was filled without its state being moved on. Requiring Normal stops
        // the event from repeating on each later call.
        if (ownerState != BattleState.idle && state == State.Normal && canRegenStat(ownerState, targetState))
            checkFilled();
    }

    private void checkFilled()
    {
        if (currVal >= maxVal)
        {
            state = State.Filled;
            onFilledEvent?.Invoke();
        }
        else if (currVal <= 0)
            state = State.Normal;
    }
}
