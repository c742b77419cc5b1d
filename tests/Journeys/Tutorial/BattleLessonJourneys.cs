namespace Fivefold.Journeys.Tutorial;

/// <summary>The battle lesson, which a first sparring or boss battle offers in its place, met on ways other than the plain one.</summary>
public sealed class BattleLessonJourneys
{
    /// <summary>
    /// The stage's entry shows the energy going for a moment before its battle starts. A press on the boss meanwhile
    /// offered the lesson, whose notice then stood over the stage's battle, and the lesson that it led to from there
    /// stopped for good half-way.
    /// </summary>
    [Fact]
    public void TheBossCannotBeEnteredWhileTheStagesEntryIsUnderWay() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                var lobby = game.OpenStory();
                ProfileData.tutorial_playbattle = false;
                game.Click(lobby.btnEnter.button);
                game.StepSeconds(0.5f);
                game.Click(lobby.btnBossEnter.button);
                game.WaitForScene(SceneState.storybattle_normal);
                game.StepSeconds(1);
                Assert.False(
                    game.Shows<UI_Popup_Tutorial_Alram>(),
                    "The lesson's notice stands over the stage's battle."
                );
                Assert.Equal(ContentType.StoryMode_Minion_Battle, CoreSystemContainer.Contents.currContentType);
            }
        );

    /// <summary>
    /// A bout whose scene went before the bout began left its damage reckoning listening, and every blow of the lesson
    /// after it was reckoned twice: the lesson's fall came twice, and the lesson stopped for good at its down combo.
    /// </summary>
    [Fact]
    public void TheLessonPlaysToItsEndAfterABoutLeftBeforeItBegan() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click(game.WaitFor<UI_Popup_Sparring>().btn_fight);
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.WaitForScene(SceneState.compete_battle);
            CoreSystemContainer.Contents.enterContent(ContentType.MainLobby);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();

            ProfileData.tutorial_playbattle = false;
            game.Click("btn_Sparring");
            game.Click(game.WaitFor<UI_Popup_Sparring>().btn_fight);
            game.Click(game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
            game.WaitForScene(SceneState.tutorial_battle);
            var lesson = game.WaitFor<BattleTutorialManager>();
            for (var stop = 1; stop <= BattleTutorialManager.LastStep; stop++)
            {
                game.StepUntil(() => lesson.btn_next.Node.ActiveSelf, 120, $"the lesson's stop {stop}");
                game.Click(lesson.btn_next);
            }
            game.StepUntil(() => ProfileData.tutorial_playbattle, 120);
        });
}
