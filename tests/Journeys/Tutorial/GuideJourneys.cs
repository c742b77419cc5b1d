namespace Fivefold.Journeys.Tutorial;

/// <summary>The guide messages that a quest's steps show and the player reads.</summary>
public sealed class GuideJourneys
{
    /// <summary>The skill cards' quest shows its first guide at this step, its second two steps on.</summary>
    const int FirstGuideStep = 4;

    /// <remarks>
    /// A second click on the guide's OK as the message went ended its step once more: the quest passed its next order
    /// unseen and then found no text for its second guide.
    /// </remarks>
    [Fact]
    public void ADoubleClickOnAGuidesOkEndsItOnce() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.MartialArts_Skill + 1),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var tutorial = TutorialManager.instance;
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(TutorialCategory.MartialArts_Skill) && tutorial.step == FirstGuideStep,
                    "the quest's first guide"
                );
                var ok = game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok;
                var at = Game.PointOf(ok.Node);
                game.Click(ok);
                game.ClickAt(at);
                game.StepSeconds(1);
                Assert.Equal((FirstGuideStep + 1, 1), (tutorial.step, tutorial.guideindex));
            }
        );
}
