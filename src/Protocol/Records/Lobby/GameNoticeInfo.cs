/*
 * Adds showtype, button and a link to the fields that SystemNoticeInfo has; its type fields are
 * strings, so comparing them with enums such as HowShow goes by name.
 */
namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A notice shown in the lobby.</summary>
public sealed class GameNoticeInfo
{
    public string id = "";
    public int order;
    public DateTime starttime;
    public DateTime endtime;
    public string showtype = "";
    public string button = "";
    public string platform = "";
    public string messagetype = "";
    public string messagetext = "";
    public string messageimgurl = "";
    public string linktype = "";
    public string linkurl = "";
    public double openversionmin;
    public double openversionmax;
}
