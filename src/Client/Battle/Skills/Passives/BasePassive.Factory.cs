/*
 * Turns a passive table row into the class that carries its effect. The lookup by id finds the row
 * and parses its typeName, then hands both to the overload that picks the class in one switch and
 * sets it to level 1. CreateBuff takes the same path and adds a duration. Null means there was no
 * row or no class for the type, so callers have to check for it.
 */
namespace Fivefold.Client.Battle.Skills.Passives;

public partial class BasePassive
{
    /// <summary>The passive of a table row at level 1; none without a row, or for a kind that no card can carry.</summary>
    public static BasePassive? CreatePassive(long passiveId) =>
        TableManager.instance.getPassiveTable(passiveId) is { } row
            ? CreatePassive(row.typeName.ParseEnum<PassiveType>(), row)
            : null;

    /// <summary>
    /// The type argument alone picks the class; the row's typeName is not read here, so a caller
    /// that passes both must keep them in step.
    /// </summary>
    public static BasePassive? CreatePassive(PassiveType type, PassiveTable row)
    {
        // A new kind needs its own arm, since a type without one ends as null and not as an error.
        // None is different: it gives a plain BasePassive, whose activation does no more than the
        // base's marking and HUD message.
        var passive = type switch
        {
            PassiveType.None => new BasePassive(row, type, PassiveTraits.None),
            PassiveType.add_max_stamina => new Passive_AddMaxStamina(row),
            PassiveType.cut_max_stamina => new Passive_CutMaxStamina(row),
            PassiveType.add_down_rate_abs => new Passive_AddDownRateAbs(row),
            PassiveType.add_hit_endurance_abs => new Passive_AddHitEnduranceAbs(row),
            PassiveType.add_penetrate_he_abs => new Passive_PenetrateHitEnduranceAbs(row),
            PassiveType.add_guard_endurance_abs => new Passive_AddGuardEnduranceAbs(row),
            PassiveType.add_penetrate_ge_abs => new Passive_PenetrateGuardEnduranceAbs(row),
            PassiveType.add_crit_ratio_abs => new Passive_AddCritRatioAbs(row),
            PassiveType.cut_crit_ratio_abs => new Passive_CutCritRatioAbs(row),
            PassiveType.add_atk => new Passive_AddAtk(row),
            PassiveType.cut_atk => new Passive_CutAtk(row),
            PassiveType.add_damage => new Passive_AddDamage(row),
            PassiveType.add_stamina_cost => new Passive_AddStaminaCost(row),
            PassiveType.cut_stamina_cost => new Passive_CutStaminaCost(row),
            PassiveType.add_crit_rate_abs => new Passive_AddCritRateAbs(row),
            PassiveType.cut_crit_rate_abs => new Passive_CutCritRateAbs(row),
            PassiveType.cut_final_damage => new Passive_Cut_Final_Damage(row),
            PassiveType.cut_crit_final_damage => new Passive_Cut_Crit_Final_Damage(row),
            PassiveType.dodge => new Passive_Dodge(row),
            PassiveType.absorb_hp => new Passive_AbsorbHP(row),
            PassiveType.heal_hp => new Passive_HealHP(row),
            PassiveType.heal_stamina => new Passive_HealStamina(row),
            PassiveType.buff_add_atk => new Passive_Buff_AddAtk(row),
            PassiveType.add_maxgauge_active => new Passive_AddMaxGauge_Active(row),
            PassiveType.cut_maxgauge_active => new Passive_CutMaxGauge_Active(row),
            PassiveType.add_maxgauge_technic => new Passive_AddMaxGauge_Technic(row),
            PassiveType.cut_maxgauge_technic => new Passive_CutMaxGauge_Technic(row),
            PassiveType.add_maxgauge_counter => new Passive_AddMaxGauge_Counter(row),
            PassiveType.cut_maxgauge_counter => new Passive_CutMaxGauge_Counter(row),
            PassiveType.add_vitality => new Passive_Add_Vitality(row),
            PassiveType.add_strength => new Passive_Add_Strength(row),
            PassiveType.add_agility => new Passive_Add_Agility(row),
            PassiveType.add_mental => new Passive_Add_Mental(row),
            PassiveType.add_concentration => new Passive_Add_Concentration(row),
            _ => null,
        };
        // Done here once for all classes, so a caller that wants a higher level has to refresh the
        // formula again.
        passive?.refreshFormula(1);
        return passive;
    }

    /// <summary>A passive that lasts so many seconds once its buff is started.</summary>
    public static BasePassive? CreateBuff(PassiveType type, PassiveTable row, int duration)
    {
        var passive = CreatePassive(type, row);
        // Added after the level 1 refresh, so that refresh runs without the buff. The duration is
        // in seconds: with 10, the buff runs out after updates that add up to ten seconds, and
        // BasePassive.update then calls the deactivation hook if the owner still exists. A null
        // passive skips this step and is returned as it is.
        passive?.addProperty(new PassiveProperty_Buff(duration));
        return passive;
    }
}
