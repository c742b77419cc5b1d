/*
 * Loads one passive skill card through parse and the Columns declaration. The record holds the
 * card's own grade and growth data, and its tableId names the row of another table, PassiveTable.
 */
namespace Fivefold.Protocol.Tables.Items;

/// <summary>An ability card item. Unlike elsewhere, each formula stands before its parameter.</summary>
public sealed class PassiveSkillTable : ITableRow
{
    public long id;
    public long tableId;
    public int starGrade;
    public int secretGrade;
    public int baseLevel;
    public int maxLevel;
    public int needExpFormula;
    public float needExpOuterParam;
    public int materialExpFormula;
    public float materialExpOuterParam;
    public int levelUpFormula;
    public float levelupCost_outerParam;
    public bool useBookFlag;

    public static string TableName => "QZ_PassiveSkill_Table";

    /// <summary>
    /// Columns 8 to 13 are three pairs, the formula id in the even column and its float parameter
    /// in the odd one: 8 and 9 for the needed experience, 10 and 11 for the material experience, 12
    /// and 13 for the level-up cost. Columns 1 and 2 are not read.
    /// </summary>
    static readonly Columns<PassiveSkillTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 3, (r, c) => r.tableId = c.IdIn<PassiveTable>().Long },
        { 4, (r, c) => r.starGrade = c.Int },
        { 5, (r, c) => r.secretGrade = c.Int },
        { 6, (r, c) => r.baseLevel = c.Int },
        { 7, (r, c) => r.maxLevel = c.Int },
        { 8, (r, c) => r.needExpFormula = c.IdIn<FormulaTable>().Int },
        { 9, (r, c) => r.needExpOuterParam = c.Float },
        { 10, (r, c) => r.materialExpFormula = c.IdIn<FormulaTable>().Int },
        { 11, (r, c) => r.materialExpOuterParam = c.Float },
        { 12, (r, c) => r.levelUpFormula = c.IdIn<FormulaTable>().Int },
        { 13, (r, c) => r.levelupCost_outerParam = c.Float },
        { 14, (r, c) => r.useBookFlag = c.Bool },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
