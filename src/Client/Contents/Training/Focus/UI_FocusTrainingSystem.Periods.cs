namespace Fivefold.Client.Contents.Training.Focus;

public partial class UI_FocusTrainingSystem
{
    private int currLevel;
    private int prevLevel;
    private float beforeExp;
    private Dictionary<string, int> prevTrainingStat = [];
    private Dictionary<string, int> prevTrainingExp = [];

    /// <summary>A report is on its way; what asks for another waits for its answer.</summary>
    private bool isReporting;
    private Action? afterReport;

    /// <summary>The run's end is on its way; an answer that comes back meanwhile neither resumes nor stops it again.</summary>
    private bool isEnding;
    private bool endCloses;

    /// <summary>The end of a period, or with <paramref name="isEnd"/> the end of the run.</summary>
    public void trainingUpdate(bool isEnd, bool isClose)
    {
        RememberPlayer();
        if (isEnd)
        {
            EndRun(isClose);
            return;
        }

        // The seconds of a period are spent once it ends, whether or not it is paid for now.
        second = 0;
        if (focusTrainingTable is null)
            return;
        trainingCount++;
        var period = Period(focusTrainingTable);
        ProfileData.onFocusTrainingUpdate(period);
        energy.setForceValue(-1, false);
        period.stop = energy.getForceExhaustion() < costExhaustion;
        UpdateFocusTraiining(period);

        if (!isTutorial && (period.stop || trainingCount < focusTrainingTable.maxCount))
            return;
        Report(null);
    }

    /// <summary>Applies one period's earnings to the player at once; the server's report later sets the totals.</summary>
    public void UpdateFocusTraiining(ToC_FocusTrainingUpdate period)
    {
        prevLevel = period.statdata.level;
        var exp = isTutorial ? 0 : LevelExp;
        // A quest's run is paid for by the quest: the top bar must not tell of energy that the server keeps.
        var spent = isTutorial ? 0 : costExhaustion;
        switch (focusTrainingSystemType)
        {
            case FocusTrainingSystemType.PartTimeJob:
                slider_standard_Gold.TrySetValue(1);
                Messenger.Broadcast(MessengerType.TrainingWealthActive, period.gainwealth, 0, spent, exp);
                break;
            case FocusTrainingSystemType.TrainingPoint:
                slider_standard_TrainingPoint.TrySetValue(1);
                Messenger.Broadcast(MessengerType.TrainingWealthActive, 0, period.gainwealth, spent, exp);
                break;
            default:
                RefreshTrainingStat();
                foreach (var (row, gain) in rewardStat.Zip(period.addexp.Values))
                    row.addStatExpFocusTraining(gain);
                if (currPlayer.trainingStatus.getCharacterStatTable(focusTrainingTable, trainingSystem) is { } grown)
                    (period.statdata.trainingexp, period.statdata.trainingstat) = (
                        grown.trainingexp,
                        grown.trainingstat
                    );
                slider_standard_Stat.TrySetValue(1);
                Messenger.Broadcast(MessengerType.TrainingWealthActive, 0, 0, spent, exp);
                break;
        }

        var isStat = focusTrainingSystemType == FocusTrainingSystemType.Stat;
        ProfileData.onFocusTrainingUpdate(period, isStat);
        if (isStat)
        {
            currPlayer.refreshStatus();
            currPlayer.setCombatPower();
            label_combatPower.OrNull()?.Text = $"{currPlayer.combatPower:n0}";
        }
        Messenger.Broadcast(MessengerType.UserInfoRefresh);

        if (isTutorial)
        {
            StopTimer();
            StartRoutine(TutorialEnd());
            return;
        }
        if (period.stop)
        {
            StopTimer();
            isPopup = false;
        }
        if (currLevel >= prevLevel)
            ExhaustionCheck();
        else
            StartRoutine(LevelUp());
    }

    /// <summary>Reports the periods that are due before herb medicine is used, so that none is lost with the energy.</summary>
    public void TrainingUpdateServer(Action<Action?>? useHerb) => Report(() => useHerb?.Invoke(SetForceValue));

    public void ExhaustionCheck()
    {
        if (isTutorial)
            return;
        if (energy.getForceExhaustion() < costExhaustion)
            AskBeforeStopping();
        else if (focusTrainingSystemType == FocusTrainingSystemType.Stat && trainingSystem.isMaxGainStat())
            StopForStats();
    }

    /// <summary>
    /// The run's copy of the energy counts its periods down but learns the recovery only from a report, so a copy that
    /// runs short reports first: the run goes on if the server's energy still pays a period, and stops otherwise.
    /// </summary>
    private void AskBeforeStopping()
    {
        StopTimer();
        Report(() =>
        {
            if (isEnding)
                return;
            ReadEnergy();
            if (energy.getForceExhaustion() < costExhaustion)
            {
                StopForEnergy();
                return;
            }
            isPopup = true;
            timeControllRoutine ??= StartRoutine(PeriodTimer());
        });
    }

    /// <summary>Takes the copy from the server's last record, less the periods that have ended since it was sent.</summary>
    private void ReadEnergy()
    {
        energy.resetForceValue();
        energy.setForceValue(-trainingCount, true);
    }

    /// <returns>Whether the run may start.</returns>
    public bool FirstExhaustionCheck()
    {
        if (isTutorial)
            return true;
        if (energy.exhaustion < costExhaustion)
            StopForEnergy();
        else if (focusTrainingSystemType == FocusTrainingSystemType.Stat && trainingSystem.isMaxGainStat())
            StopForStats();
        else
            return true;
        return false;
    }

