namespace Fivefold.Journeys.Tutorial;

/// <summary>The quest of the first master test, played by a player who taps every popup away the moment it can be.</summary>
public sealed class MasterTestQuestJourneys
{
    const long FirstMasterTestsQuest = (long)TutorialCategory.MastersTest_Skill + 1;

    /// <remarks>
    /// A rock test whose time runs out is graded only when it ends; the quest stood still at the test then, and the
    /// player was left on the test's page with nothing to do.
    /// </remarks>
    [Theory]
    [InlineData("en", SceneState.coachtest_rocksmash, 0, false)]
    [InlineData("ko", SceneState.coachtest_breakbamboo, 20, false)]
    [InlineData("ko", SceneState.coachtest_rocksmash, 0, true)]
    [InlineData("en", SceneState.coachtest_rocksmash, 20, true)]
    public void TheQuestIsCompleteWhenEveryPopupAfterTheTestIsTappedAwayAtOnce(
        string language,
        SceneState test,
        int latency,
        bool timesOut
    ) =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: FirstMasterTestsQuest),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                PlayerPrefsManager.SetString(PlayerPrefKey.LanguageOption, language);
                // Enough that the test's experience brings the second level, whose popup comes among the others.
                Stash.LevelExp(40);
            },
            game =>
            {
                game.ToLobby();
                game.Host.Latency = latency;
                // The breaking test is the bamboo or the rock, and never the same twice running.
                UI_Popup_MasterTest.lastSceneState =
                    test == SceneState.coachtest_rocksmash
                        ? SceneState.coachtest_breakbamboo
                        : SceneState.coachtest_rocksmash;
                var tutorial = TutorialManager.instance;
                game.FollowTutorialUntil(
                    () => Scenes.FindAll<BaseMasterTestSystem>().Any(run => run.IsRunning && run.isStart),
                    "the master test"
                );
                if (timesOut)
                    LetTheTimeRunOut(game);
                else
                    game.PlayMasterTestToItsGrade(null, grade: 1);
                Assert.Equal(test, UIManager.instance.currentScene);

                var tapped = new List<string>();
                game.StepUntil(
                    () =>
                    {
                        if (ArmedButton() is { } button)
                        {
                            tapped.Add(button.Path);
                            game.ClickAt(Game.PointOf(button));
                        }
                        return tutorial.status == TutorialStatus.Quest_Complete
                            && game.IsIn(SceneState.mainlobby)
                            && CoreSystemContainer.Contents.currContentType == ContentType.MainLobby
                            && !game.Shows<UI_Popup_Tutorial>();
                    },
                    120,
                    "the quest's end in the bare dojo"
                );
                Assert.Contains(tapped, path => path.Contains("LevelUpPopup", StringComparison.Ordinal));
                Assert.Contains(tapped, path => path.Contains("/Complete/", StringComparison.Ordinal));
                Assert.Equal(FirstMasterTestsQuest, tutorial.tableID);
                Assert.Equal((int)TutorialStatus.Quest_Complete, (int)Stash.Character()["Tutorial"]!["Status"]!);
            }
        );

    /// <summary>Starts the test and strikes nothing, until its time has run out.</summary>
    static void LetTheTimeRunOut(Game game)
    {
        BaseMasterTestSystem? run = null;
        game.StepUntil(() =>
            (run = Scenes.FindAll<BaseMasterTestSystem>().FirstOrDefault(test => test.IsRunning && test.isStart))
                is not null
            && !TransitionManager.instance.IsShown
        );
        var start = run switch
        {
            MasterTestSystem_RockSmash rock => rock.btn_start,
            MasterTestSystem_BambooBreaker bamboo => bamboo.btn_start,
            _ => throw new InvalidOperationException($"No way to start {run!.GetType().Name}."),
        };
        game.StepUntil(() => start.IsRunning);
        game.Click(start);
        game.StepUntil(() => game.Shows<UI_Popup_GetReward>(), 30, "the rewards after the time ran out");
    }

    /// <summary>The button of a popup of the test's end that a tap would reach now, if any.</summary>
    static Node? ArmedButton()
    {
        IEnumerable<Node?> buttons =
        [
            .. Scenes.FindAll<UI_Popup_GetReward>().Select(reward => reward.btn.GetInChildren<Button>()?.Node),
            .. Scenes
                .FindAll<UI_Popup_GetStat>()
                .Where(gains => gains.btn_close.Interactable)
                .Select(gains => gains.btn_close.Node),
            .. Scenes.FindAll<UI_Popup_LevelUpMessage>().Select(levelUp => levelUp.confirmBtn.Node),
            .. Scenes.FindAll<UI_Popup_Tutorial_Alram>().Select(alarm => alarm.btn_ok.Node),
        ];
        return buttons.OfType<Node>().FirstOrDefault(Game.IsReachable);
    }
}
