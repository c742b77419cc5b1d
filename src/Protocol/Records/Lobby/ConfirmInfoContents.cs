namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A newly opened content, and whether its popup and its mark were seen.</summary>
public sealed class ConfirmInfoContents
{
    public string name = "";
    public bool popup;
    public bool notice;
}
