/*
 * Sends the requests that set up a test state on the server, such as added items, experience,
 * wealth or story progress. Each method wraps its arguments unchanged in one packet and passes it
 * to Send with the optional callback. None of them touches the player's data itself, so a caller
 * that needs the outcome should supply the callback.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqCheatAddEquipment(int itemcount, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatAddEquipment(itemcount), onComplete);

    public void reqCheatAddPassive(int itemcount, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatAddPassive(itemcount), onComplete);

    public void reqCheatAddCostume(int itemcount, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatAddCostume(itemcount), onComplete);

    public void reqCheatExhaustZero(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatInitExhausion(), onComplete);

    public void reqCheatAddExp(int exp, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatExp(exp), onComplete);

    /// <summary>
    /// Names one tutorial by its table id, whereas reqResetPlayTutorial takes a TutorialType; the
    /// two values are not interchangeable.
    /// </summary>
    public void reqCheatTutorial(long tableid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatTutorial(tableid), onComplete);

    public void reqResetPlayTutorial(TutorialType type, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_ResetPlayTutorial(type), onComplete);

    public void reqCheatAddTimeCount(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatAddGameTime(), onComplete);

    public void reqCheatChangeTimeZone(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatChangeTimeZone(), onComplete);

    public void reqCheatMissionClear(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatCompleteMission(), onComplete);

    /// <summary>
    /// The status travels as a plain number, so the compiler does not check its meaning as it does
    /// for the enum in reqCheatWealth.
    /// </summary>
    public void reqCheatChangeStoryModeStage(long stageid, int status, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatChangeStoryModeStage(stageid, status), onComplete);

    public void reqCheatWealth(WealthType type, int amount, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_CheatWealth(type, amount), onComplete);
}
