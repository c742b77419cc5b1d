namespace Fivefold.Protocol.Records.Lobby;

/// <summary>One gacha offer.</summary>
public sealed class GACHA_DATA
{
    public long id;
    public string type = "";

    /// <summary>The price, by the id of the item that pays it.</summary>
    public Dictionary<long, int> cost = [];
    public int showtype;
    public long eventendticks;

    /// <summary>No limit when 0 or less.</summary>
    public int eventlimitcount;
    public int buycount;
    public long rewardid;
    public long bonusrewardid;
    public long freerewardid;
    public string titletext = "";
    public string image = "";
    public bool newtag;
    public bool eventtag;
    public string chancetableid = "";
    public int tutorialid;
}
