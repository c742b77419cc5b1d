namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The player level that opens one card slot.</summary>
public sealed class UnlockSlotTable : ITableRow
{
    public long id;
    public ObjectType2nd type;
    public int slotIdx;
    public int levelLimit;

    public static string TableName => "QZ_Unlock_Slot_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        type = row[2].As<ObjectType2nd>();
        slotIdx = row[3].Int;
        levelLimit = row[4].Int;
    }
}
