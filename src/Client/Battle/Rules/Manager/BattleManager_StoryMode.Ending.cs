namespace Fivefold.Client.Battle.Rules.Manager;

public sealed partial class BattleManager_StoryMode
{
    private const int LastActionOfSlot = 1;

    /// <summary>Whether <see cref="endBattle"/> has run for this battle.</summary>
    private bool ended;

    /// <summary>
    /// Keeps the result for the story. A won follower wave leads straight on to its boss, unreported; every other
    /// battle is reported, from here when it took the slot's last action, else from the scene after the battle.
    /// </summary>
    public void storyModeTermination()
    {
        Story.revengeResult = State;
        TimeManager.isTimeCheck = TimeManager.IsTimeChangeCheck();
        if (Won && Story.selectButtonType == StoryStageType.Boss)
        {
            Story.isBoss = true;
            UIHelper.showMessageBox(
                TableManager.instance.getString("141001"),
                TableManager.instance.getString("143009"),
                endBattle
            );
            return;
        }
        BattleEndProcess();
    }

    public void BattleEndProcess()
    {
        if (TimeManager.gameTimeCount != LastActionOfSlot)
        {
            goIntermediate(Won);
            return;
        }

        var won = Won;
        ShowResultPopup(
            won,
            0,
            () =>
                NetworkManager.instance.reqStoryBattleComplete(
                    won,
                    response =>
                    {
                        var reply = response.Require<ToC_StoryBattleComplete>();
                        Story.selectButton(StoryStageType.Minion);
                        (Story.beforeClearPoint, Story.clearPoint) = (Story.clearPoint, reply.clearpoint);
                        // A reply without its reward pays nothing, and must not hold the player here.
                        if (!won || reply.reward is null)
                            getReward();
                        else
                            ShowReward(reply.reward);
                    },
                    leaveAfterRefusal
                )
        );
    }

    public void getReward()
    {
        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetStat>(CachingPopupType.ExpRewardPopup);
        if (!popup.Exists())
            return;
        popup.initialize(endBattle);
        popup.show();
    }

    /// <summary>
    /// Tears the battle down and leads on, once: a second call, such as a second answer to the box after a won
    /// followers' wave, would tear down the boss's battle as it loads and leave its scene without a boss.
    /// </summary>
    public void endBattle()
    {
        if (ended)
            return;
        ended = true;
        destroy();
        SkillCamera.instance.OrNull()?.offSkillCamPivot();
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.ExpRewardPopup);
        if (Story.currStageType != StoryStageType.Boss)
            container.startStoryResult();
        else
            UIManager.instance.setState(Won ? SceneState.story_chapterend : SceneState.mainlobby);
    }

    private void ShowReward(REWARD_INFO reward)
    {
        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup);
        if (!popup.Exists())
            return;
        popup.initialize(reward, getReward, false);
        popup.show();
    }

    /// <summary>
    /// The server did not take the result: leave for the story lobby, which asks the server where the story stands,
    /// or for the main lobby when the story is closed in this slot.
    /// </summary>
    private void leaveAfterRefusal()
    {
        destroy();
        UI_StoryManager.isEnter = false;
        if (Contents.isContentAvailable(ContentType.StoryMode_Lobby))
            Contents.enterContent(ContentType.StoryMode_Lobby);
        else
            Contents.finishContent();
    }
}
