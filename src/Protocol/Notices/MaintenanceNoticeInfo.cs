namespace Fivefold.Protocol.Notices;

/// <summary>What the title screen says while the server is down for maintenance.</summary>
public class MaintenanceNoticeInfo
{
    public string messagetype = "";
    public string messagetext = "";
    public string messageimgurl = "";
}
