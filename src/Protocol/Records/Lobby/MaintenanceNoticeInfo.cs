namespace Fivefold.Protocol.Records.Lobby;

/// <summary>What the player is told while the server is closed.</summary>
public sealed class MaintenanceNoticeInfo
{
    public string messagetype = "";
    public string messagetext = "";
    public string messageimgurl = "";
}
