/*
 * Pairs a stat change, broadcast when the CharStat property is applied, with a reaction at
 * OnTakeDamage; the overrides here work out no healing amount themselves, but decide whether the
 * fighter's state allows the activation, run the base step and then call count.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>The owner's blows heal him.</summary>
public sealed class Passive_AbsorbHP(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.absorb_hp,
        PassiveTraits.CharStat | PassiveTraits.Active,
        StatusType.AbsorbHP_Hit,
        Cap.MaxPercent,
        PassiveTiming.OnTakeDamage
    )
{
    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        count(fighter);
    }
}

/// <summary>The owner's dodges heal him.</summary>
public sealed class Passive_HealHP(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.heal_hp,
        PassiveTraits.CharStat | PassiveTraits.Active,
        StatusType.HealHP,
        Cap.MaxPercent,
        PassiveTiming.OnTakeDamage
    )
{
    protected override void onSuccessActivation(Battler fighter)
    {
        // Returning before the base call means that a dead fighter gets neither the activation nor
        // the count.
        if (fighter.battleState == BattleState.dead)
            return;
        base.onSuccessActivation(fighter);
        count(fighter);
    }
}

/// <summary>The owner regains stamina when he is hit, guards or dodges.</summary>
public sealed class Passive_HealStamina(PassiveTable row)
    : BasePassive(
        row,
        PassiveType.heal_stamina,
        PassiveTraits.CharStat | PassiveTraits.Active,
        PassiveTiming.OnTakeDamage
    )
{
    /// <summary>
    /// Unlike the capped passives, this one shows no limit: {0} is its own share, so a value1 of
    /// 0.05 reads "5%".
    /// </summary>
    protected override object[] descriptionArguments(PassiveNumbers numbers) => [GetPercentString(numbers.value1)];

    protected override void onSuccessActivation(Battler fighter)
    {
        // Exhaustion blocks the activation as death does, and neither the base step nor count
        // runs.
        if (fighter.battleState == BattleState.dead || fighter.isExhaust)
            return;
        base.onSuccessActivation(fighter);
        count(fighter);
    }
}
