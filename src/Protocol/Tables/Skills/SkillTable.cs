/*
 * Loads a skill's row through the static column map that parse applies. BasePackTable and
 * PassiveTable point at these rows by id, and a skill points on to UnlockSkillTable.
 */
namespace Fivefold.Protocol.Tables.Skills;

/// <summary>One skill: its kind, its style, its template and how it is shown.</summary>
public sealed class SkillTable : ITableRow
{
    /// <summary>
    /// The row's own id, called uid here where the sibling tables say id.
    /// </summary>
    public long uid;
    public ObjectType2nd skillType;
    public long refTableId;
    /// <summary>
    /// Kept as a plain number, while BasePackTable casts its style to SkillStyle; comparing the two
    /// needs a cast.
    /// </summary>
    public int style;
    public string skillTemplate = "";
    public int unlockTableId;
    public string nameStringKey = "";
    public string secondStringKey = "";
    public string atlas = "";
    public string icon = "";
    public string descStringKey = "";
    /// <summary>
    /// Two separate switches from columns 12 and 13; neither is derived from the other, and parse
    /// keeps the row whatever they say.
    /// </summary>
    public bool useFlag;
    public bool useBookFlag;

    public static string TableName => "QZ_Skill_Table";

    static readonly Columns<SkillTable> Columns = new()
    {
        { 0, (r, c) => r.uid = c.Long },
        { 2, (r, c) => r.skillType = c.As<ObjectType2nd>() },
        { 3, (r, c) => r.refTableId = c.Int },
        { 4, (r, c) => r.style = c.Int },
        { 5, (r, c) => r.skillTemplate = c.Text },
        { 6, (r, c) => r.unlockTableId = c.IdIn<UnlockSkillTable>().Int },
        { 7, (r, c) => r.nameStringKey = c.StringKey },
        { 8, (r, c) => r.secondStringKey = c.StringKey },
        { 9, (r, c) => r.atlas = c.Text },
        { 10, (r, c) => r.icon = c.Text },
        { 11, (r, c) => r.descStringKey = c.StringKey },
        { 12, (r, c) => r.useFlag = c.Bool },
        { 13, (r, c) => r.useBookFlag = c.Bool },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
