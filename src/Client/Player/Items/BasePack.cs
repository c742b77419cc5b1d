namespace Fivefold.Client.Player.Items;

/// <summary>A fighting style: the standard skills with their stats, a main passive, sub passives and a stance.</summary>
public sealed class BasePack : BaseSkill
{
    /// <summary>A pack that the player owns.</summary>
    public BasePack(SLOT_INFO slot)
        : this(RowOf(slot.id), slot.level, unlocked: true) { }

    /// <summary>A pack that is still locked, at its base level.</summary>
    public BasePack(BasePackTable row)
        : this(row, row.baseLevel, unlocked: false) { }

    private BasePack(BasePackTable row, int level, bool unlocked)
        : base(ObjectType2nd.Pack)
    {
        packData = row;
        description = TableManager.instance.getString(row.descKey);
        standardSkillGroupIcon = row.ingameIcon;
        skillStyle = row.style;
        attachProfileProperty(
            type2,
            row.id,
            row.nameKey,
            "",
            row.listAtlas,
            row.listIcon,
            row.ingameIcon,
            row.ingameIcon,
            row.mainTexture
        );
        attachSkillInfoProperty(starGrade: 1, secretGrade: 1, classRank: 1, row.style);
        attachSkillStatProperty();
        attachUnlockProperty(row.baseUnlockCostType, level * row.baseUnlockCost).changeUnlockState(unlocked);
        attachLevelProperty(row.baseLevel, row.maxLevel);
        attachEquipProperty();

        foreach (var (index, skillId) in (row.standardSkills ?? []).Index())
        {
            if (skillId != 0)
                standardSkills.Add(new StandardSkill(skillId, this) { slotIndex = index });
        }
        loadMainPassives(row);
        loadSubPassives(row);
        refreshLevel(level, 0);
    }

    public BasePackTable packData { get; }
    public List<StandardSkill> standardSkills { get; } = [];
    public MainPassive? mainPassive { get; set; }
    public List<BasePassive> subPassives { get; } = [];
    public string standardSkillGroupIcon { get; set; }
    public string description { get; set; }

    // Ids of motion templates.
    public int stancePr => packData.stancePr;
    public int stanceLoop => packData.stanceLoop;
    public int stanceSimplePr { get; set; }
    public int tensionPr { get; set; }
    public int tensionLoop { get; set; }

    public static BasePackTable RowOf(long packId) =>
        TableManager.instance.getPack((int)packId) ?? throw new MissingRowException("base pack", packId);

    public void loadMainPassives(BasePackTable row)
    {
        if (row.mainPassive > 0)
            mainPassive = MainPassive.CreateMainPassive(row.mainPassive);
    }

    public void loadSubPassives(BasePackTable row)
    {
        subPassives.Clear();
        subPassives.AddRange((row.subPassiveSkills ?? []).Select(BasePassive.CreatePassive).OfType<BasePassive>());
    }

    protected override void initializeSkillStats(P_SkillStatus status)
    {
        status.setStat(SkillStatType.AttackParam, packData.atkParam_formulaId, [packData.atkParam_base]);
        status.setStat(SkillStatType.CriticalRate, packData.critRate_formulaId, [packData.critRate_base]);
        status.setStat(SkillStatType.StaminaCost, packData.staminaCost_formulaId, [packData.staminaCost_base]);
    }
}
