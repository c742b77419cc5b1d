namespace Fivefold.Client.Player.Costumes;

/// <summary>An item that changes a fighter's look.</summary>
public abstract class Costume : BaseObject
{
    /// <summary>The table id that stands for "wear nothing here" in a custom look.</summary>
    public const long EmptyChoice = -1;

    protected Costume() => type1 = ObjectType1st.Costume;

    /// <summary>The costume row that a part of a default look was made from; 0 for an owned item.</summary>
    public long tableId { get; protected init; }

    public CostumeTable? tableData { get; protected set; }
    public CostumeBoneType boneType { get; protected set; }

    /// <summary>The asset name of the part's model.</summary>
    public string path { get; protected set; } = "";

    /// <summary>A string key.</summary>
    public string description { get; set; } = "";

    // Whether each area of the bare body stays visible under the costume.
    public bool isFaceActivated { get; set; }
    public bool isHairActivated { get; set; }
    public bool isHandActivated { get; set; }
    public bool isTopActivated { get; set; }
    public bool isBottomActivated { get; set; }

    /// <summary>An owned costume, in the family of its item row. A suit made here can be sold.</summary>
    public static Costume CreateCostume(COSTUME_ITEM_INFO info)
    {
        var costume = FromRecord(info);
        if (costume is CostumeSuit)
            costume.availiableCommands.Add(Command.Sell);
        costume.type1 = ItemRowOf(info).type1;
        return costume;
    }

    /// <summary>A part of a default or custom look.</summary>
    public static Costume CreateCostume(long costumeId) => new CostumePart(costumeId);

    /// <summary>An owned costume as the inventory loads it.</summary>
    public static Costume FromRecord(COSTUME_ITEM_INFO info) =>
        ItemRowOf(info).type1 == ObjectType1st.CostumeSuit ? new CostumeSuit(info) : new CostumePart(info);

    public static AtlasType getAtlasOfType(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Costume_Top => AtlasType.atlas_costume_top,
            ObjectType2nd.Costume_Bottom => AtlasType.atlas_costume_bottom,
            ObjectType2nd.Costume_Hand => AtlasType.atlas_costume_hand,
            ObjectType2nd.Costume_Hair => AtlasType.atlas_costume_hair,
            ObjectType2nd.Costume_Face => AtlasType.atlas_costume_face,
            ObjectType2nd.Costume_Accessory => AtlasType.atlas_costume_accessory,
            ObjectType2nd.Costume_Suit => AtlasType.atlas_costume_suit,
            ObjectType2nd.Costume_Avatar => AtlasType.atlas_costume_avatar,
            _ => AtlasType.none,
        };

    public static Atlas? getCostumeAtlas(ObjectType2nd kind) =>
        UIManager.instance.getAtlas(getAtlasOfType(kind), ResourceLoadMode.Permanent);

    /// <summary>Where the costume is worn. A suit answers for its part of that kind.</summary>
    public virtual CostumeBoneType getBoneType(ObjectType2nd kind) => boneType;

    public virtual string getTemplatePath(ObjectType2nd kind) => path;

    protected static ItemTable ItemRowOf(COSTUME_ITEM_INFO info) =>
        TableManager.instance.getItemTable(info.itemid) ?? throw new MissingRowException("item", info.itemid);
}
