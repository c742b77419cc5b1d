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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        type = row[2].As<ObjectType2nd>();
        wealthType = row[3].As<WealthType>();
        wealthAmount = row[4].Int;
    }
}
