/*
 * Carries one title-screen notice as plain data; the global using of this namespace makes it the
 * type that ToC_VerifyVersion lists.
 */
namespace Fivefold.Protocol.Notices;

/// <summary>A notice shown on the title screen.</summary>
public class SystemNoticeInfo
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
