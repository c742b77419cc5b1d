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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        refTableId = row[4].Int;
        sellPrice = row[5].Int;
        nameStringId = row[6].StringKey;
        sprite_default = row[7].Text;
        sprite_bigsize = row[8].Text;
        descStringId = row[9].StringKey;
        (type1, type2) = row[3].AsEither<ObjectType1st, ObjectType2nd>();
        if (row[10].Bool)
            type1 = ObjectType1st.Wealth;
    }
}
