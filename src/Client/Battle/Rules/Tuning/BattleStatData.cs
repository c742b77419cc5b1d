/*
 * Holds one test fighter's stats, gauges and card lists as plain public fields without any logic,
 * so code that reads them has to apply the zero rule itself.
 */
namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>A fighter as the battle test tool describes it; a zero stands for the tables' default.</summary>
public sealed class BattleStatData : Asset
{
    public long costumeID;
    public long basepackID;
    public int basepackLv;
    public float atkParam,
        staminaCost,
        critRate;
    public float vitality,
        strength,
        agility,
        mental,
        concentration;
    public float guardEndurance,
        hitEndurance,
        downComboRate,
        criRatio;
    public float maxStamina,
        activeGauge,
        techGauge,
        counterGauge;
    /// <summary>
    /// Each entry brings its own level, style and attack, stamina and critical numbers.
    /// </summary>
    public List<TestEquipmentInfo> activeSkillList = [],
        technicSkillList = [],
        counterSkillList = [],
        downcomboSkillList = [];
    public List<TestAbilityInfo> passiveSkillList = [],
        subPassive = [];
    /// <summary>
    /// Kept apart from the other passives because its entries also carry maininfo.
    /// </summary>
    public List<TestMainPassiveInfo> mainPassive = [];
}
