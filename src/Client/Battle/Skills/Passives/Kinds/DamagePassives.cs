namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>Boosts every strike of the skill in flight.</summary>
public sealed class Passive_AddDamage(PassiveTable row)
    : BasePassive(row, PassiveType.add_damage, PassiveTraits.Active, PassiveTiming.OnUseSkill)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) => [numbers.value1];

    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        currToken?.addBoostDamage(value1);
        count(fighter);
    }
}

/// <summary>By chance, takes a share off the damage that the skill in flight has recorded so far.</summary>
public abstract class DamageCutPassive(PassiveTable row, PassiveType type)
    : Passive_BaseBuff(row, type, PassiveTiming.OnTakeDamage)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.prob1), GetPercentString(numbers.value1)];

    protected void cut(Battler fighter, SkillToken token)
    {
        var dealt = token.recordedDamage;
        token.reduceDamage(dealt * value1);
        BalanceTrace.PassiveActivated("최종데미지", dealt, dealt - dealt * value1);
        count(fighter);
    }
}

/// <summary>Cuts the damage of any skill.</summary>
public sealed class Passive_Cut_Final_Damage(PassiveTable row) : DamageCutPassive(row, PassiveType.cut_final_damage)
{
    protected override void onSuccessActivation(Battler fighter)
    {
        if (currToken is not { } token || !drawChance())
            return;
        cut(fighter, token);
        base.onSuccessActivation(fighter);
    }
}

/// <summary>Cuts the damage of a critical hit.</summary>
public sealed class Passive_Cut_Crit_Final_Damage(PassiveTable row)
    : DamageCutPassive(row, PassiveType.cut_crit_final_damage)
{
    protected override void onSuccessActivation(Battler fighter)
    {
        if (currToken is not { } token || !drawChance(token.criticalOccured))
            return;
        base.onSuccessActivation(fighter);
        cut(fighter, token);
    }
}
