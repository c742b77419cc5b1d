/*
 * Turns an owned-card record into a card with a live passive. The constructor resolves the table
 * rows, creates the passive, attaches the properties and finally calls refreshLevel, the same
 * method that later keeps card and passive on one level.
 */
namespace Fivefold.Client.Battle.Skills;

/// <summary>An owned card that carries one passive, which grows with the card's level.</summary>
public sealed class AbilityCard : BaseObject
{
    public AbilityCard(PASSIVE_INFO info)
    {
        availiableCommands.AddRange(Command.Sell, Command.Cancel);
        type1 = ObjectType1st.Passive;
        type2 = ObjectType2nd.Ability_Card;
        isNewItem = info.isnew;

        // The record's id finds the item row, whose refTableId finds the passive row; a missing
        // row or passive throws, so no half-built card results.
        var item = TableManager.instance.getItemTable(info.id) ?? throw new MissingRowException("item", info.id);
        tableData =
            TableManager.instance.getPassiveSkillTable(item.refTableId)
            ?? throw new MissingRowException("ability card", item.refTableId);
        passive =
            BasePassive.CreatePassive(tableData.tableId)
            ?? throw new MissingRowException("usable passive", tableData.tableId);
        passive.starGrade = tableData.starGrade;

        attachSkillInfoProperty(tableData.starGrade, tableData.secretGrade, classRank: 1, SkillStyle.Boxing);
        attachItemProperty(info.idx, item);
        attachEquipProperty();
        var level = attachLevelProperty(tableData.baseLevel, tableData.maxLevel);
        level.initNeedExpInfo(tableData.needExpFormula, tableData.needExpOuterParam);
        level.initMaterialExpInfo(tableData.materialExpFormula, tableData.materialExpOuterParam);
        // Names and icon come from the passive's own row, the id from the card's; one icon fills
        // three arguments.
        var row = passive.table;
        attachProfileProperty(
            type2,
            tableData.id,
            row.nameKey,
            row.secondnameKey,
            row.atlas,
            row.icon,
            row.icon,
            row.icon
        );
        attachSkillStatProperty();
        // Must stay last, since the override below already uses the passive.
        refreshLevel(info.level, info.levelexp);
    }

    public BasePassive passive { get; }
    public PassiveSkillTable tableData { get; }
    public int slotIndex { get; set; }

    public override void refreshLevel(int level, int exp)
    {
        base.refreshLevel(level, exp);
        passive.refreshFormula(level);
    }
}
