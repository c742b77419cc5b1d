/*
 * Loads one row of the item list through parse and the Columns declaration, whose order matters
 * here because two of its cells write the same field.
 */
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

    /// <summary>
    /// Column 3 sets both types at once, and column 10 may then replace the first: a true flag
    /// makes type1 Wealth and leaves type2 as column 3 set it. The entry for 10 must therefore stay
    /// after that for 3.
    /// </summary>
    static readonly Columns<ItemTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 3, (r, c) => (r.type1, r.type2) = c.AsEither<ObjectType1st, ObjectType2nd>() },
        { 4, (r, c) => r.refTableId = c.Int },
        { 5, (r, c) => r.sellPrice = c.Int },
        { 6, (r, c) => r.nameStringId = c.StringKey },
        { 7, (r, c) => r.sprite_default = c.Text },
        { 8, (r, c) => r.sprite_bigsize = c.Text },
        { 9, (r, c) => r.descStringId = c.StringKey },
        { 10, (r, c) => r.type1 = c.Bool ? ObjectType1st.Wealth : r.type1 },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
