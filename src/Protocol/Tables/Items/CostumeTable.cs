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

    public void parse(TableRow row)
    {
        id = row[0].Int;
        resourceId = row[1].IdIn<ResourceTable>().Int;
        objectType2 = row[2].As<ObjectType2nd>();
        boneType = row[3].As<CostumeBoneType>();
        isActiveHair = row[4].Bool;
        isActiveFace = row[5].Bool;
        isActiveHand = row[6].Bool;
        isActiveUpperBody = row[7].Bool;
        isActiveLowerBody = row[8].Bool;
    }
}
