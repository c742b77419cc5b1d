/*
 * Defines passives that alter skills through one of two set-up properties: SkillStat for the
 * owner's skills, SkillBuff for the opponent's. The base class adds the Active trait and the
 * OnUseSkill timing to whichever trait it is given, so a passive here both broadcasts its change
 * when applied and reacts when a skill is used. That reaction traces value1 if there is a label
 * and then counts the activation. The sealed classes mainly supply data: the type, the trait, the
 * stat whose cap the description shows, and the label.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>A passive that changes skills at set-up. Its activation, when such a skill is used, only reports that.</summary>
public abstract class SkillStatPassive(
    PassiveTable row,
    PassiveType type,
    PassiveTraits traits,
    StatusType stat,
    CappedPassive.Cap cap,
    string? logLabel = null
) : CappedPassive(row, type, traits | PassiveTraits.Active, stat, cap, PassiveTiming.OnUseSkill)
{
    /// <summary>
    /// Null keeps the activation out of the balance trace, but it is still counted.
    /// </summary>
    protected virtual string? label => logLabel;
    protected virtual BattleLogType.NormalizedLogType sheet => BattleLogType.NormalizedLogType.PassiveCount;

    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        // The sign shows the direction: a value1 of 0.1 is traced as -0.1 when the passive weakens
        // the opponent's skills through SkillBuff, and as 0.1 otherwise.
        if (label is not null)
            BalanceTrace.PassiveActivated(
                label,
                hasPassiveProperty<PassiveProperty_SkillStatChangeBuff>() ? -value1 : value1,
                0
            );
        count(fighter, sheet);
    }
}

/// <summary>The owner's skills cut through hit endurance.</summary>
public sealed class Passive_PenetrateHitEnduranceAbs(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.add_penetrate_he_abs,
        PassiveTraits.SkillStat,
        StatusType.Penetrate_HE,
        Cap.MaxPercent
    );

/// <summary>The owner's skills cut through a guard.</summary>
public sealed class Passive_PenetrateGuardEnduranceAbs(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.add_penetrate_ge_abs,
        PassiveTraits.SkillStat,
        StatusType.Penetrate_GE,
        Cap.MaxPercent
    );

/// <summary>The owner's skills hit harder.</summary>
public sealed class Passive_AddAtk(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.add_atk,
        PassiveTraits.SkillStat,
        StatusType.Limitation_SkillAttack,
        Cap.MaxPercent
    )
{
    /// <summary>
    /// Label and sheet both depend on isSubPassive, so the trace and the count agree on whether
    /// this was a sub passive. Change them together.
    /// </summary>
    protected override string label => isSubPassive ? "[서브패시브] 공격력 증가" : "공격력 증가";
    protected override BattleLogType.NormalizedLogType sheet =>
        isSubPassive ? BattleLogType.NormalizedLogType.SubPassiveCount : base.sheet;
    /// <summary>
    /// The match is exact and case-sensitive. usage has no case for this string, so it gives the
    /// default for such a row.
    /// </summary>
    private bool isSubPassive => table.equipType == "Pack_Sub";
}

/// <summary>The opponent's skills hit less hard.</summary>
public sealed class Passive_CutAtk(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.cut_atk,
        PassiveTraits.SkillBuff,
        StatusType.Limitation_SkillAttack,
        Cap.MinPercent,
        "공격력 감소"
    );

/// <summary>The owner's skills are critical more often.</summary>
public sealed class Passive_AddCritRateAbs(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.add_crit_rate_abs,
        PassiveTraits.SkillStat,
        StatusType.Limitation_SkillCriticalRate,
        Cap.MaxPercent,
        "크리티컬 확률 증가"
    );

/// <summary>The opponent's skills are critical less often.</summary>
public sealed class Passive_CutCritRateAbs(PassiveTable row)
    : SkillStatPassive(
        row,
        PassiveType.cut_crit_rate_abs,
        PassiveTraits.SkillBuff,
        StatusType.Limitation_SkillCriticalRate,
        Cap.MinPercent,
        "크리티컬 확률 감소"
    );
