namespace Fivefold.Harness;

public sealed partial class Game
{
    /// <summary>Opens the story from the lobby's card, on its stage lobby; from the logo, unless already in the dojo.</summary>
    public UI_StoryStageLobby OpenStory()
    {
        if (!IsIn(SceneState.mainlobby))
            ToQuietLobby();
        Settle();
        Click("btn_Revenge");
        var lobby = WaitFor<UI_StoryStageLobby>();
        LookAt("story-stage");
        return lobby;
    }

    /// <summary>
    /// Enters a stage battle from the stage lobby, plays it out and closes all that follows, back to the stage lobby or,
    /// after the slot's last action, to the dojo.
    /// </summary>
    public void FightStage(bool win)
    {
        Click(WaitFor<UI_StoryStageLobby>().btnEnter.button);
        PlayCrowd(win);
        FinishFights();
        var clear = WaitFor<UI_StoryStageClear>();
        StepUntil(() => clear.btnConfirm.Node.IsActive);
        AssertOutcomeShown(clear, win);
        LookAt("story-stage-clear");
        Click(clear.btnConfirm);
        Settle();
        // A battle that took the slot's last action leads back to the dojo, as the slot turns.
        if (TimeManager.isTimeCheck)
            WaitForScene(SceneState.mainlobby);
        else
            WaitFor<UI_StoryStageLobby>();
    }

    /// <summary>
    /// Opens the story and starts the boss road's followers' wave from its stage lobby, until the fight is under way.
    /// </summary>
    public void StartBossRoadFight()
    {
        OpenStory();
        Click(WaitFor<UI_StoryStageLobby>().btnBossEnter.button);
        Click(WaitFor<UI_Popup_Versus>().btn_start);
        StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
    }

    /// <summary>
    /// Takes the boss road from the stage lobby: the followers' wave, and when it is won the duel, which a developer's
    /// key decides. Ends on the story's next screen. With <paramref name="answerTwice"/> the box after the followers
    /// gets its answer a second time, which must neither start the duel twice nor tear it down.
    /// </summary>
    public void FightBossRoad(bool winFollowers, bool winDuel, bool answerTwice = false)
    {
        Click(WaitFor<UI_StoryStageLobby>().btnBossEnter.button);
        var versus = WaitFor<UI_Popup_Versus>();
        LookAt("story-versus", 1);
        Click(versus.btn_start);
        WatchStaging("story-staging-followers");
        PlayCrowd(winFollowers);
        if (!winFollowers)
        {
            FinishFights();
            var clear = WaitFor<UI_StoryStageClear>();
            StepUntil(() => clear.btnConfirm.Node.IsActive);
            AssertOutcomeShown(clear, won: false);
            Click(clear.btnConfirm);
            Settle();
            WaitFor<UI_StoryStageLobby>();
            return;
        }

        var boxes = Scenes.FindAll<UI_Popup_CommonMessage>;
        StepUntil(() => boxes().Any(box => box.IsRunning && box.popupState == PopupBase.PopupState.Active), 30);
        LookAt("story-followers-beaten");
        var followers = Scenes.Find<BattleManager_StoryMode>()!;
        Click(boxes().First(box => box.IsRunning).btnConfirm);
        if (answerTwice)
            followers.endBattle();
        WaitForScene(SceneState.storybattle_boss);
        WatchStaging("story-staging-boss");
        StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        LookAt("story-boss-duel", 2);
        // The duel is fought as it comes, only shortened: the side that is to lose is left one breath.
        var battle = CoreSystemContainer.Battle;
        var loser = winDuel ? battle.enemies[0] : battle.player!;
        loser.hpGauge.use(loser.hpGauge.currVal - 1);
        StepUntil(() => BattleManager_Base.State != GameState.None, 300);
        for (
            var deadline = Clock.RealTime + 120;
            !Shows<UI_StoryStageLobby>() && !IsIn(SceneState.story_chapterend);
            Step()
        )
        {
            if (Clock.RealTime > deadline)
                throw Failure("The duel leads nowhere.");
            ConfirmPopup();
        }
        if (winDuel)
        {
            WaitForScene(SceneState.story_chapterend);
            LookAt("story-chapter-end", 1);
            Click(WaitFor<StoryChapterEndController>().btn_ToLobby);
        }
        Settle();
        // A road that took the slot's last action leads back to the dojo, as the slot turns.
        if (winDuel && TimeManager.isTimeCheck)
            WaitForScene(SceneState.mainlobby);
        else
            WaitFor<UI_StoryStageLobby>();
    }

    /// <summary>
    /// Fails when the popup after a stage battle heads it with another outcome than the battle's, or fills the stage's
    /// gauge to other points than those that the battle's report brought back.
    /// </summary>
    void AssertOutcomeShown(UI_StoryStageClear clear, bool won)
    {
        var outcome = TableManager.instance.getString(won ? "940097" : "940098");
        if (clear.labelTitle.Text != outcome)
            throw Failure($"The popup after a {(won ? "won" : "lost")} battle is headed \"{clear.labelTitle.Text}\".");
        var story = CoreSystemContainer.RevengeMode;
        var progress = UI_StoryGauge.PercentText(story.clearPoint, story.maxClearPoint);
        if (clear.labelProcess.Text != progress)
            throw Failure(
                $"After a {(won ? "won" : "lost")} battle at {story.clearPoint} of {story.maxClearPoint} points the popup "
                    + $"shows {clear.labelProcess.Text}."
            );
    }

    /// <summary>Waits for the staging before a boss road's battle, and looks at it as its talk comes up.</summary>
    void WatchStaging(string screen)
    {
        StepUntil(() => Scenes.Find<DojoDirectionSystem>() is { IsRunning: true }, 60);
        LookAt(screen, 1.2f);
        LookAt(screen + "-2", 2.2f);
    }

    /// <summary>Plays a crowd battle to its end, answering every ring in time to win, or none to lose.</summary>
    public void PlayCrowd(bool win)
    {
        StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        var deadline = Clock.RealTime + 600;
        StepUntil(
            () =>
            {
                var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
                var inBand =
                    ring is { IsRunning: true }
                    && ring.pin.Width < ring.inner.Width
                    && ring.pin.Width > ring.center.Width;
                if (win && inBand)
                    Host.Click(Screen.Size / 2);
                return BattleManager_Base.State != GameState.None || Clock.RealTime > deadline;
            },
            700
        );
        if (BattleManager_Base.State == GameState.None)
            throw Failure("The crowd battle hangs. " + CrowdStanding());
    }

    static string CrowdStanding()
    {
        var battle = CoreSystemContainer.Battle;
        var exchanges = ScenarioManager.instance.Queued.Select(exchange =>
            $"{exchange.scenarioType} in {exchange.state}"
        );
        var events = EventManager.instance.Queued.Select(queued => $"{queued.GetType().Name} in {queued.state}");
        var fighters = battle
            .enemies.Append(battle.player!)
            .Select(fighter =>
                $"{fighter.Node.Name} {fighter.hpGauge.currVal} HP {fighter.condition} {fighter.battleState} dead {fighter.isDead} crowd {fighter.multiModule?.state}"
            );
        return $"Exchanges: {string.Join(", ", exchanges)}. Events: {string.Join(", ", events)}. Entry {battle.entry.Count}. Fighters: {string.Join(" | ", fighters)}.";
    }
}
