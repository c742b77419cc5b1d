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
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<ObjectType2nd>(), (r, v) => r.type = v },
        { 3, CellType.Int, (r, v) => r.slotIdx = v },
        { 4, CellType.Int, (r, v) => r.levelLimit = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
