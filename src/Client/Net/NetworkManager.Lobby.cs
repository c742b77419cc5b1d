/*
 * Sends the commands for unlock confirmations, time sync, lobby entry, mail, inventory events and
 * missions. The short forms go through Send, which lets a refusal be shown to the player but does
 * not tell the caller; the form with onRefused calls the connecter directly so that the caller can
 * go on. Both forms queue the request as unique: a call made while its command is still queued or
 * in flight is dropped, and its callbacks do not run.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqUnlockContentsConfirm(
        string name,
        bool popup,
        bool notice,
        bool isnotice,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_ContentsConfirm(name, 0, popup, notice, isnotice), onComplete);

    /// <summary>
    /// Builds the same request class as reqUnlockContentsConfirm, but with a null name and the slot
    /// filled in; that method sends a name and slot 0.
    /// </summary>
    public void reqUnlockSkillConfirm(
        int slotId,
        bool popup,
        bool notice,
        bool isnotice,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_ContentsConfirm(null, slotId, popup, notice, isnotice), onComplete);

    public void reqGameTimeSync(long characteridx, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GameTimeSync(characteridx), onComplete);

    public void reqEnterLobby(bool isFirst, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_EnterLobby(isFirst), onComplete);

    /// <summary>The same, for a panel left up for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqEnterLobby(bool isFirst, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_EnterLobby(isFirst), onComplete, onRefused);

    public void reqAdvertiseComplete(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_AdvertiseComplete(), onComplete);

    public void reqGetMailBox(MailType mailtype, long lastmailidx, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetMailBox(mailtype, lastmailidx), onComplete);

    /// <summary>
    /// The queue compares commands, not arguments: asking for mail item 8 while the request for
    /// item 7 is still queued drops the call for 8, callback included.
    /// </summary>
    public void reqGetMailItem(long mailitemidx, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetMailItem(mailitemidx), onComplete);

    public void reqGetAllMailItem(MailType mailtype, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetAllMailItem(mailtype), onComplete);

    public void reqUpdateInventoryEvent(string inventorytype, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UpdateInventoryEvent(inventorytype), onComplete);

    public void reqMissionStart(PacketResponseComplete? onComplete = null) => Send(new ToS_MissionStart(), onComplete);

    public void reqGetMissionList(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GetMissionList(), onComplete);

    public void reqMissionCompeleteReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MissionCompleteReward(), onComplete);
}
