namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A message shown once on entering the lobby.</summary>
public sealed class LoginEventInfo
{
    public string eventtype = "";
    public string eventmessage = "";
}
