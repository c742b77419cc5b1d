namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A lobby banner that opens a shop tab.</summary>
public sealed class ShopBanner
{
    public string name = "";
    public int tabid;
}
