namespace Fivefold.Client.Contents.Training.MasterTest;

public abstract partial class BaseMasterTestSystem
{
    private const int TutorialSkillQuest = (int)TutorialCategory.MastersTest_Skill + 1;
    private const int TutorialPassiveQuest = (int)TutorialCategory.MastersTest_Passive + 1;

    private bool isSettling;
    private bool rewardsDue;
    private bool hasLeft;

    /// <summary>Sends the grade now, before the test has finished showing it.</summary>
    public void sendResult(int grade, Action? onResult) =>
        Settle(
            grade,
            () =>
            {
                CountForTheQuest();
                onResult?.Invoke();
            }
        );

    /// <summary>Opens the rewards, once the server has answered for the grade.</summary>
    public void onComplete(int grade)
    {
        if (hasLeft)
            return;
        if (msterTestComplete is not null)
            OpenRewardPopup();
        else if (isSettling)
            // The queue would drop a second request, and its rewards with it: the answer to the first opens them.
            rewardsDue = true;
        else
            // A test whose time ran out is graded only now, and counts for the master's quest as any other does: else
            // the quest stood still at the test, on a page with nothing to do, and began again when it was left.
            Settle(
                grade,
                () =>
                {
                    CountForTheQuest();
                    OpenRewardPopup();
                }
            );
    }

    /// <summary>Moves a master's quest on past its test, once the server has the grade.</summary>
    private static void CountForTheQuest()
    {
        var tutorial = TutorialManager.instance;
        if (
            tutorial.CheckStep(TutorialCategory.MastersTest_Skill, 5)
            || tutorial.CheckStep(TutorialCategory.MastersTest_Passive, 5)
        )
            tutorial.UpdateStep();
    }

    public void OpenRewardPopup()
    {
        isStart = false;
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: false, isNonDetele: true);
        RewardPopups.Reveal(reward, () => RewardPopups.CountExp(onCloseReward));
    }

    public void onCloseReward()
    {
        hasLeft = true;
        if (Board.animationDic.ContainsKey(trainingType))
            Board.animationDic[trainingType] = camAnimation;
        CoreSystemContainer.Contents.enterContent(
            TimeManager.isChangeTimeZoneNow ? ContentType.MainLobby : ContentType.MasterTest_Lobby
        );

        var tutorial = TutorialManager.instance;
        if (tutorial.step == 7 && tutorial.tableID is TutorialSkillQuest or TutorialPassiveQuest)
            tutorial.ForceUpdateStep();
        CachingPopupContainer.instance.setBackButtonCommand(
            Node,
            () => Messenger.Broadcast(MessengerType.UIBack),
            isNonBack: false,
            isNonDetele: true
        );
    }

    private void Settle(int grade, Action onSettled)
    {
        isSettling = true;
        NetworkManager.instance.reqMasterTestComplete(
            testID,
            grade,
            response =>
            {
                isSettling = false;
                msterTestComplete = response.Require<ToC_MasterTestComplete>();
                reward = msterTestComplete.reward;
                onSettled();
                if (rewardsDue)
                {
                    rewardsDue = false;
                    OpenRewardPopup();
                }
            },
            LeaveWithoutRewards
        );
    }

    // After the server's box, the test leaves as it would after its rewards; the next start reads the server again.
    private void LeaveWithoutRewards()
    {
        (isSettling, rewardsDue, isStart) = (false, false, false);
        if (!hasLeft)
            onCloseReward();
    }
}
