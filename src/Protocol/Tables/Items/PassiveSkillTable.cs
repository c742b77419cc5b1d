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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        tableId = row[3].IdIn<PassiveTable>().Long;
        starGrade = row[4].Int;
        secretGrade = row[5].Int;
        baseLevel = row[6].Int;
        maxLevel = row[7].Int;
        needExpFormula = row[8].IdIn<FormulaTable>().Int;
        needExpOuterParam = row[9].Float;
        materialExpFormula = row[10].IdIn<FormulaTable>().Int;
        materialExpOuterParam = row[11].Float;
        levelUpFormula = row[12].IdIn<FormulaTable>().Int;
        levelupCost_outerParam = row[13].Float;
        useBookFlag = row[14].Bool;
    }
}
