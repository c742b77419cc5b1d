namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The price of unlocking a skill.</summary>
public sealed class UnlockSkillTable : ITableRow
{
    public long id;
    public ObjectType2nd type;
    public WealthType wealthType;
    public int wealthAmount;

    /// <summary>Not filled: a skill has no slot of its own.</summary>
    public int slotIdx;

    public static string TableName => "QZ_Unlock_Skill_Table";

    static readonly Columns<UnlockSkillTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<ObjectType2nd>(), (r, v) => r.type = v },
        { 3, CellType.Enum<WealthType>(), (r, v) => r.wealthType = v },
        { 4, CellType.Int, (r, v) => r.wealthAmount = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
