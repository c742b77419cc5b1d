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

    /// <summary>The wardrobe of a style is the group of this id plus the style's number.</summary>
    public const long StyleWardrobes = 2100;

    public static long WardrobeOf(SkillStyle style) => StyleWardrobes + (int)style;

    static readonly Columns<CostumeGroupTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.hairs = c.IdIn<CostumeTable>().Longs },
        { 3, (r, c) => r.faces = c.IdIn<CostumeTable>().Longs },
        { 4, (r, c) => r.accessories = c.IdIn<CostumeTable>().Longs },
        { 5, (r, c) => r.hands = c.IdIn<CostumeTable>().Longs },
        { 6, (r, c) => r.upperBodies = c.IdIn<CostumeTable>().Longs },
        { 7, (r, c) => r.lowerBodies = c.IdIn<CostumeTable>().Longs },
        { 8, (r, c) => r.oneBodies = c.IdIn<CostumeSuitTable>().Longs },
        { 9, (r, c) => r.avatars = c.IdIn<CostumeTable>().Longs },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
