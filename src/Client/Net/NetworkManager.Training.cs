/*
 * Sends the commands of single, auto, focus and master training and of the master test. Each
 * method wraps its arguments in one request and keeps no record of the training in progress, so
 * the caller must supply the right ids and call the steps in order. Where a run or panel depends
 * on the answer, the overload with onRefused lets it go on after a refusal; a timeout or network
 * failure calls neither callback and leads to the title instead.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqSingleTrainingEnter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SingleTrainingEnter(), onComplete);

    public void reqSingleTrainingStart(int contentsId, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SingleTrainingStart(contentsId), onComplete);

    public void reqSingleTrainingEnd(int contentsId, string result, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_SingleTrainingEnd(contentsId, result), onComplete);

    public void reqAutoTrainingEnter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_AutoTrainingEnter(), onComplete);

    public void reqAutoTrainingStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_AutoTrainingStart(), onComplete);

    /// <summary>
    /// With this form an ordinary refusal code ends in a message box and nothing more, so a caller
    /// that has locked its screen would stay locked.
    /// </summary>
    public void reqAutoTrainingCompleteReward(bool isComplete, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_AutoTrainingCompleteReward(isComplete), onComplete);

    /// <summary>The same, for a panel left up for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqAutoTrainingCompleteReward(bool isComplete, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_AutoTrainingCompleteReward(isComplete), onComplete, onRefused);

    public void reqFocusTrainingStart(int contentsId, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_FocusTrainingStart(contentsId), onComplete);

    /// <summary>
    /// Updates are not merged. If count 3 is still queued when count 4 is reported, the call for 4
    /// is dropped with its callback and the server is sent only 3. The next count can be sent from
    /// onComplete, because the answered request has left the queue by then.
    /// </summary>
    public void reqFocuseTrainingUpdate(int contentsid, int count, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_FocusTrainingUpdate(contentsid, count), onComplete);

    /// <summary>The same, for a run that waits for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqFocuseTrainingUpdate(
        int contentsid,
        int count,
        PacketResponseComplete onComplete,
        Action onRefused
    ) => _connecter.Request(new ToS_FocusTrainingUpdate(contentsid, count), onComplete, onRefused);

    /// <summary>
    /// An update queued before this call is sent and answered first, since different commands keep
    /// their order. If that update fails on the network, the queue stops and this request stays
    /// unsent behind it.
    /// </summary>
    public void reqFocusTrainingEnd(int contentsid, int pausem, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_FocusTrainingEnd(contentsid, pausem), onComplete);

    public void reqFocuseTrainingResume(int contentsid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_FocusTrainingResume(contentsid), onComplete);

    public void reqMasterTrainingEnter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTrainingEnter(), onComplete);

    public void reqMasterTrainingStart(long trainingid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTrainingStart(trainingid), onComplete);

    /// <summary>
    /// Carries no training id, unlike reqMasterTrainingStart, so the request itself does not say
    /// which training was finished.
    /// </summary>
    public void reqMasterTrainingComplete(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTrainingComplete(), onComplete);

    public void reqMasterTrainingAllClearReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTrainingAllClearReward(), onComplete);

    public void reqMasterTestEnter(int testid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTestEnter(testid), onComplete);

    public void reqMasterTestStart(int testid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTestStart(testid), onComplete);

    /// <summary>
    /// The dispatchers handle the reply before onComplete runs, so the callback can rely on
    /// whatever they have already applied.
    /// </summary>
    public void reqMasterTestComplete(int testid, int grade, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_MasterTestComplete(testid, grade), onComplete);

    /// <summary>The same, for a test that has no other way out: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqMasterTestComplete(int testid, int grade, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_MasterTestComplete(testid, grade), onComplete, onRefused);
}