    /// <summary>Closes the run on the server and keeps the seconds of its unfinished period.</summary>
    public void complete(bool isClose)
    {
        if (isTutorial)
            return;
        StopTimer();
        if (isPopup)
            focusSystem.isOnPopup = true;
        NetworkManager.instance.reqFocusTrainingEnd(
            getContentsId,
            second * oneMillisecond,
            response =>
            {
                var reply = response.Require<ToC_FocusTrainingEnd>();
                energy.refresh(reply.energy);
                Messenger.Broadcast(MessengerType.RecoveryExhaustioin, true);
                second = desplaySecond = reply.pausems / oneMillisecond;
                isEnd = true;
                if (isClose)
                    contentSystem.finishContent();
            }
        );
    }

    private int LevelExp => TableManager.instance.getContents(contentType)?.playerExp ?? 0;

    private void RememberPlayer()
    {
        currLevel = currPlayer.level;
        beforeExp = currPlayer.levelexp;
        prevTrainingStat = currPlayer.getTrainingStat();
        prevTrainingExp = currPlayer.getTrainingExp();
    }

    /// <summary>The earnings of one period, as the tables give them; at most one level is gained a period.</summary>
    private ToC_FocusTrainingUpdate Period(FocusTrainingTable row)
    {
        var period = new ToC_FocusTrainingUpdate { energy = new(), statdata = new() };
        var exp = (int)beforeExp + (isTutorial ? 0 : LevelExp);
        var need = TableManager.instance.getNeedXP(currLevel);
        (period.statdata.level, period.statdata.levelexp) =
            !isTutorial && need > 0 && exp >= need ? (currLevel + 1, exp - need) : (currLevel, exp);

        switch (focusTrainingSystemType)
        {
            case FocusTrainingSystemType.PartTimeJob or FocusTrainingSystemType.TrainingPoint:
                period.wealthtype =
                    focusTrainingSystemType == FocusTrainingSystemType.PartTimeJob
                        ? WealthType.Gold
                        : WealthType.TrainingPoint;
                period.gainwealth = row.rewardList.FirstOrDefault();
                break;
            default:
                currPlayer.refreshStatus();
                if (row.rewardList.Count >= FocusStats.Length)
                    foreach (var (stat, index) in FocusStats.Select((stat, index) => (stat, index)))
                        period.addexp[stat.ToString()] = row.rewardList[index];
                break;
        }
        return period;
    }

    /// <summary>The order of a stat run's rewards in the table.</summary>
    private static readonly StatusType[] FocusStats =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Mental,
        StatusType.Concentration,
    ];

    private void EndRun(bool isClose)
    {
        (isEnding, endCloses) = (true, isClose);
        StopTimer();
        Report(() =>
        {
            // Periods that ended while the last report was on its way go out before the end.
            if (trainingCount > 0)
                EndRun(isClose);
            else
                complete(isClose);
        });
    }

    /// <summary>Sends the unreported periods, counting off only those that were sent.</summary>
    private void Report(Action? then)
    {
        if (isReporting)
        {
            afterReport += then;
            return;
        }
        var sent = trainingCount;
        if (sent <= 0)
        {
            then?.Invoke();
            return;
        }

        isReporting = true;
        NetworkManager.instance.reqFocuseTrainingUpdate(
            getContentsId,
            sent,
            response =>
            {
                isReporting = false;
                trainingCount -= sent;
                energy.refresh(response.Require<ToC_FocusTrainingUpdate>().energy);
                ReadEnergy();
                var waiting = afterReport;
                afterReport = null;
                then?.Invoke();
                waiting?.Invoke();
            },
            Refused
        );
    }

    /// <summary>
    /// The server kept nothing of a refused report and would refuse it again, so the run ends there, with no answer
    /// left to wait for, rather than standing still; the end's answer brings the energy back.
    /// </summary>
    private void Refused()
    {
        isReporting = false;
        afterReport = null;
        trainingCount = 0;
        isPopup = false;
        var closes = !isEnding || endCloses;
        isEnding = true;
        StopTimer();
        complete(closes);
    }

    // The popup is not to come back after a run that stopped by itself, so the flag is down before the end is sent.
    private void StopForEnergy()
    {
        isPopup = false;
        trainingUpdate(isEnd: true, isClose: false);
        UIHelper.ShowWealthCostPopupWithContentStart(
            ContentsPopupType.FocusTraining,
            LackType.Exhaustion,
            contentSystem.finishContent
        );
    }

    private void StopForStats()
    {
        isPopup = false;
        trainingUpdate(isEnd: true, isClose: false);
        UIHelper.showMessageBox("181001", "183005", contentSystem.finishContent);
    }

    /// <param name="shows">Whether the level-up is shown; not when its pause goes on after a popup stopped it.</param>
    private IEnumerator LevelUp(bool shows = true)
    {
        isAfterLevelUp = true;
        if (shows)
            UIHelper.ShowLevelUpDrection(LevelUpContentsType.None, currPlayer.level - 1);
        yield return Wait.Seconds(levelupEndTime);
        isAfterLevelUp = false;
        ExhaustionCheck();
    }

    private IEnumerator TutorialEnd()
    {
        isEndingTutorial = true;
        second = 0;
        yield return Wait.Seconds(1);
        isEndingTutorial = false;
        tutorialBack.TrySetActive(false);
        Report(() =>
            NetworkManager.instance.reqFocusTrainingEnd(
                getContentsId,
                0,
                _ =>
                {
                    Messenger.Broadcast(MessengerType.RecoveryExhaustioin, true);
                    energy.resetForceValue();
                    TutorialManager.instance.UpdateStep();
                }
            )
        );
    }
}
