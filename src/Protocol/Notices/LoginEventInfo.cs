namespace Fivefold.Protocol.Notices;

/// <summary>The message of a login event.</summary>
public class LoginEventInfo
{
    public string eventtype = "";
    public string eventmessage = "";
}
