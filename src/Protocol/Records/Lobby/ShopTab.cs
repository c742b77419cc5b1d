namespace Fivefold.Protocol.Records.Lobby;

/// <summary>The goods of one shop tab, by goods id.</summary>
public sealed class ShopTab
{
    public string tabname = "";
    public Dictionary<long, ShopGoods> goods = [];
}
