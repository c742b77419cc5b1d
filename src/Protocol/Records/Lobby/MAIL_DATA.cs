namespace Fivefold.Protocol.Records.Lobby;

/// <summary>One mail.</summary>
public sealed class MAIL_DATA
{
    public long idx;
    public string mailtype = "";
    public string title = "";
    public string text = "";
    public long itemid;
    public int count;
    public long shopid;
    public DateTime createtime;

    /// <summary>Year 1 means that the mail never expires.</summary>
    public DateTime endtime;

    /// <summary>Set by the client when the item has no table row.</summary>
    public bool isText;
}
