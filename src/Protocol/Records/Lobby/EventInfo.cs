namespace Fivefold.Protocol.Records.Lobby;

/// <summary>What has newly opened or arrived for the player.</summary>
public sealed class EventInfo
{
    public List<ConfirmInfoContents> contentslist = [];
    public List<ConfirmInfoUnlockSlot> unlockslotlist = [];

    /// <summary>Whether each item kind holds unseen items; absent when unchanged.</summary>
    public Dictionary<string, bool>? newitemlist;
}
