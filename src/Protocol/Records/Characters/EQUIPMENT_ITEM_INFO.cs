namespace Fivefold.Protocol.Records.Characters;

/// <summary>An owned skill card.</summary>
public sealed class EQUIPMENT_ITEM_INFO
{
    public long idx;
    public long itemid;
    public int level;
    public int levelexp;
    public int maxlevel;
    public string equipmenttype = "";
    public string skillstyle = "";
    public int star;
    public int grade;
    public long skillid;
    public long equipmentstatid;

    /// <summary>Negative when the card is not equipped.</summary>
    public int slotidx;

    /// <summary>In an inventory: kept from sale. In a loadout: the slot is still locked.</summary>
    public bool islock;
    public bool isnew;
    public long gettime;
}
