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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        hairs = row[2].IdIn<CostumeTable>().Longs;
        faces = row[3].IdIn<CostumeTable>().Longs;
        accessories = row[4].IdIn<CostumeTable>().Longs;
        hands = row[5].IdIn<CostumeTable>().Longs;
        upperBodies = row[6].IdIn<CostumeTable>().Longs;
        lowerBodies = row[7].IdIn<CostumeTable>().Longs;
        oneBodies = row[8].IdIn<CostumeSuitTable>().Longs;
        avatars = row[9].IdIn<CostumeTable>().Longs;
    }
}
