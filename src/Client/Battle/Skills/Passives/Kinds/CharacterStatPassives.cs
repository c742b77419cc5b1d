namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>Raises the owner's maximum stamina.</summary>
public sealed class Passive_AddMaxStamina(PassiveTable row)
    : CappedPassive(row, PassiveType.add_max_stamina, PassiveTraits.CharStat, StatusType.MaxStamina, Cap.Max);

/// <summary>Lowers the opponent's maximum stamina.</summary>
public sealed class Passive_CutMaxStamina(PassiveTable row)
    : CappedPassive(row, PassiveType.cut_max_stamina, PassiveTraits.StatBuff, StatusType.MaxStamina, Cap.Min);

/// <summary>Raises the chance of following up on a fallen opponent.</summary>
public sealed class Passive_AddDownRateAbs(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_down_rate_abs,
        PassiveTraits.CharStat,
        StatusType.DownComboRate,
        Cap.MaxPercent
    );

/// <summary>Softens clean hits.</summary>
public sealed class Passive_AddHitEnduranceAbs(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_hit_endurance_abs,
        PassiveTraits.CharStat,
        StatusType.HitEndurance,
        Cap.MaxPercent
    );

/// <summary>Softens guarded blows.</summary>
public sealed class Passive_AddGuardEnduranceAbs(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_guard_endurance_abs,
        PassiveTraits.CharStat,
        StatusType.GuardEndurance,
        Cap.MaxPercent
    );

/// <summary>Raises the damage of the owner's critical hits.</summary>
public sealed class Passive_AddCritRatioAbs(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_crit_ratio_abs,
        PassiveTraits.CharStat,
        StatusType.CriticalRatio,
        Cap.MaxPercent
    );

/// <summary>Lowers the damage of the owner's critical hits.</summary>
public sealed class Passive_CutCritRatioAbs(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.cut_crit_ratio_abs,
        PassiveTraits.CharStat,
        StatusType.CriticalRatio,
        Cap.MinPercent
    );
