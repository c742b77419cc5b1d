namespace Fivefold.Journeys.Tutorial;

/// <summary>The battle lesson's notice, which a first boss battle offers in its place, and what it must not cross.</summary>
public sealed class BattleLessonNoticeJourneys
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
}
