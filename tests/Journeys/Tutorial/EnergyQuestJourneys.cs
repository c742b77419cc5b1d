namespace Fivefold.Journeys.Tutorial;

/// <summary>The first quests that point at a gauge of the top bar: energy, then action points.</summary>
public sealed class EnergyQuestJourneys
{
    [Theory]
    [InlineData(TutorialCategory.Energy, "btn_exhaustionPopup")]
    [InlineData(TutorialCategory.Action, "ActionPoints")]
    public void WhileTheArrowPointsAtTheGaugeOnlyTheGaugeCanBePressed(TutorialCategory quest, string gauge) =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(quest);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(quest) && tutorial.isActiveArrow(),
                    "the gauge's arrow"
                );
                Assert.Equal(gauge, tutorial.arrow!.Parent!.Name);

                // Sparring, or any other screen opened now, would stand over the lobby with the quest half-way.
                foreach (var other in new[] { "btn_Sparring", "btn_FocusTraining", "btn_tutorial" })
                {
                    var error = Assert.Throws<JourneyException>(() => game.Click(other));
                    Assert.Contains("ScreenBlock", error.Message);
                }
                // Message boxes stand above the blocker: the quit box that the back key opens can still be answered,
                // as can a box that a lost connection would bring.
                game.Back();
                game.StepUntil(() => game.Shows<UI_Popup_CommonMessage>(), what: "the quit box");
                game.ClickText("Cancel");
                game.StepUntil(() => !game.Shows<UI_Popup_CommonMessage>(), what: "the quit box to close");
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);

                var step = tutorial.step;
                game.Click(gauge);
                game.StepSeconds(0.5f);
                Assert.Equal(step + 2, tutorial.step);
                Assert.False(tutorial.screenBlock.Exists());
                game.FollowTutorialUntil(() => tutorial.tableID > (int)quest + 1, "the next quest");
            }
        );

    /// <remarks>
    /// The tooltip was lit and the counter whose sun or moon the master speaks of stayed in the dark; so did the energy
    /// gauge whose details the master reads out, and whose refill they tell.
    /// </remarks>
    [Theory]
    [InlineData(TutorialCategory.Action)]
    [InlineData(TutorialCategory.Energy)]
    public void AGaugesDetailsAreLitWithTheGaugeTheyExplain(TutorialCategory quest) =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)quest + 1),
            game =>
            {
                var (tutorial, overlay) = game.ToTutorialLobby();
                var bar = Scenes.Find<UI_Common_TopBar>()!;
                var energy = bar.Node.GetInChildren<ExhaustionContoller>()!;
                Func<bool> detailsShown =
                    quest == TutorialCategory.Action
                        ? () => game.Shows<UI_Popup_ToolTip>()
                        : () => energy.exhaustionObject.IsActive;
                game.FollowTutorialUntil(
                    () =>
                        tutorial.IsQuest(quest)
                        && tutorial.curFlowType == TutorialFlowType.ShowHighlightPopup
                        && detailsShown()
                        && overlay.highlight.ActiveSelf,
                    "the details' highlight"
                );
                game.StepSeconds(0.5f);
                var holes = overlay.mask.Where(hole => hole.Node.IsActive).Select(hole => hole.WorldArea).ToList();
                var (details, gauge) =
                    quest == TutorialCategory.Action
                        ? (
                            game.WaitFor<UI_Popup_ToolTip>().objToolTip.Get<Widget>()!.WorldArea,
                            bar.Node.FindDeep("ActionPoints")!.Get<Widget>()!.WorldArea
                        )
                        : (
                            energy.exhaustionObject.Get<Widget>()!.WorldArea,
                            energy.btn_exhaustionPopup.Face!.WorldArea
                        );
                foreach (var (name, area) in new[] { ("details", details), ("gauge", gauge) })
                    Assert.True(
                        holes.Any(hole => Vector2.Distance(hole.Intersection(area).Size, area.Size) < 0.001f),
                        $"The {name} at {area} lies outside every hole: {string.Join(", ", holes)}."
                    );
            }
        );

    /// <remarks>The toast that says why stood under the overlay, dimmed, and half hidden by the master's card.</remarks>
    [Fact]
    public void TheBackKeyRefusedDuringAHighlightSaysSoInFrontOfTheOverlay() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.Energy + 1),
            game =>
            {
                var (tutorial, overlay) = game.ToTutorialLobby();
                game.FollowTutorialUntil(
                    () => tutorial.HighLightBackButton() && overlay.highlight.ActiveSelf,
                    "a highlight that refuses the back key"
                );
                game.Back();
                game.StepUntil(() => game.Shows<UI_Popup_Toast>(), what: "the refusal's toast");
                var toast = Scenes.Find<UI_Popup_Toast>()!;
                Assert.Equal("113012".GetRegionString(), toast.label_msg.Text);
                Assert.True(Game.IsDrawnOver(toast.label_msg.Node, overlay.highlight));
            }
        );
}
