/*
 * Sends the tutorial commands, all through Send, so a refusal reaches the player as a message box
 * and never the caller. Tutorial progress is not tracked here, and the caller decides which step
 * to report.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqUpdateTutorial(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UpdateTutorial(), onComplete);

    public void reqUpdateBattleTutorial(TutorialBattleStatus status, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UpdateBattleTutorial(status), onComplete);

    public void reqPlayTutorial(TutorialType type, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_PlayTutorial(type), onComplete);

    public void reqTutorialStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_TutorialStart(), onComplete);

    public void reqTutorialComplete(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_TutorialComplete(), onComplete);

    /// <summary>
    /// A repeated call while the first is queued or in flight sends nothing, and the second
    /// callback never runs.
    /// </summary>
    public void reqTutorialGetRewardAndNextStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_TutorialGetRewardAndNextStart(), onComplete);

    public void reqTutorialAllCompleteReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_TutorialAllCompleteReward(), onComplete);
}
