namespace Fivefold.Protocol.Records.Characters;

/// <summary>An owned ability card.</summary>
public sealed class PASSIVE_INFO
{
    public long idx;

    /// <summary>The item table id.</summary>
    public long id;
    public int level;
    public int levelexp;

    /// <summary>Negative when the card is not equipped.</summary>
    public int slotidx;

    /// <summary>In an inventory: kept from sale. In a loadout: the slot is still locked.</summary>
    public bool islock;
    public bool isnew;
}
