namespace Fivefold.Journeys.Tutorial;

/// <summary>The guide messages that a quest's steps show and the player reads.</summary>
public sealed class GuideJourneys
{
    /// <summary>The skill cards' quest shows its first guide at this step, its second two steps on.</summary>
    const int FirstGuideStep = 4,
        SecondGuideStep = 6;

    /// <summary>The equip quests' guide once the card is in its slot.</summary>
    const int EquippedGuideStep = 8;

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

    /// <remarks>The message stood over the card list's first row and covered the cards' names and stars.</remarks>
    [Theory]
    [InlineData(TutorialCategory.MartialArts_Skill, SecondGuideStep)]
    [InlineData(TutorialCategory.Equip_Skill_B, EquippedGuideStep)]
    [InlineData(TutorialCategory.Equip_Passive_B, EquippedGuideStep)]
    public void TheGuideOverTheCardListLeavesEveryCardWhole(TutorialCategory quest, int step) =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)quest + 1),
            game =>
            {
                var (tutorial, _) = game.ToTutorialLobby();
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(quest) && tutorial.step == step && game.Shows<UI_Popup_Tutorial_Alram>(),
                    "the guide over the card list"
                );
                var alarm = game.WaitFor<UI_Popup_Tutorial_Alram>();
                game.StepSeconds(0.5f);
                var message = alarm
                    .panel!.GetAllInChildren<Widget>()
                    .Where(widget => widget is Sprite or Picture)
                    .Aggregate(Area.Nothing, (all, widget) => all.Union(widget.WorldArea));
                var cards = Scenes
                    .FindAll<UI_Item>()
                    .Where(card => card.Node.IsActive && card.Node.GetInParents<UI_SkillInventory>() is not null)
                    .Select(card =>
                        card.Node.GetAllInChildren<Widget>()
                            .Where(part => part.Node.IsActive && part is Sprite or Picture or Label)
                            .Aggregate(Area.Nothing, (all, part) => all.Union(part.WorldArea))
                    )
                    .ToList();
                Assert.True(cards.Count >= 3, $"the slots and the list show {cards.Count} cards");
                foreach (var card in cards)
                    Assert.False(message.Overlaps(card), $"The message at {message} covers the card at {card}.");
                Assert.True(message.Min.Y > -1.001f, $"The message at {message} runs off the screen.");
            }
        );

    /// <remarks>
    /// The guide counted as a window in front of the focus choice, and its banner, "Focus Training", went while the
    /// guide spoke over it.
    /// </remarks>
    [Fact]
    public void AGuideOverAWindowLeavesTheWindowsTitle() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.HardTraining_Alba + 1),
            game =>
            {
                var (tutorial, _) = game.ToTutorialLobby();
                game.FollowTutorialUntil(
                    () =>
                        tutorial.IsQuest(TutorialCategory.HardTraining_Alba)
                        && tutorial.curFlowType == TutorialFlowType.ShowGuidePopup,
                    "the focus quest's first guide"
                );
                game.WaitFor<UI_Popup_Tutorial_Alram>();
                game.StepSeconds(0.5f);
                var banner = game.WaitFor<UI_Popup_FocusTraining>().Node.GetInChildren<PopupBanner>()!;
                Assert.False(banner.Covered, "the guide hides the focus choice's title");
                Assert.True(banner.Node.Require<Widget>().Alpha > 0);
            }
        );
}
