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

    static readonly Columns<EquipmentTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 2, CellType.Enum<ObjectType2nd>(), (r, v) => r.objectType = v },
        { 3, CellType.Enum<ObjectType2nd>(), (r, v) => r.skillType = v },
        { 4, CellType.Int, (r, v) => r.starGrade = v },
        { 5, CellType.Int, (r, v) => r.secretGrade = v },
        { 6, CellType.Enum<StatusType>(), (r, v) => r.statType = v },
        { 7, CellType.Int, (r, v) => r.baseLevel = v },
        { 8, CellType.Int, (r, v) => r.maxLevel = v },
        { 9, CellType.Float, (r, v) => r.bonusStat_outerParam = v },
        { 10, CellType.Int.In<FormulaTable>(), (r, v) => r.bonusStat_formula = v },
        { 11, CellType.Float, (r, v) => r.needExp_outerParam = v },
        { 12, CellType.Int.In<FormulaTable>(), (r, v) => r.needExp_formula = v },
        { 13, CellType.Float, (r, v) => r.materialExp_outerParam = v },
        { 14, CellType.Int.In<FormulaTable>(), (r, v) => r.materialExp_formula = v },
        { 15, CellType.Float, (r, v) => r.levelupCost_outerParam = v },
        { 16, CellType.Int.In<FormulaTable>(), (r, v) => r.levelupCost_formula = v },
        { 17, CellType.Float, (r, v) => r.changeMotionCost_outerParam = v },
        { 18, CellType.Int.In<FormulaTable>(), (r, v) => r.changeMotionCost_formula = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
