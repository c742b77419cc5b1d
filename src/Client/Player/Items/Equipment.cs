using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Client.Player.Items;

/// <summary>An owned card that carries one battle skill and shares its level and stats with it.</summary>
public abstract class Equipment : BaseObject
{
    public static readonly ObjectType2nd[] Kinds =
    [
        ObjectType2nd.Equipment_Active,
        ObjectType2nd.Equipment_Technic,
        ObjectType2nd.Equipment_Counter,
        ObjectType2nd.Equipment_DownCombo,
    ];

    protected Equipment(ObjectType2nd kind, EQUIPMENT_ITEM_INFO info)
    {
        type1 = ObjectType1st.Equipment;
        type2 = kind;
        var item =
            TableManager.instance.getItemTable(info.itemid) ?? throw new MissingRowException("item", info.itemid);
        statTableData = TableManager.instance.getEquipmentSkillStatTable(info.equipmentstatid);
        tableData =
            TableManager.instance.getEquipmentTable(item.refTableId)
            ?? throw new MissingRowException("equipment", item.refTableId);

        attachItemProperty(info.idx, item);
        attachEquipProperty().forcedSetEquipState(info.slotidx >= 0);
        // The grades feed the formulas below. The style is the skill's, whose part replaces this one.
        attachSkillInfoProperty(
            tableData.starGrade,
            tableData.secretGrade,
            statTableData?.classRank ?? 0,
            SkillStyle.Boxing
        );
        attachSkillStatProperty();
        var level = attachLevelProperty(tableData.baseLevel, tableData.maxLevel);
        level.initNeedExpInfo(tableData.needExp_formula, tableData.needExp_outerParam);
        level.initMaterialExpInfo(tableData.materialExp_formula, tableData.materialExp_outerParam);
        attachBonusStatProperty(tableData.statType, tableData.bonusStat_formula, [tableData.bonusStat_outerParam]);
        availiableCommands.AddRange(Command.SkillChange, Command.Sell, Command.Cancel);
        refreshLevel(info.level, info.levelexp);
        setSkill(info);
    }

    public EquipmentTable tableData { get; }
    public EquipmentSkillStatTable? statTableData { get; }
    public BaseSkill skill { get; set; }

    /// <summary>The card of the kind that the record names, or none when that is no equipment kind.</summary>
    public static Equipment? Create(EQUIPMENT_ITEM_INFO info) =>
        Enum.TryParse(info.equipmenttype, out ObjectType2nd kind) && Kinds.Contains(kind) ? Create(kind, info) : null;

    public static Equipment Create(ObjectType2nd kind, EQUIPMENT_ITEM_INFO info) =>
        kind switch
        {
            ObjectType2nd.Equipment_Technic => new EquipmentTechnic(info),
            ObjectType2nd.Equipment_Counter => new EquipmentCounter(info),
            ObjectType2nd.Equipment_DownCombo => new EquipmentDowncombo(info),
            _ => new EquipmentActive(info),
        };

    /// <summary>The kind of skill that cards of an equipment kind carry.</summary>
    public static ObjectType2nd SkillKindOf(ObjectType2nd equipmentKind) =>
        equipmentKind switch
        {
            ObjectType2nd.Equipment_Technic => ObjectType2nd.Technic,
            ObjectType2nd.Equipment_Counter => ObjectType2nd.Counter,
            ObjectType2nd.Equipment_DownCombo => ObjectType2nd.DownCombo,
            _ => ObjectType2nd.Active,
        };

    /// <summary>Gives the card another skill. It keeps its server index, level and stats.</summary>
    public void changeSkill(EQUIPMENT_ITEM_INFO info)
    {
        detach<P_Profile>();
        setSkill(info);
    }

    public void updateStatByTest(float attack, float stamina, float critical) =>
        pStatus?.overrideByTest(attack, stamina, critical);

    protected abstract BaseSkill createSkill(EQUIPMENT_ITEM_INFO info);

    protected override void initializeSkillStats(P_SkillStatus status)
    {
        if (statTableData is not { } row)
            return;
        status.setStat(SkillStatType.AttackParam, row.atkParam_formula, [row.atkParam_outerParam]);
        status.setStat(SkillStatType.StaminaCost, row.staminaCost_formula, [row.staminaCost_outerParam]);
        status.setStat(SkillStatType.CriticalRate, row.critRate_formula, [row.critRate_outerParam]);
        status.setStat(SkillStatType.BonusStatValue, tableData.bonusStat_formula, [tableData.bonusStat_outerParam]);
        if (type2 == ObjectType2nd.Equipment_Active)
            status.setStat(SkillStatType.DownOccurRate, row.downOccurRate_formula, [row.downOccurRate_outerParam]);
    }

    [MemberNotNull(nameof(skill))]
    private void setSkill(EQUIPMENT_ITEM_INFO info)
    {
        skill = createSkill(info);
        var look = skill.pProfile;
        var profile = attachProfileProperty(
            type2,
            tableData.id,
            "",
            "",
            look.listAtlas,
            look.listIcon,
            look.descIcon,
            look.ingameIcon
        );
        profile.name = look.name;
        profile.secondname = look.secondname;
        pSkillInfo = skill.pSkillInfo;
        isNewItem = info.isnew;
    }
}
