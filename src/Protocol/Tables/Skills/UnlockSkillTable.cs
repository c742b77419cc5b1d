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
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.type = c.As<ObjectType2nd>() },
        { 3, (r, c) => r.wealthType = c.As<WealthType>() },
        { 4, (r, c) => r.wealthAmount = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
