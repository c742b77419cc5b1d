/*
 * Matches the SystemNoticeInfo in Notices field for field, yet C# treats the two as unrelated
 * types, so a change to one does not reach the other.
 */
namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A notice shown before the login.</summary>
public sealed class SystemNoticeInfo
{
    public string id = "";
    public int order;
    public DateTime starttime;
    public DateTime endtime;
    public string messagetype = "";
    public string messagetext = "";
    public string messageimgurl = "";
    public string platform = "";
    public double openversionmin;
    public double openversionmax;
}
