/*
 * Loads the main skill to which BasePackTable.mainPassive points. parse fills the row through the
 * static column map, and the nested enum says which kind of effect it is, and so how its numbers
 * are to be used.
 */
namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The main skill of a base pack.</summary>
public sealed class UltimateSkillTable : ITableRow
{
    public long id;
    public UltimateType type;
    /// <summary>
    /// A base number that goes with the FormulaTable id in duration_formula; val1 to val3 follow
    /// the same pattern, but staminaCost has no formula.
    /// </summary>
    public float duration;
    public int duration_formula;
    /// <summary>
    /// Links on to a PassiveTable row, so a pack reaches this passive in two steps: mainPassive,
    /// then passiveId.
    /// </summary>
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

    /// <summary>
    /// Column 2 is skipped.
    /// </summary>
    static readonly Columns<UltimateSkillTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.type = c.As<UltimateType>() },
        { 3, (r, c) => r.duration = c.Float },
        { 4, (r, c) => r.duration_formula = c.IdIn<FormulaTable>().Int },
        { 5, (r, c) => r.passiveId = c.IdIn<PassiveTable>().Long },
        { 6, (r, c) => r.staminaCost = c.Float },
        { 7, (r, c) => r.val1_base = c.Float },
        { 8, (r, c) => r.val1_formula = c.IdIn<FormulaTable>().Int },
        { 9, (r, c) => r.val2_base = c.Float },
        { 10, (r, c) => r.val2_formula = c.IdIn<FormulaTable>().Int },
        { 11, (r, c) => r.val3_base = c.Float },
        { 12, (r, c) => r.val3_formula = c.IdIn<FormulaTable>().Int },
        { 13, (r, c) => r.skillNameKey = c.StringKey },
        { 14, (r, c) => r.descriptionKey = c.StringKey },
        { 15, (r, c) => r.detailDescriptionKey = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>Which main passive implements the row.</summary>
    public enum UltimateType
    {
        /// <summary>
        /// Being first, this member is zero and thus the value of type before parse. The members
        /// are numbered by position, so inserting one in the middle renumbers those after it.
        /// </summary>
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
