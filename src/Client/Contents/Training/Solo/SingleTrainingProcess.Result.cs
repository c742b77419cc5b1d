/*
 * Takes a run from its last round to the reward and out of the scene. trainingEndProcess starts
 * SendResult, which waits for the animation module, sends the grades to the server and continues
 * in ShowReward once the reply is in. ShowReward refreshes the stats, counts up the exp and
 * normally ends in openContentsPopup, which offers a restart. Both ways out first ask
 * LeaveAfterSlotChange, which overrides the destination when the time zone is changing.
 */
namespace Fivefold.Client.Contents.Training.Solo;

public partial class SingleTrainingProcess
{
    /// <summary>Seconds after which the result is sent even if the stat panel never reports its last animation.</summary>
    private const float LongestWaitForPanel = 10;

    public UI_SingleTrainingResult? resultTemplate;

    /// <summary>
    /// Passed to the module as a callback in every round, so it returns early until the last round
    /// has been counted.
    /// </summary>
    public void trainingEndProcess()
    {
        if (!playingData.IsFinished)
            return;
        // Ends the part of the run in which Escape opens the pause popup.
        isStart = false;
        StartRoutine(SendResult());
    }

    public void openContentsPopup()
    {
        if (!LeaveAfterSlotChange())
        {
            CoreSystemContainer.Contents.enterContent(ContentType.SingleTrainingRestart);
            statDisplayer.ClearGain();
        }
        if (TutorialManager.instance.CheckStep(TutorialCategory.PersonalTraining_HP, 6))
            TutorialManager.instance.UpdateStep(null);
    }

    /// <summary>
    /// Switches from the game's UI to the result panel after a second; beforeLevel is the level
    /// read in Init, before this run earned anything.
    /// </summary>
    public IEnumerator createResultUI(bool isLevelUp)
    {
        yield return Wait.Seconds(1);
        UIInGameRoot.SetActive(false);
        if (resultTemplate.Exists())
        {
            // The earlier level is handed over together with the gains, because the panel needs it
            // once OK is pressed.
            resultTemplate.Node.SetActive(true);
            resultTemplate.getBeforeLevel(beforeLevel);
            resultTemplate.showResult(playingData.resultData, isLevelUp);
        }
        UIHelper.ResetLabelText(
            statDisplayer.addExpLabel,
            $"{TableManager.instance.getString("152005")} : {ProfileData.currPlayer.getTrainingEndExp(TrainedStat)}"
        );
    }

    public void exitResult()
    {
        Node.SetActive(false);
        ReturnToSelection();
    }

    public void setResult(StatusType stat, int amount) => playingData.setResultData(stat, amount);

    internal static void ReturnToSelection()
    {
        if (!LeaveAfterSlotChange())
            CoreSystemContainer.Contents.enterContent(ContentType.SingleTraining_Lobby);
    }

    /// <summary>
    /// Returns true when it has already gone to the main lobby, so the caller must not enter
    /// another content after it.
    /// </summary>
    private static bool LeaveAfterSlotChange()
    {
        if (!TimeManager.isChangeTimeZoneNow)
            return false;
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.SingleTrainingPopup);
        CoreSystemContainer.Contents.enterContent(ContentType.MainLobby);
        return true;
    }

    private IEnumerator SendResult()
    {
        var deadline = Clock.Time + LongestWaitForPanel;
        // Waits frame by frame until the module clears bYieldReturn or the deadline passes,
        // whichever comes first.
        while (mouduleCtrl!.bYieldReturn && Clock.Time < deadline)
            yield return Wait.EndOfFrame;
        // After a timeout the flag is still set; clearing it leaves the same state on both ways
        // out of the loop.
        mouduleCtrl.bYieldReturn = false;
        UIInGameRoot.SetActive(false);
        trainingSystem.endSingleTraining(playingData.currTrainingTable.contentsId, playingData.Results, ShowReward);
    }

    private void ShowReward()
    {
        statDisplayer.refreshPlayerStat();
        CoreSystemContainer.Exp.createStatExp(TrainedStat, totalexp);
        // At step 5 the tutorial receives the exp count as its callback, so the restart content is
        // not opened from here; in every other case it follows the count.
        if (TutorialManager.instance.CheckStep(TutorialCategory.PersonalTraining_HP, 5))
            TutorialManager.instance.UpdateStep(CountExpBeforeTheCompleteMessage);
        else
            RewardPopups.CountExp(openContentsPopup);
    }

    /// <summary>
    /// The quest's complete message has just opened, and the gains open over it: it waits out of sight until they
    /// close, or its button would stand under the window's lower edge, showing but out of reach.
    /// </summary>
    private static void CountExpBeforeTheCompleteMessage()
    {
        // The popup and its message are captured before hiding, so the callback can tell whether
        // the same message is still the active one.
        var tutorial = TutorialManager.instance.popup.OrNull();
        var message = tutorial.OrNull()?.activePopup.OrNull();
        message.OrNull()?.SetActive(false);
        RewardPopups.CountExp(() =>
        {
            // Unless something else has taken the tutorial's popup meanwhile.
            if (tutorial.OrNull() is { Node.ActiveSelf: true } shown && shown.activePopup == message)
                message.OrNull()?.SetActive(true);
        });
    }
}
