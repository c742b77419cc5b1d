namespace Fivefold.Client.Contents.Training.Focus;

public partial class UI_FocusTrainingPlayInformation
{
    private const float PowerPulseSeconds = 0.25f;

    /// <summary>Collects what the training has earned so far, or all of it once it has ended.</summary>
    public void onCompleteTraining()
    {
        focusSystem.isComplete = focusSystem.currState == FocusTrainingState.Complete;
        btn_ActivGetReward.Node.SetActive(true);
        RefreshTrainingStat();
        int[] gains = [vitality, strength, agility, concentration, mental];
        var earned = (gold, trainingpoint);
        NetworkManager.instance.reqAutoTrainingCompleteReward(
            focusSystem.isComplete,
            response =>
            {
                var reply = response.Require<ToC_AutoTrainingCompleteReward>();
                if (focusSystem.isComplete)
                {
                    focusSystem.setCooltimeStartTime(reply.endtime);
                    focusSystem.checkServerStatus(reply.status);
                }
                else
                    focusSystem.setChangeStartTime(reply.endtime);

                // The reply has set the new totals; the top bar keeps the old ones until it counts the gains up.
                HoldBackGains(earned.gold, earned.trainingpoint);
                grid_stat.SetActive(false);
                reward_stat.SetActive(true);
                foreach (var (row, gain) in rewardStat.Zip(gains))
                    row.addStatExp(gain);
                StartRoutine(GainsShown(earned.gold, earned.trainingpoint));
            },
            // The cover went up for the answer. A running training's frames would take it down again, but one that
            // has ended has no frames left, and its gains would stand behind the cover until the panel reopened.
            rewardInfo
        );
    }

    /// <summary>Leaves the panel for the lobby's own buttons.</summary>
    public void exitTraining()
    {
        contentSystem.enterContent(ContentType.MainLobby);
        Messenger.Broadcast(MessengerType.HideAutoTrainingInfo);
        if (focusSystem.currState != FocusTrainingState.During)
            contentSystem.finishContent();
    }

    public void TweenControll(int collectedGold, int collectedPoints)
    {
        label_gold.TrySetActive(true);
        label_trainingPoint.TrySetActive(true);
        HoldBackGains(0, 0);
        Messenger.Broadcast(MessengerType.TrainingWealthActive, collectedGold, collectedPoints, 0, 0);
    }

    private static void HoldBackGains(int gold, int trainingPoints)
    {
        ProfileData.GetWealthData(WealthType.Gold)?.setShowValue(gold);
        ProfileData.GetWealthData(WealthType.TrainingPoint)?.setShowValue(trainingPoints);
        Messenger.Broadcast(MessengerType.RefreshTopUI);
    }

    public void AddCombatPower(int increase)
    {
        if (increase == 0)
            return;
        StartRoutine(CountPowerUp(increase));
    }

    private IEnumerator GainsShown(int collectedGold, int collectedPoints)
    {
        yield return null;
        yield return Wait.Until(() => rewardStat.TrueForAll(row => row.checkFxEnd()));
        yield return Wait.Seconds(0.1f);
        TweenControll(collectedGold, collectedPoints);
        var player = ProfileData.currPlayer;
        player.setCombatPower();
        var increase = player.combatPower - prevCombat;
        if (increase <= 0)
            BackToGains();
        else
            AddCombatPower(increase);
    }

    private IEnumerator CountPowerUp(int increase)
    {
        remainValue = increase;
        label_addPower.Text = $"+ {increase:n0}";
        label_addPower.Node.SetActive(true);
        var shown = prevCombat;
        while (remainValue > 0)
        {
            remainValue--;
            label_combatpower.Text = $"{++shown:n0}";
            yield return null;
        }
        label_addPower.Text = "";
        label_addPower.Node.SetActive(false);
        label_combatpower.Text = $"{ProfileData.currPlayer.combatPower:n0}";

        var (power, colour) = (label_combatpower.Node, label_combatpower.Color);
        foreach (var (scale, tint) in ((float, Color)[])[(1.5f, Palette.Gold), (1, colour)])
        {
            var (fromScale, fromTint) = (power.LocalScale.X, label_combatpower.Color);
            for (var time = 0f; time < PowerPulseSeconds; time += Clock.Delta)
            {
                var share = time / PowerPulseSeconds;
                power.LocalScale = Vector3.One * float.Lerp(fromScale, scale, share);
                label_combatpower.Color = Color.Lerp(fromTint, tint, share);
                yield return null;
            }
            power.LocalScale = Vector3.One * scale;
            label_combatpower.Color = tint;
        }
        BackToGains();
    }

    private void BackToGains()
    {
        grid_stat.SetActive(true);
        reward_stat.SetActive(false);
        Messenger.Broadcast(MessengerType.AutotrainingInfoInMainLobby);
        Messenger.Broadcast(MessengerType.RefreshTopUI);
        // The top bar stands beside the panel, and its power is the one just counted up to.
        Messenger.Broadcast(MessengerType.UserInfoRefresh);
        // Nothing is left to collect: a running training counts its next terms from here on the panel's own frames,
        // and one that has ended has paid them all, so its cover stays over the collect button.
        resetInfo();
    }
}
