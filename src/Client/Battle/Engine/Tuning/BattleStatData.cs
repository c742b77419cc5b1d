namespace Fivefold.Client.Battle.Engine.Tuning;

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
    public List<TestSkill> activeSkillList = [],
        technicSkillList = [],
        counterSkillList = [],
        downcomboSkillList = [];
    public List<TestAbility> passiveSkillList = [],
        mainPassive = [],
        subPassive = [];

    /// <summary>A skill card of a test fighter.</summary>
    [Baked]
    public sealed class TestSkill
    {
        public long itemID;
        public int level;
        public SkillStyle style;
        public long statID;
        public float atkParam,
            staminaCost,
            critRate;
    }

    /// <summary>A passive of a test fighter.</summary>
    [Baked]
    public sealed class TestAbility
    {
        public long itemID;
        public int level;
        public float rate1,
            rate2,
            rate3;
        public float value1,
            value2,
            value3;
    }
}
