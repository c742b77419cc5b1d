namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The combat values of a skill card of one kind and class rank.</summary>
public sealed class EquipmentSkillStatTable : ITableRow
{
    public long id;
    public int classRank;
    public float rate;
    public ObjectType2nd skilltype;
    public float atkParam_outerParam;
    public int atkParam_formula;
    public float staminaCost_outerParam;
    public int staminaCost_formula;
    public float critRate_outerParam;
    public int critRate_formula;
    public float downOccurRate_outerParam;
    public int downOccurRate_formula;

    public static string TableName => "QZ_Equipment_Skill_Stat_Table";

    static readonly Columns<EquipmentSkillStatTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.classRank = v },
        { 3, CellType.Float, (r, v) => r.rate = v },
        { 4, CellType.Enum<ObjectType2nd>(), (r, v) => r.skilltype = v },
        { 5, CellType.Float, (r, v) => r.atkParam_outerParam = v },
        { 6, CellType.Int.In<FormulaTable>(), (r, v) => r.atkParam_formula = v },
        { 7, CellType.Float, (r, v) => r.staminaCost_outerParam = v },
        { 8, CellType.Int.In<FormulaTable>(), (r, v) => r.staminaCost_formula = v },
        { 9, CellType.Float, (r, v) => r.critRate_outerParam = v },
        { 10, CellType.Int.In<FormulaTable>(), (r, v) => r.critRate_formula = v },
        { 11, CellType.Float, (r, v) => r.downOccurRate_outerParam = v },
        { 12, CellType.Int.In<FormulaTable>(), (r, v) => r.downOccurRate_formula = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
