namespace Fivefold.Protocol.Records.Lobby;

/// <summary>A newly unlocked slot, and whether its popup and its mark were seen.</summary>
public sealed class ConfirmInfoUnlockSlot
{
    public long id;
    public string type = "";
    public bool popup;
    public bool notice;
}
