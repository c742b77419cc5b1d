namespace Fivefold.Journeys.Training;

/// <summary>The vitality quest's free session, to the quest's complete message.</summary>
public sealed class SingleTrainingQuestJourneys
{
    /// <remarks>
    /// The complete message opened beneath the gains, its button showing under the window's lower edge but out of
    /// reach until the window closed.
    /// </remarks>
    [Fact]
    public void TheGainsComeFirstAndTheCompleteMessageAfterThemInReach() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.PersonalTraining_HP + 1),
            game =>
            {
                var (tutorial, _) = game.ToTutorialLobby();
                // The gains as they open, before the harness would confirm them.
                game.FollowTutorialUntil(
                    () => Scenes.FindAll<UI_Popup_GetStat>().Any(popup => popup.IsRunning),
                    "the session's gains"
                );
                var gains = game.WaitFor<UI_Popup_GetStat>();

                for (var frame = 0; frame < 3 * App.TargetFrameRate; frame++)
                {
                    Assert.False(game.Shows<UI_Popup_Tutorial_Alram>(), "A tutorial message shows beneath the gains.");
                    game.Step();
                }
                Assert.Equal(TutorialStatus.Quest_Complete, tutorial.status);

                game.StepUntil(() => gains.btn_close.Interactable && Game.IsReachable(gains.btn_close.Node));
                game.Click(gains.btn_close);
                var message = game.WaitFor<UI_Popup_Tutorial_Alram>();
                game.Click(message.btn_ok);
                game.WaitForScene(SceneState.mainlobby);
            }
        );
}
