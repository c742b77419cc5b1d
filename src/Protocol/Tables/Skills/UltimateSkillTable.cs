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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        type = row[1].As<UltimateType>();
        duration = row[3].Float;
        duration_formula = row[4].IdIn<FormulaTable>().Int;
        passiveId = row[5].IdIn<PassiveTable>().Long;
        staminaCost = row[6].Float;
        val1_base = row[7].Float;
        val1_formula = row[8].IdIn<FormulaTable>().Int;
        val2_base = row[9].Float;
        val2_formula = row[10].IdIn<FormulaTable>().Int;
        val3_base = row[11].Float;
        val3_formula = row[12].IdIn<FormulaTable>().Int;
        skillNameKey = row[13].StringKey;
        descriptionKey = row[14].StringKey;
        detailDescriptionKey = row[15].StringKey;
    }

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
