namespace Fivefold.Protocol.Records.Lobby;

/// <summary>One shop offer.</summary>
public sealed class ShopGoods
{
    public long id;
    public string aosproductid = "";
    public string iosproductid = "";
    public int saletype;
    public int pricecash;
    public int pricegold;
    public long itemid;
    public int realamount;

    /// <summary>When above 0, the rest of the real amount is shown as a bonus.</summary>
    public int fakeamount;
    public long endticks;
    public int buycount;
    public int buylimitcount;
    public string namestring = "";
    public string descstring = "";
    public string imagestring = "";
    public int worth;
    public string ribbontype = "";
    public string ribbon = "";
    public bool newtag;
    public bool popup;
    public string popupname = "";

    /// <summary>Made from the shop table rather than sent by the server.</summary>
    public bool IsTable;

    /// <summary>A record of its own with the same values, so that a table row stays as the table has it.</summary>
    public ShopGoods Copy() => (ShopGoods)MemberwiseClone();
}
