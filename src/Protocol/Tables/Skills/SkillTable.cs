namespace Fivefold.Protocol.Tables.Skills;

/// <summary>One skill: its kind, its style, its template and how it is shown.</summary>
public sealed class SkillTable : ITableRow
{
    public long uid;
    public ObjectType2nd skillType;
    public long refTableId;
    public int style;
    public string skillTemplate = "";
    public int unlockTableId;
    public string nameStringKey = "";
    public string secondStringKey = "";
    public string atlas = "";
    public string icon = "";
    public string descStringKey = "";
    public bool useFlag;
    public bool useBookFlag;

    public static string TableName => "QZ_Skill_Table";

    public void parse(TableRow row)
    {
        uid = row[0].Long;
        skillType = row[2].As<ObjectType2nd>();
        refTableId = row[3].Int;
        style = row[4].Int;
        skillTemplate = row[5].Text;
        unlockTableId = row[6].IdIn<UnlockSkillTable>().Int;
        nameStringKey = row[7].StringKey;
        secondStringKey = row[8].StringKey;
        atlas = row[9].Text;
        icon = row[10].Text;
        descStringKey = row[11].StringKey;
        useFlag = row[12].Bool;
        useBookFlag = row[13].Bool;
    }
}
