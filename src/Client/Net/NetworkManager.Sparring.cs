/*
 * Sends the commands for sparring and for its versus mode, from entry and opponent search to
 * start, result and reward. Nothing here checks that the steps come in order; the queue only keeps
 * the order in which they were called.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqSparringStart(int type, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringStart(type), onComplete);

    public void reqSparringComplete(int sparringresult, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringComplete(sparringresult), onComplete);

    public void reqSparringVSEnter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringVSEnter(), onComplete);

    public void reqSparringVsFindEnemy(bool isretry, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringVSFindEnemy(isretry), onComplete);

    /// <summary>
    /// After a refusal this form leaves the caller uninformed, so a page that must react to one
    /// needs the overload with onRefused.
    /// </summary>
    public void reqSparringVsStart(int matchingindex, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringVsStart(matchingindex), onComplete);

    /// <summary>The same, for a page left open for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqSparringVsStart(int matchingindex, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_SparringVsStart(matchingindex), onComplete, onRefused);

    /// <summary>
    /// The two Compete methods send SparringVs requests, so search for those class names when
    /// tracing a command.
    /// </summary>
    public void reqCompeteComplete(GameState battleresult, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringVsComplete(battleresult), onComplete);

    public void reqCompeteCompleteReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SparringVSMissionCompleteReward(), onComplete);
}
