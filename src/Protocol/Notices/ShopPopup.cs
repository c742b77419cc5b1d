namespace Fivefold.Protocol.Notices;

/// <summary>A limited offer that the lobby shows as a popup.</summary>
public class ShopPopup
{
    public string name = "";
    public long shopid;
    public int buycount;
    public long endticks;

    /// <summary>Whether the offer is shown on arrival in the lobby.</summary>
    public bool first;
}
