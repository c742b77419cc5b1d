/*
 * Settles a finished duel: it tells the server, shows the result and leads on to the next scene.
 * commonTermination picks the route by BattleSystem.Mode, and the routes either hand over to
 * goIntermediate or end in onEnd, often from a popup or a server reply. onEnd calls endBattle,
 * which picks the scene to leave for, and then destroy. A continued sparring run is the exception:
 * ContinueRun destroys this battle and starts the next one without endBattle. Scores, rewards and
 * flags live in the Sparring, Fame and Story systems, so they outlast this manager.
 */
namespace Fivefold.Client.Battle.Rules.Manager;

public sealed partial class BattleManager_Common
{
    private const int ActionPointsOfFreshSlot = 10;

    /// <summary>A full stock of action points means that this battle used up the last slot's.</summary>
    private static bool TimeSlotJustChanged =>
        TimeManager.gameTimeCount == (int)TimeManager.GetPlayCountLimit(TimeManager.currentTimeZone);

    private static bool HasEnergyToSpar =>
        ExhaustionManager.instance.isAvailable(ContentType.Sparring_Vs_Battle, isSetDiff: false, onMaxPopup: false);

    private void commonTermination()
    {
        switch (BattleSystem.Mode)
        {
            case GameMode.Fame:
                Fame.fameResult = State;
                // A fight that changes the time slot shows its result here; any other goes on
                // through goIntermediate.
                if (TimeManager.IsTimeChangeCheck())
                    resultFameBattle();
                else
                    goIntermediate(Won);
                break;
            case GameMode.StoryMode:
                ReportBossBattle();
                break;
            case GameMode.Sparring:
                ReportSparring();
                break;
            default:
                Story.isBoss = false;
                BattleClocks.Reset();
                onEnd();
                break;
        }
    }

