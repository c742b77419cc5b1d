namespace Fivefold.Protocol.Tables.Items;

/// <summary>One entry of the master list of everything that a player can own.</summary>
public sealed class ItemTable : ITableRow
{
    public long id;
    public int refTableId;
    public int sellPrice;
    public string nameStringId = "";
    public string sprite_default = "";
    public string sprite_bigsize = "";
    public string descStringId = "";
    public ObjectType1st type1;
    public ObjectType2nd type2;

    public static string TableName => "QZ_Item_Table";

    static readonly Columns<ItemTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 3, CellType.Either<ObjectType1st, ObjectType2nd>(), (r, v) => (r.type1, r.type2) = v },
        { 4, CellType.Int, (r, v) => r.refTableId = v },
        { 5, CellType.Int, (r, v) => r.sellPrice = v },
        { 6, CellType.StringKey, (r, v) => r.nameStringId = v },
        { 7, CellType.Text, (r, v) => r.sprite_default = v },
        { 8, CellType.Text, (r, v) => r.sprite_bigsize = v },
        { 9, CellType.StringKey, (r, v) => r.descStringId = v },
        { 10, CellType.Bool, (r, v) => r.type1 = v ? ObjectType1st.Wealth : r.type1 },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
