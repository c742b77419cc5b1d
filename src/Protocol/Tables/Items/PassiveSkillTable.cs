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

    static readonly Columns<PassiveSkillTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 3, CellType.Long.In<PassiveTable>(), (r, v) => r.tableId = v },
        { 4, CellType.Int, (r, v) => r.starGrade = v },
        { 5, CellType.Int, (r, v) => r.secretGrade = v },
        { 6, CellType.Int, (r, v) => r.baseLevel = v },
        { 7, CellType.Int, (r, v) => r.maxLevel = v },
        { 8, CellType.Int.In<FormulaTable>(), (r, v) => r.needExpFormula = v },
        { 9, CellType.Float, (r, v) => r.needExpOuterParam = v },
        { 10, CellType.Int.In<FormulaTable>(), (r, v) => r.materialExpFormula = v },
        { 11, CellType.Float, (r, v) => r.materialExpOuterParam = v },
        { 12, CellType.Int.In<FormulaTable>(), (r, v) => r.levelUpFormula = v },
        { 13, CellType.Float, (r, v) => r.levelupCost_outerParam = v },
        { 14, CellType.Bool, (r, v) => r.useBookFlag = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
