/*
 * Loads one costume part from its row by way of parse and the Columns declaration. The costume
 * group and suit tables name these rows by id, and each row in turn names its asset in the
 * resource table.
 */
namespace Fivefold.Protocol.Tables.Items;

/// <summary>One costume part, and which parts of the body stay visible under it.</summary>
public sealed class CostumeTable : ITableRow
{
    public int id;
    public int resourceId;
    public ObjectType2nd objectType2;
    public CostumeBoneType boneType;
    public bool isActiveHair;
    public bool isActiveFace;
    public bool isActiveHand;
    public bool isActiveUpperBody;
    public bool isActiveLowerBody;

    public static string TableName => "QZ_Costume_Table";

    /// <summary>
    /// Unlike many sibling tables, this one uses column 1, so its cells run from 0 to 8 without a
    /// gap.
    /// </summary>
    static readonly Columns<CostumeTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.resourceId = c.IdIn<ResourceTable>().Int },
        { 2, (r, c) => r.objectType2 = c.As<ObjectType2nd>() },
        { 3, (r, c) => r.boneType = c.As<CostumeBoneType>() },
        { 4, (r, c) => r.isActiveHair = c.Bool },
        { 5, (r, c) => r.isActiveFace = c.Bool },
        { 6, (r, c) => r.isActiveHand = c.Bool },
        { 7, (r, c) => r.isActiveUpperBody = c.Bool },
        { 8, (r, c) => r.isActiveLowerBody = c.Bool },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
