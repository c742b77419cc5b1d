/*
 * Plays the tutorial through the running game and compares what the server holds with what the
 * client shows. Each test hands Journey.PlayOn a server setup and one or more lambdas that run in
 * order, and a later lambda begins at the lobby again with a fresh look at
 * TutorialManager.instance. Where a test starts deep in the chain, either the setup names the
 * quest or an earlier lambda writes it into the stash. FollowTutorialUntil then drives the game
 * until a condition on the manager's status, tableID and step holds.
 */
namespace Fivefold.Journeys.Tutorial;

/// <summary>The chain of tutorial quests, played by pressing only what the tutorial points at and its own buttons.</summary>
public sealed class TutorialChainJourneys
{
    static readonly ServerTweaks NewPlayer = new(Tutorial: true);

    [Fact]
    public void ANewPlayerIsShownTheIntroductionAndStartsTheFirstQuestFromTheList() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var tutorial = TutorialManager.instance;
                game.WaitFor<Cinema_Tutorial_Intro>();
                game.LookAt("tutorial-intro");
                game.FollowTutorialUntil(() => game.Shows<UI_Popup_Tutorial_Lobby>(), "the quest list");
                game.LookAt("tutorial-list");
                // Step 0 of a quest in progress means it is listed but not begun. The list must
                // open in that state, or the wait for step > 0 below would end at once and show
                // nothing about starting from the list.
                Assert.Equal((TutorialStatus.Quest_Ing, 1L, 0), (tutorial.status, tutorial.tableID, tutorial.step));

                game.FollowTutorialUntil(() => tutorial.step > 0, "the first step");
                Assert.Equal(1, tutorial.step);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <remarks>
    /// From the very first start: the terms, the prologue played through, the name, every quest to the last reward,
    /// and the battle lesson that the first sparring then leads into.
    /// </remarks>
    [Fact]
    public void ANewPlayerPlaysEveryQuestToTheLastRewardPressingOnlyWhatTheTutorialAsks() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.PlayPrologue();
                Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed));
                game.ToLobby();
                game.TakeSuggestedName();
                var tutorial = TutorialManager.instance;
                var started = new HashSet<long>();
                // The condition also keeps the record. Whenever it is evaluated it adds the quest
                // in progress to the set, so a quest seen many times counts once, and one still at
                // step 0 is left out because it has not started.
                game.FollowTutorialUntil(
                    () =>
                    {
                        if (tutorial.status == TutorialStatus.Quest_Ing && tutorial.step > 0)
                            started.Add(tutorial.tableID);
                        return tutorial.status == TutorialStatus.Tutorial_End && Quiet(game);
                    },
                    "the end of the tutorial",
                    limitSeconds: 2400
                );
                // The ids must be exactly 1 to 18, so a skipped quest and an unexpected one both
                // fail. A HashSet has no order to rely on, hence Order(), and the range is cast to
                // long to match tableID.
                Assert.Equal(Enumerable.Range(1, 18).Select(id => (long)id), started.Order());
                // Reads the stored character rather than the manager, so an end that was reached
                // on screen but never saved is caught. The status is stored as a number, which is
                // why both sides are compared as int.
                Assert.Equal((int)TutorialStatus.Tutorial_End, (int)Stash.Character()["Tutorial"]!["Status"]!);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

                // The first sparring sends the player into the battle lesson, played by its next button.
                Assert.False(ProfileData.tutorial_playbattle);
                game.PlayTheBattleLesson();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void TheQuestsFromTheFirstMasterTestOnAreWonAndClaimedToTheLastReward() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                // Written last, once the character exists and has a name. The next lambda enters
                // the lobby from this stored quest, so the earlier ones need not be played.
                Stash.InTutorialQuest(TutorialCategory.MastersTest_Skill);
            },
            game =>
            {
                game.ToLobby();
                var tutorial = TutorialManager.instance;
                game.FollowTutorialUntil(
                    () => tutorial.status == TutorialStatus.Tutorial_End && Quiet(game),
                    "the end",
                    900
                );
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    // A start at the vitality quest opens the training page for the first time only once the quest has moved past
    // the steps that swap the vitality card for the taught one, and the page's reply comes back later still.
    [Fact]
    public void TheVitalityQuestCanBePlayedFromAStartAtIt() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: 8),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var tutorial = TutorialManager.instance;
                game.FollowTutorialUntil(() => tutorial.tableID > 8, "the quest after the vitality training", 300);
            }
        );

    [Fact]
    public void TheLobbysNoticesAreClosedBeforeAStepThatCameWithThem() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: 9, Notices: true),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var overlay = Scenes.Find<UI_Tutorial_Highlight>()!;
                var notice = game.WaitFor<IngameNoticePopup>();
                // The notice stays open until the step's highlight is up, which guarantees that
                // the two overlap. Clicking the notice away sooner could let the step arrive on an
                // empty lobby, and the case would go untested.
                game.StepUntil(() => overlay.highlight.ActiveSelf);
                game.Click(notice.btn_1_ok);
                // The second button becomes active only after the first page is confirmed, so it
                // has to be waited for before it is clicked.
                game.StepUntil(() => notice.btn_2_ok.Node.IsActive);
                game.Click(notice.btn_2_ok);
                game.StepUntil(() => !game.Shows<IngameNoticePopup>());
                var tutorial = TutorialManager.instance;
                game.FollowTutorialUntil(() => tutorial.tableID > 9 || tutorial.step >= 2, "step 2 of quest 9", 60);
            }
        );

    [Fact]
    public void AQuestLeftHalfwayPlaysAgainFromItsFirstStepAfterARestart() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                Stash.InTutorialQuest(TutorialCategory.Basepack);
            },
            game =>
            {
                game.ToLobby();
                var tutorial = TutorialManager.instance;
                // The lambda ends here with the quest past its third step, so the next start has
                // real progress to drop.
                game.FollowTutorialUntil(() => tutorial.step >= 3, "step 3");
                game.LookAt("tutorial-halfway");
            },
            game =>
            {
                game.ToLobby();
                var tutorial = TutorialManager.instance;
                game.StepUntil(() => tutorial.step > 0);
                // Step 1 of quest 13, not step 3 or later: the quest is kept across the restart
                // but its steps are not. Waiting for step > 0 first avoids reading the moment
                // before the quest has begun.
                Assert.Equal((13L, 1), (tutorial.tableID, tutorial.step));
                game.FollowTutorialUntil(
                    () => tutorial.tableID == 14 && tutorial.status == TutorialStatus.Quest_Ing,
                    "the next quest"
                );
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <summary>
    /// The status can be read as ended while a popup is still open, so the waits for the end also
    /// ask for this. Otherwise the comparison with the server could run before the last reward is
    /// dismissed.
    /// </summary>
    static bool Quiet(Game game) => !game.Shows<UI_Popup_Tutorial>() && !game.Shows<UI_Popup_GetReward>();
}