    private void resultFameBattle()
    {
        // A ranker fight shows 0 points and is reported only when the popup calls back; onEnd
        // follows at once, as no reply handler is passed.
        if (Fame.isRankerVs)
        {
            ShowResultPopup(
                Won,
                0,
                () =>
                {
                    NetworkManager.instance.reqRankerBattleComplete(State, null);
                    onEnd();
                }
            );
            return;
        }

        ShowResultPopup(
            Won,
            Fame.gainLeaguePoint,
            () =>
            {
                // The reveal lays out what it was given when it shows, so it is given this fight's reward first.
                CachingPopupContainer
                    .instance.getCashedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup)
                    .OrNull()
                    ?.initialize(Fame.toc_complete?.reward, onEnd);
                CachingPopupContainer.instance.showCachedPopup(CachingPopupType.RewardPopup);
            }
        );
    }

    private void ReportBossBattle()
    {
        if (Story.isBoss)
        {
            // The flag is cleared before the request goes out, so the boss cleanup runs once for
            // each boss fight.
            Story.isBoss = false;
            BattleClocks.Reset();
            refereeing.RemoveAll();
        }

        NetworkManager.instance.reqStoryBattleComplete(
            Won,
            _ =>
            {
                // The battle is left only from this reply. A win goes straight back, while a
                // defeat passes BackToStages to the stat popup as its follow-up.
                if (Won)
                    BackToStages();
                else
                    ShowStatGain(BackToStages);
            }
        );

        void BackToStages()
        {
            // Set before onEnd, because LeaveStory may enter the story lobby from there.
            UI_StoryManager.SetStoryUIType(StoryUIType.Stage);
            onEnd();
        }
    }

    private void ReportSparring()
    {
        if (Won)
            Sparring.battleWinCount++;
        else
            Sparring.battleLoseCount++;

        // The handler is static and touches only Sparring, so it does not depend on this manager,
        // which ContinueRun may have destroyed before the reply arrives.
        NetworkManager.instance.reqCompeteComplete(
            State,
            static response =>
            {
                var reply = response.Require<ToC_SparringVsComplete>();
                Sparring.rewardlist.Add(reply.reward);
                Sparring.AddExpReward(reply.contentsdata);
            }
        );

        // A continued run skips the popup unless this fight changed the time slot; then it stops
        // here and shows the result like a single fight.
        if (Sparring.playmode == SparringPlayMode.Continue)
        {
            var lastOfSlot = TimeManager.IsTimeChangeCheck();
            Log.Info("TimeCheck : " + lastOfSlot);
            if (!lastOfSlot)
            {
                ContinueRun();
                return;
            }
        }

        ShowResultPopup(Won, 0, onEnd);
    }

    private void ContinueRun()
    {
        // The run goes on only with another enemy, enough energy and sparringContinue still set;
        // failing one of them, the last result is kept and the intermediate step follows.
        if (Sparring.NextEnemy() && HasEnergyToSpar && Sparring.sparringContinue)
        {
            // Teardown comes before the next start, so that it cannot touch the new battle.
            // GetAllReward is not called here, so rewards keep gathering in Sparring.rewardlist.
            destroy();
            Sparring.PlaySparring(SparringPlayMode.Continue);
            return;
        }

        Sparring.sparringResult = State;
        goIntermediate(Won);
    }

    /// <summary>
    /// endBattle must come first: it switches on the mode, and destroy turns StoryMode into
    /// Sparring, which would send a story battle through LeaveSparring.
    /// </summary>
    private void onEnd()
    {
        endBattle();
        destroy();
    }

    private static void endBattle()
    {
        switch (BattleSystem.Mode)
        {
            case GameMode.Sparring:
                LeaveSparring();
                break;
            case GameMode.StoryMode:
                LeaveStory();
                break;
            // The guarded case has to stand before the plain one. Ranker fights leave at once,
            // others after the stat popup; LeaveLeague is static, so it can still run after
            // destroy.
            case GameMode.Fame when Fame.isRankerVs:
                LeaveLeague();
                break;
            case GameMode.Fame:
                ShowStatGain(LeaveLeague);
                break;
            case GameMode.TestBattle:
                break;
            default:
                Contents.finishContent();
                break;
        }
    }

    private static void LeaveSparring()
    {
        // Only a continued run gets the summary box; a single fight goes directly to its rewards.
        var continued = Sparring.playmode == SparringPlayMode.Continue;
        if (TimeSlotJustChanged)
        {
            Log.Info("Battle Flow Success : EndBattle_TimeChange");
            if (continued)
                UIHelper.showMessageBox(TableManager.instance.getString("132021"), RunSummary(), RewardThenLobby);
            else
                RewardThenLobby();
            return;
        }

        Log.Info(continued ? WhyRunWasCutShort() : "Battle Flow Success : EndBattle_TimeChangeNOT");
        Sparring.GetAllReward(static () =>
        {
            // Energy is asked for inside the callback, so the choice of scene reflects the state
            // after GetAllReward has called back, not the state when the battle ended.
            if (HasEnergyToSpar)
                Contents.enterContent(ContentType.Sparring_MainLobby);
            else
                Contents.finishContent();
        });

        static void RewardThenLobby() =>
            Sparring.GetAllReward(static () => Contents.enterContent(ContentType.MainLobby));
    }

    /// <summary>
    /// The total is derived, not stored: 3 wins and 2 losses fill the text with 5, 3 and 2.
    /// </summary>
    private static string RunSummary()
    {
        var (wins, losses) = (Sparring.battleWinCount, Sparring.battleLoseCount);
        return TableManager.instance.getString("112043", $"{wins + losses}", $"{wins}", $"{losses}")
            + "\n"
            + TableManager.instance.getString("133013");
    }

    /// <summary>
    /// Repeats the enemy and energy tests of ContinueRun for the log only. The ContinueBattle text
    /// is what remains when both pass, for example when sparringContinue was off.
    /// </summary>
    private static string WhyRunWasCutShort()
    {
        if (!Sparring.NextEnemy())
            return "Battle Flow Fail : EndBattle_Empty_Entry";
        return HasEnergyToSpar
            ? "Battle Flow Fail : EndBattle_Exhaustion_ContinueBattle"
            : "Battle Flow Fail : EndBattle_Exhaustion_Reward";
    }

    /// <summary>
    /// The selection returns to Minion for every story battle, but only a boss stage changes scene
    /// here. After a defeat, a gameTimeCount of 10 finishes the content, while 4 leads back to the
    /// story lobby.
    /// </summary>
    private static void LeaveStory()
    {
        Story.selectButton(StoryStageType.Minion);
        if (Story.currStageType != StoryStageType.Boss)
            return;

        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.RewardPopup);
        if (Won)
            UIManager.instance.setState(SceneState.story_chapterend);
        else if (TimeManager.gameTimeCount == ActionPointsOfFreshSlot)
            Contents.finishContent();
        else
            Contents.enterContent(ContentType.StoryMode_Lobby);
    }

    /// <summary>
    /// The lobby needs the league open and no time zone change under way. That route leaves
    /// isRankerVs as it is; only finishing the content clears it.
    /// </summary>
    private static void LeaveLeague()
    {
        if (Contents.isContentAvailable(ContentType.Fame_Battle) && !TimeManager.isChangeTimeZoneNow)
        {
            Contents.enterContent(ContentType.Fame_Lobby);
            return;
        }

        Contents.finishContent();
        Fame.isRankerVs = false;
    }

    /// <summary>
    /// Does not run onClosed itself but hands it to the popup, so the caller's next step waits on
    /// the popup.
    /// </summary>
    private static void ShowStatGain(Action onClosed) =>
        CachingPopupContainer
            .instance.showCachedPopup<UI_Popup_GetStat>(CachingPopupType.ExpRewardPopup)
            .OrNull()
            ?.initialize(onClosed);
}
