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

    static readonly Columns<CostumeTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Int.In<ResourceTable>(), (r, v) => r.resourceId = v },
        { 2, CellType.Enum<ObjectType2nd>(), (r, v) => r.objectType2 = v },
        { 3, CellType.Enum<CostumeBoneType>(), (r, v) => r.boneType = v },
        { 4, CellType.Bool, (r, v) => r.isActiveHair = v },
        { 5, CellType.Bool, (r, v) => r.isActiveFace = v },
        { 6, CellType.Bool, (r, v) => r.isActiveHand = v },
        { 7, CellType.Bool, (r, v) => r.isActiveUpperBody = v },
        { 8, CellType.Bool, (r, v) => r.isActiveLowerBody = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
