namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A promotion to be offered in a popup.</summary>
public sealed class ShopPopup
{
    public string name = "";
    public long shopid;
    public int buycount;
    public long endticks;

    /// <summary>Shown on arrival in the lobby.</summary>
    public bool first;
}
