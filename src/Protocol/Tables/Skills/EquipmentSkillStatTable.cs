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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        classRank = row[2].Int;
        rate = row[3].Float;
        skilltype = row[4].As<ObjectType2nd>();
        atkParam_outerParam = row[5].Float;
        atkParam_formula = row[6].IdIn<FormulaTable>().Int;
        staminaCost_outerParam = row[7].Float;
        staminaCost_formula = row[8].IdIn<FormulaTable>().Int;
        critRate_outerParam = row[9].Float;
        critRate_formula = row[10].IdIn<FormulaTable>().Int;
        downOccurRate_outerParam = row[11].Float;
        downOccurRate_formula = row[12].IdIn<FormulaTable>().Int;
    }
}
