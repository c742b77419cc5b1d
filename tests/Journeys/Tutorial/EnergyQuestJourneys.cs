namespace Fivefold.Journeys.Tutorial;

public sealed class EnergyQuestJourneys
{
    [Fact]
    public void WhileTheArrowPointsAtTheEnergyGaugeOnlyTheGaugeCanBePressed() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.Energy);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(TutorialCategory.Energy) && tutorial.isActiveArrow(),
                    "the gauge's arrow"
                );
                Assert.Equal("btn_exhaustionPopup", tutorial.arrow!.Parent!.Name);

                // Sparring, or any other screen opened now, would stand over the lobby with the quest half-way.
                foreach (var other in new[] { "btn_Sparring", "btn_FocusTraining", "btn_tutorial" })
                {
                    var error = Assert.Throws<JourneyException>(() => game.Click(other));
                    Assert.Contains("ScreenBlock", error.Message);
                }
                // Nor does the back key open the quit box, which would lie under the blocker.
                game.Back();
                game.StepUntil(() => game.Shows<UI_Popup_Toast>(), what: "the toast");
                Assert.False(game.Shows<UI_Popup_CommonMessage>());
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);

                var step = tutorial.step;
                game.Click("btn_exhaustionPopup");
                game.StepSeconds(0.5f);
                Assert.Equal(step + 2, tutorial.step);
                Assert.False(tutorial.screenBlock.Exists());
                game.FollowTutorialUntil(() => tutorial.tableID > EnergyQuest, "the next quest");
            }
        );

    const int EnergyQuest = (int)TutorialCategory.Energy + 1;
}
