namespace Fivefold.Protocol.Notices;

/// <summary>A page of the lobby's banner strip and the shop tab that it opens.</summary>
public class ShopBanner
{
    public string name = "";
    public int tabid;
}
