namespace Fivefold.Protocol.Tables.Items;

/// <summary>A wardrobe that opponents are dressed from; an empty cell reads as the one id 0.</summary>
public sealed class CostumeGroupTable : ITableRow
{
    public long id;
    public long[] hairs = [];
    public long[] faces = [];
    public long[] accessories = [];
    public long[] hands = [];
    public long[] upperBodies = [];
    public long[] lowerBodies = [];
    public long[] oneBodies = [];
    public long[] avatars = [];

    public static string TableName => "QZ_CostumeGroup_Table";

    static readonly Columns<CostumeGroupTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.LongArray.In<CostumeTable>(), (r, v) => r.hairs = v },
        { 3, CellType.LongArray.In<CostumeTable>(), (r, v) => r.faces = v },
        { 4, CellType.LongArray.In<CostumeTable>(), (r, v) => r.accessories = v },
        { 5, CellType.LongArray.In<CostumeTable>(), (r, v) => r.hands = v },
        { 6, CellType.LongArray.In<CostumeTable>(), (r, v) => r.upperBodies = v },
        { 7, CellType.LongArray.In<CostumeTable>(), (r, v) => r.lowerBodies = v },
        { 8, CellType.LongArray.In<CostumeSuitTable>(), (r, v) => r.oneBodies = v },
        { 9, CellType.LongArray.In<CostumeTable>(), (r, v) => r.avatars = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
