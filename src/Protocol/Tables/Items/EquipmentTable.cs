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

    public void parse(TableRow row)
    {
        id = row[0].Int;
        objectType = row[2].As<ObjectType2nd>();
        skillType = row[3].As<ObjectType2nd>();
        starGrade = row[4].Int;
        secretGrade = row[5].Int;
        statType = row[6].As<StatusType>();
        baseLevel = row[7].Int;
        maxLevel = row[8].Int;
        bonusStat_outerParam = row[9].Float;
        bonusStat_formula = row[10].IdIn<FormulaTable>().Int;
        needExp_outerParam = row[11].Float;
        needExp_formula = row[12].IdIn<FormulaTable>().Int;
        materialExp_outerParam = row[13].Float;
        materialExp_formula = row[14].IdIn<FormulaTable>().Int;
        levelupCost_outerParam = row[15].Float;
        levelupCost_formula = row[16].IdIn<FormulaTable>().Int;
        changeMotionCost_outerParam = row[17].Float;
        changeMotionCost_formula = row[18].IdIn<FormulaTable>().Int;
    }
}
