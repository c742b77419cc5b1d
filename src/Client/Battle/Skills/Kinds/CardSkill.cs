namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>A skill that an equipment card carries. It reads the card's level and stats.</summary>
public abstract class CardSkill : BaseSkill
{
    protected CardSkill(ObjectType2nd kind, Equipment card, EQUIPMENT_ITEM_INFO info)
        : base(kind)
    {
        parent = card;
        loadSkillData(info.skillid);
        attachProfileProperty(tableData);
        attachSkillInfoProperty(
            card.tableData.starGrade,
            card.tableData.secretGrade,
            card.statTableData?.classRank ?? 0,
            skillStyle
        );
        attachLevelProperty(card.tableData.baseLevel, card.tableData.maxLevel);
        if (kind == ObjectType2nd.Active || BattleSystem.Mode != GameMode.SkillViewer)
            (pLevel, pStatus) = (card.pLevel, card.pStatus);
    }

    protected CardSkill(ObjectType2nd kind, string templateName)
        : base(kind)
    {
        buildFromTemplate(templateName);
        attachLevelProperty(1, 1);
        attachSkillStatProperty();
    }

    /// <summary>None for a skill that was built from a template.</summary>
    public Equipment? parent { get; }
}
