namespace Fivefold.Client.Contents.Versus.Aftermath;

/// <summary>The scene after a battle: reports the result where needed, hands out the rewards and moves the player on.</summary>
public class IntermediateController : Component
{
    public StoryIngameController? storyUIModule;

    private ContentType prevContent;

    private static ContentSystem contentSystem => CoreSystemContainer.Contents;
    private static SparringSystem sparring => CoreSystemContainer.Sparring;
    private static FameSystem fame => CoreSystemContainer.Fame;
    private static RevengeModeSystem story => CoreSystemContainer.RevengeMode;

    protected override void OnEnable() => prevContent = contentSystem.prevContentType;

    // What follows asks for the next scene, at once or on a reply or a tap, and a scene asked for while this one is
    // still loading would be dropped, leaving the player here with nothing to do: so it waits until the loading is done.
    protected override void OnStart() => StartRoutine(SettleWhenLoaded());

    IEnumerator SettleWhenLoaded()
    {
        while (!UIManager.instance.loadingFInished || UIManager.instance.isLoading)
            yield return null;
        Settle();
    }

    private void Settle()
    {
        switch (prevContent)
        {
            case ContentType.Sparring_Vs_Battle:
                SparringEnd();
                break;
            case ContentType.StoryMode_Minion_Battle:
                MinionReward();
                break;
            case ContentType.StoryMode_Boss_Battle:
                StoryBossReward();
                break;
            case ContentType.Fame_Battle:
                FameReward();
                break;
        }
    }

    /// <summary>Leaves the league's aftermath for its lobby, or for the main lobby when the league has closed.</summary>
    public static void ReturnFromLeague()
    {
        if (contentSystem.isContentAvailable(ContentType.Fame_Battle) && !TimeManager.isChangeTimeZoneNow)
            contentSystem.enterContent(ContentType.Fame_Lobby);
        else
        {
            contentSystem.finishContent();
            fame.isRankerVs = false;
        }
    }

    private static void SparringEnd()
    {
        if (TimeManager.IsTimeChangeCheck())
        {
            EndRun("133013", ContentType.MainLobby);
            return;
        }

        // With one opponent left, the battle has selected that one already and there is no next.
        var hasNext = sparring.NextEnemy();
        if (!hasNext && sparring.getReadySparringList().Count == 0)
            EndRun("133012", ContentType.Sparring_MainLobby);
        else if (
            !ExhaustionManager.instance.isAvailable(
                ContentType.Sparring_Vs_Battle,
                isSetDiff: hasNext,
                onMaxPopup: true
            )
        )
            EndRun("133006", ContentType.Sparring_MainLobby);
        else if (hasNext && sparring.sparringContinue)
            sparring.PlaySparring(SparringPlayMode.Continue);
        else
            EndRun("133011", ContentType.Sparring_MainLobby);
    }

    private static void EndRun(string reasonKey, ContentType next)
    {
        var (wins, losses) = (sparring.battleWinCount, sparring.battleLoseCount);
        var tally = TableManager.instance.getString("112043", $"{wins + losses}", $"{wins}", $"{losses}");
        UIHelper.showMessageBox(
            "132021",
            tally + "\n" + TableManager.instance.getString(reasonKey),
            () => sparring.GetAllReward(() => contentSystem.enterContent(next))
        );
    }

    private static void StoryBossReward() => UIManager.instance.setState(SceneState.story_chapterend);

    private static void FameReward()
    {
        if (fame.isRankerVs)
        {
            NetworkManager.instance.reqRankerBattleComplete(fame.fameResult);
            FameEnd();
        }
        else if (fame.toc_complete is { } report)
            RewardPopups.Reveal(report.reward, FameEnd);
        else
            ReturnFromLeague();
    }

    /// <summary>A ranker fight pays no experience, so it goes back at once; a league fight counts its experience first.</summary>
    private static void FameEnd()
    {
        if (fame.isRankerVs)
            ReturnFromLeague();
        else
            RewardPopups.CountExp(ReturnFromLeague);
    }

    private void MinionReward() =>
        NetworkManager.instance.reqStoryBattleComplete(
            story.revengeResult == GameState.Victory,
            response =>
            {
                var reply = response.Require<ToC_StoryBattleComplete>();
                story.selectButton(StoryStageType.Minion);
                story.beforeClearPoint = story.clearPoint;
                story.clearPoint = reply.clearpoint;
                if (reply.reward is null or { amount.Count: 0, equipment: [], costume: [], passive: [] })
                    MinionEnd();
                else
                    RewardPopups.Reveal(reply.reward, MinionEnd);
            },
            LeaveUnreported
        );

    /// <summary>
    /// The server did not take the result: back to the story lobby, which asks the server where the story stands, or
    /// to the main lobby when the story is closed in this slot.
    /// </summary>
    private static void LeaveUnreported()
    {
        UI_StoryManager.isEnter = false;
        story.selectButton(StoryStageType.Minion);
        if (contentSystem.isContentAvailable(ContentType.StoryMode_Lobby))
            contentSystem.enterContent(ContentType.StoryMode_Lobby);
        else
            contentSystem.finishContent();
    }

    private void MinionEnd() =>
        RewardPopups.CountExp(() =>
        {
            CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.ExpRewardPopup);
            if (story.currStageType != StoryStageType.Boss)
                storyUIModule.OrNull()?.startResultProcess();
            else
                UIManager.instance.setState(
                    BattleManager_Base.State == GameState.Victory ? SceneState.story_chapterend : SceneState.mainlobby
                );
        });
}
