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

    static readonly Columns<SkillTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.uid = v },
        { 2, CellType.Enum<ObjectType2nd>(), (r, v) => r.skillType = v },
        { 3, CellType.Int, (r, v) => r.refTableId = v },
        { 4, CellType.Int, (r, v) => r.style = v },
        { 5, CellType.Text, (r, v) => r.skillTemplate = v },
        { 6, CellType.Int.In<UnlockSkillTable>(), (r, v) => r.unlockTableId = v },
        { 7, CellType.StringKey, (r, v) => r.nameStringKey = v },
        { 8, CellType.StringKey, (r, v) => r.secondStringKey = v },
        { 9, CellType.Text, (r, v) => r.atlas = v },
        { 10, CellType.Text, (r, v) => r.icon = v },
        { 11, CellType.StringKey, (r, v) => r.descStringKey = v },
        { 12, CellType.Bool, (r, v) => r.useFlag = v },
        { 13, CellType.Bool, (r, v) => r.useBookFlag = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
