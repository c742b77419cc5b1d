/*
 * Loads the combat values for a skill card from a row. parse applies the static column map, which
 * fills four pairs of an outer parameter and a FormulaTable id, for attack, stamina cost, critical
 * rate and knockdown rate.
 */
namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The combat values of a skill card of one kind and class rank.</summary>
public sealed class EquipmentSkillStatTable : ITableRow
{
    public long id;
    /// <summary>
    /// Together with skilltype this says which cards the row describes; the row id is separate from
    /// both.
    /// </summary>
    public int classRank;
    public float rate;
    public ObjectType2nd skilltype;
    /// <summary>
    /// The outer parameter is only half of the value: the formula id beside it names the row to use
    /// with it.
    /// </summary>
    public float atkParam_outerParam;
    public int atkParam_formula;
    public float staminaCost_outerParam;
    public int staminaCost_formula;
    public float critRate_outerParam;
    public int critRate_formula;
    public float downOccurRate_outerParam;
    public int downOccurRate_formula;

    public static string TableName => "QZ_Equipment_Skill_Stat_Table";

    /// <summary>
    /// Column 1 is skipped, and from column 5 the pairs alternate, odd columns for parameters and
    /// even ones for formula ids.
    /// </summary>
    static readonly Columns<EquipmentSkillStatTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.classRank = c.Int },
        { 3, (r, c) => r.rate = c.Float },
        { 4, (r, c) => r.skilltype = c.As<ObjectType2nd>() },
        { 5, (r, c) => r.atkParam_outerParam = c.Float },
        { 6, (r, c) => r.atkParam_formula = c.IdIn<FormulaTable>().Int },
        { 7, (r, c) => r.staminaCost_outerParam = c.Float },
        { 8, (r, c) => r.staminaCost_formula = c.IdIn<FormulaTable>().Int },
        { 9, (r, c) => r.critRate_outerParam = c.Float },
        { 10, (r, c) => r.critRate_formula = c.IdIn<FormulaTable>().Int },
        { 11, (r, c) => r.downOccurRate_outerParam = c.Float },
        { 12, (r, c) => r.downOccurRate_formula = c.IdIn<FormulaTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
