namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The main skill of a base pack.</summary>
public sealed class UltimateSkillTable : ITableRow
{
    public long id;
    public UltimateType type;
    public float duration;
    public int duration_formula;
    public long passiveId;
    public float staminaCost;
    public float val1_base;
    public int val1_formula;
    public float val2_base;
    public int val2_formula;
    public float val3_base;
    public int val3_formula;
    public string skillNameKey = "";
    public string descriptionKey = "";
    public string detailDescriptionKey = "";

    public static string TableName => "QZ_Packmain_Table";

    static readonly Columns<UltimateSkillTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Enum<UltimateType>(), (r, v) => r.type = v },
        { 3, CellType.Float, (r, v) => r.duration = v },
        { 4, CellType.Int.In<FormulaTable>(), (r, v) => r.duration_formula = v },
        { 5, CellType.Long.In<PassiveTable>(), (r, v) => r.passiveId = v },
        { 6, CellType.Float, (r, v) => r.staminaCost = v },
        { 7, CellType.Float, (r, v) => r.val1_base = v },
        { 8, CellType.Int.In<FormulaTable>(), (r, v) => r.val1_formula = v },
        { 9, CellType.Float, (r, v) => r.val2_base = v },
        { 10, CellType.Int.In<FormulaTable>(), (r, v) => r.val2_formula = v },
        { 11, CellType.Float, (r, v) => r.val3_base = v },
        { 12, CellType.Int.In<FormulaTable>(), (r, v) => r.val3_formula = v },
        { 13, CellType.StringKey, (r, v) => r.skillNameKey = v },
        { 14, CellType.StringKey, (r, v) => r.descriptionKey = v },
        { 15, CellType.StringKey, (r, v) => r.detailDescriptionKey = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>Which main passive implements the row.</summary>
    public enum UltimateType
    {
        StunCombo,
        FatalAbsorb,
        HitBloodVessel,
        SuperCounter,
        ArmourBreak,
        Meditation,
        BoostedDamage,
        IronBody,
    }
}
