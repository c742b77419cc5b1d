namespace Fivefold.Protocol.Records.Lobby;

/// <summary>The offers of one gacha tab, by offer id.</summary>
public sealed class GACHA_TAB
{
    public Dictionary<long, GACHA_DATA> goods = [];
}
