/*
 * Maps cells 0, 2, 3 and 4 of a table row onto fields and leaves cell 1 unread; a slot counts as
 * open once the character's level is at least levelLimit.
 */
namespace Fivefold.Protocol.Tables.Skills;

/// <summary>The player level that opens one card slot.</summary>
public sealed class UnlockSlotTable : ITableRow
{
    public long id;
    public ObjectType2nd type;
    public int slotIdx;
    public int levelLimit;

    public static string TableName => "QZ_Unlock_Slot_Table";

    static readonly Columns<UnlockSlotTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.type = c.As<ObjectType2nd>() },
        { 3, (r, c) => r.slotIdx = c.Int },
        { 4, (r, c) => r.levelLimit = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
