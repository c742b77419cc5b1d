/*
 * Loads one equipment row into a flat record through parse and the Columns declaration. The growth
 * values are not worked out here: each is stored as a float parameter beside the id of a row in
 * the formula table, and both are needed to get a value.
 */
namespace Fivefold.Protocol.Tables.Items;

/// <summary>A skill card item: its grade, its bonus stat and what growing it costs.</summary>
public sealed class EquipmentTable : ITableRow
{
    public int id;
    public ObjectType2nd objectType;
    public ObjectType2nd skillType;
    public int starGrade;
    public int secretGrade;
    public StatusType statType;
    public int baseLevel;
    public int maxLevel;
    public float bonusStat_outerParam;
    public int bonusStat_formula;
    public float needExp_outerParam;
    public int needExp_formula;
    public float materialExp_outerParam;
    public int materialExp_formula;
    public float levelupCost_outerParam;
    public int levelupCost_formula;
    public float changeMotionCost_outerParam;
    public int changeMotionCost_formula;

    public static string TableName => "QZ_Equipment_Table";

    /// <summary>
    /// From column 9 on, the cells come in pairs, the parameter in the odd column and its formula
    /// in the even one after it: the level-up cost has its parameter in 15 and its formula in 16.
    /// The passive skill table holds its pairs the other way round, so entries copied between the
    /// two need their columns swapped.
    /// </summary>
    static readonly Columns<EquipmentTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 2, (r, c) => r.objectType = c.As<ObjectType2nd>() },
        { 3, (r, c) => r.skillType = c.As<ObjectType2nd>() },
        { 4, (r, c) => r.starGrade = c.Int },
        { 5, (r, c) => r.secretGrade = c.Int },
        { 6, (r, c) => r.statType = c.As<StatusType>() },
        { 7, (r, c) => r.baseLevel = c.Int },
        { 8, (r, c) => r.maxLevel = c.Int },
        { 9, (r, c) => r.bonusStat_outerParam = c.Float },
        { 10, (r, c) => r.bonusStat_formula = c.IdIn<FormulaTable>().Int },
        { 11, (r, c) => r.needExp_outerParam = c.Float },
        { 12, (r, c) => r.needExp_formula = c.IdIn<FormulaTable>().Int },
        { 13, (r, c) => r.materialExp_outerParam = c.Float },
        { 14, (r, c) => r.materialExp_formula = c.IdIn<FormulaTable>().Int },
        { 15, (r, c) => r.levelupCost_outerParam = c.Float },
        { 16, (r, c) => r.levelupCost_formula = c.IdIn<FormulaTable>().Int },
        { 17, (r, c) => r.changeMotionCost_outerParam = c.Float },
        { 18, (r, c) => r.changeMotionCost_formula = c.IdIn<FormulaTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
