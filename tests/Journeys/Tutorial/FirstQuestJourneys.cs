namespace Fivefold.Journeys.Tutorial;

public sealed class FirstQuestJourneys
{
    /// <summary>The first quest that these journeys leave to the later ones.</summary>
    const long Past = 10;

    [Fact]
    public void ANewPlayerPlaysTheFirstNineQuestsPressingOnlyWhereTheTutorialAsks() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.TakeSuggestedName();
                var played = new List<(long Quest, int Step, TutorialFlowType Kind)>();
                game.FollowTutorialUntil(
                    () =>
                    {
                        if (
                            tutorial.status == TutorialStatus.Quest_Ing
                            && played.LastOrDefault() is var last
                            && (last.Quest, last.Step) != (tutorial.tableID, tutorial.step)
                        )
                            played.Add((tutorial.tableID, tutorial.step, tutorial.curFlowType));
                        return tutorial.tableID >= Past;
                    },
                    $"quest {Past}",
                    limitSeconds: 1200
                );

                // Each quest played from its first step on, and never went back to replay one.
                foreach (var quest in Enumerable.Range(1, (int)Past - 1))
                {
                    var steps = played
                        .Where(entry => entry.Quest == quest && entry.Step > 0)
                        .Select(entry => entry.Step)
                        .ToList();
                    Assert.Equal(1, steps.FirstOrDefault());
                    Assert.Equal(steps.Order(), steps);
                }
                var stored = Stash.Character()["Tutorial"]!;
                Assert.Equal(tutorial.tableID, (long)stored["Quest"]!);
                Assert.Equal((int)tutorial.status, (int)stored["Status"]!);
            }
        );

    [Fact]
    public void AQuestLeftHalfWayPlaysAgainFromItsFirstStepAfterARestartAndCanBeCompleted() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.TakeSuggestedName();
                game.FollowTutorialUntil(() => tutorial.CheckStep(EnergyQuest, 5), "the energy quest's arrow");
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.StepUntil(() => tutorial.step > 0, what: "the quest to start again");
                Assert.Equal((EnergyQuest, 1), ((int)tutorial.tableID, tutorial.step));

                game.FollowTutorialUntil(() => tutorial.tableID > EnergyQuest, "the next quest");
                var stored = Stash.Character()["Tutorial"]!;
                Assert.Equal(tutorial.tableID, (long)stored["Quest"]!);
                Assert.Equal(TutorialStatus.Quest_Ing, tutorial.status);
            }
        );

    [Fact]
    public void ClosingTheTrainingMenuThatAnArrowPointsIntoSendsTheQuestBackToTheLobbysButton() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.Stat);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(
                    () => tutorial.CheckStep(StatQuest, 2) && tutorial.isActiveArrow(),
                    "the menu's arrow"
                );
                var menu = game.WaitFor<UI_Popup_TrainingMenu>();
                // The arrow points down at the solo card's button from over it, on that card alone: clear of the
                // card's texts and of the coach card beside it.
                Area AreaOf(Node node) => node.WidgetArea(relativeTo: menu.Node);
                Sprite CardOf(Button start) => start.Node.Parent!.GetInParents<Sprite>()!;
                // The button's own face: the arrow hangs from it, so its children take the arrow in.
                var face = menu.btn_SingleTraining.Node.OwnArea();
                var plane = menu.btn_SingleTraining.Node.PlaneTo(menu.Node);
                var (pointer, button) = (
                    AreaOf(tutorial.arrow!),
                    new Area(Vector2.Transform(face.Min, plane), Vector2.Transform(face.Max, plane))
                );
                var card = CardOf(menu.btn_SingleTraining);
                Assert.True(
                    AreaOf(card.Node).Contains(pointer.Min) && AreaOf(card.Node).Contains(pointer.Max),
                    "the arrow off its card"
                );
                Assert.False(pointer.Overlaps(AreaOf(CardOf(menu.btn_Training).Node)), "the arrow on the coach card");
                Assert.Equal(button.Center.X, pointer.Center.X, 1);
                Assert.False(pointer.Overlaps(button), "the arrow on its button");
                foreach (var text in card.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActive))
                    Assert.False(pointer.Overlaps(AreaOf(text.Node)), $"the arrow on \"{text.Text}\"");
                game.Click(menu.button_close!);
                game.StepSeconds(0.5f);

                Assert.Equal(1, tutorial.step);
                Assert.True(tutorial.isActiveArrow());
                Assert.Equal("btn_PrivateTraining", tutorial.arrow!.Parent!.Name);
                game.FollowTutorialUntil(() => tutorial.tableID > StatQuest, "the next quest");
            }
        );

    /// <remarks>The combat power's row is as tight as its title and figure, and its frame touched both.</remarks>
    [Fact]
    public void TheCombatPowersHighlightLeavesRoomRoundItsTitleAndFigure() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.Stat);
            },
            game =>
            {
                const float Room = 4;
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(() => tutorial.CheckStep(StatQuest, 5), "the combat power's highlight");
                game.StepSeconds(0.5f);
                var hole = Scenes.Find<UI_Tutorial_Highlight>()!.mask[0];
                Assert.True(hole.Node.IsActive);
                var row = game.WaitFor<UI_Popup_SingleTraining>().statDetailInfo.combatPower!.Node.Parent!;
                var unit = row.Require<Widget>().WorldArea.Size.X / row.Require<Widget>().Width;
                var (lit, texts) = (hole.WorldArea, row.GetAllInChildren<Label>());
                Assert.Equal(2, texts.Length);
                foreach (var text in texts.Select(Ink.Of))
                {
                    Assert.True(text.Min.X - lit.Min.X >= Room * unit, $"{text} starts at the frame of {lit}.");
                    Assert.True(lit.Max.X - text.Max.X >= Room * unit, $"{text} ends at the frame of {lit}.");
                    Assert.True(text.Min.Y >= lit.Min.Y && text.Max.Y <= lit.Max.Y, $"{text} is out of {lit}.");
                }
            }
        );

    /// <remarks>
    /// The card's details were lit to the edges of their rows, and the frame cut the last letter of each slanted figure
    /// at the rows' right ends: "Taekwond", "Strengt", "10" for "10%".
    /// </remarks>
    [Fact]
    public void TheCardDetailsHighlightLeavesRoomRoundTheirFigures() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.MartialArts_Skill + 1),
            game =>
            {
                // The slant leans a figure's top past its box by a fifth of its height, and the frame stands on the
                // hole's edge: a figure needs the slant and a frame's breadth of room.
                const float Room = UI_Tutorial_Highlight.FrameMargin + UI_Tutorial_Highlight.FrameBeat;
                var (tutorial, overlay) = game.ToTutorialLobby();
                game.FollowTutorialUntil(
                    () => tutorial.CheckStep((int)TutorialCategory.MartialArts_Skill + 1, 8),
                    "the card details' highlight"
                );
                game.StepSeconds(0.5f);
                var lit = overlay.mask[0].WorldArea;
                var unit = UiRoot.UnitSize;
                var figures = Scenes
                    .FindAll<UI_DetailInfo_Item>()
                    .Single(panel => panel.Node.IsActive)
                    .statLabelPairs.Select(pair => pair.label_statValue)
                    .Where(label => label is { Node.IsActive: true, Text.Length: > 0 })
                    .ToList();
                Assert.True(figures.Count >= 5, $"the panel shows {figures.Count} figures");
                foreach (var figure in figures)
                {
                    var ink = Ink.Of(figure!);
                    var lean = ink.Size.Y / 5;
                    Assert.True(
                        ink.Min.X - lit.Min.X >= Room * unit,
                        $"\"{figure!.Text}\" starts at the frame of {lit}."
                    );
                    Assert.True(
                        lit.Max.X - ink.Max.X - lean >= Room * unit,
                        $"\"{figure!.Text}\" ends at the frame of {lit}."
                    );
                }
            }
        );

    [Fact]
    public void OptionsChangedDuringAFocusQuestLeaveItsArrowOnTheFocusButtonAndItsRunToBeMade() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.HardTraining_Alba);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(
                    () => tutorial.CheckStep(FocusQuest, 1) && tutorial.isActiveArrow(),
                    "the focus button's arrow"
                );

                // Each close of the options reports to the lobby, whose record must pass no step the player has not done.
                for (var change = 0; change < 4; change++)
                {
                    game.Click("btn_Option");
                    game.WaitFor<UI_GameOptionPopup>();
                    game.Back();
                    game.StepSeconds(0.5f);
                }
                Assert.Equal(1, tutorial.step);
                Assert.True(tutorial.isActiveArrow());
                Assert.Equal("btn_FocusTraining", tutorial.arrow!.Parent!.Name);

                // The quest list, opened meanwhile, goes on with the started quest where it stands.
                game.Click("btn_tutorial");
                var list = game.WaitFor<UI_Popup_Tutorial_Lobby>();
                Assert.True(game.ShowsText(UI_Tutorial_SubCategory.ContinueCaption.GetRegionString()));
                game.Click(
                    list.categoryPivot.Node.GetAllInChildren<UI_Tutorial_SubCategory>()
                        .Single(block => block.btn_reward.Node.ActiveSelf)
                        .btn_reward
                );
                game.StepSeconds(0.5f);
                Assert.False(game.Shows<UI_Popup_Tutorial_Lobby>());
                Assert.Equal(1, tutorial.step);
                Assert.True(tutorial.isActiveArrow());

                var ran = false;
                game.FollowTutorialUntil(
                    () =>
                    {
                        ran |= Scenes.Find<UI_FocusTrainingSystem>() is not null;
                        return tutorial.tableID > FocusQuest;
                    },
                    "the next quest"
                );
                Assert.True(ran);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    // The mailbox, opened over the quest's run, hides its scene and stops the scene's routines. Opened as the run's
    // period ends, it stopped the second that the run waits before its end, and the run, which has no way out, stood for
    // good. Opened a little later, the end is sent before the scene is hidden and the quest's notice comes over the
    // mailbox: leaving for the lobby showed the run's scene again on its way out, and the run entered its content once
    // more, so that the lobby kept the run's top bar, without its menu.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    public void AFocusQuestWhoseRunIsHiddenByTheMailboxEndsInTheBareLobby(float secondsBeforeTheMailbox) =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.HardTraining_Alba);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.FollowTutorialUntil(
                    () =>
                        game.Logged.Any(line => line.Contains(Commands.FocusTrainingUpdate, StringComparison.Ordinal)),
                    "the run's period"
                );
                game.StepSeconds(secondsBeforeTheMailbox);
                game.Click("btn_Mail");
                game.WaitFor<UI_Popup_Mail>();
                game.StepSeconds(3);
                game.Back();
                game.FollowTutorialUntil(() => tutorial.tableID > FocusQuest, "the next quest");
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
                Assert.True(Scenes.Find<UI_Common_TopBar>()!.btn_Menu.Node.IsActive);
            }
        );

    // The server pays a focus quest's period out of the quest, and its energy stays full; the top bar flashed the
    // energy that any other run spends, so that a new player read "- 1%" over a full gauge.
    [Theory]
    [InlineData(TutorialCategory.HardTraining_Alba)]
    [InlineData(TutorialCategory.HardTraining_Master)]
    [InlineData(TutorialCategory.HardTraining_Personal)]
    public void AFocusQuestsRunTellsOfNoEnergySpent(TutorialCategory quest) =>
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
                var flashes = new List<string>();
                game.FollowTutorialUntil(
                    () =>
                    {
                        if (Scenes.Find<UI_Common_TopBar>() is { label_exhaustion: { Node.IsActive: true } flash })
                            flashes.Add(flash.Text);
                        return tutorial.tableID > (int)quest + 1;
                    },
                    "the next quest"
                );
                Assert.Contains(
                    game.Logged,
                    line => line.Contains(Commands.FocusTrainingUpdate, StringComparison.Ordinal)
                );
                Assert.Empty(flashes.Distinct());
                Assert.Equal(ExhaustionManager.instance.max, ExhaustionManager.instance.getExhaustion());
            }
        );

    [Fact]
    public void ADrawQuestWhoseFreeDrawWasHadBeforeTheGameStoppedGoesOnToTheNextQuestAfterTheRestart() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                // As the game leaves it when stopped between the free draw and the quest's end: that draw is not free
                // again, and the offer's own free draw may be hours away.
                Stash.InTutorialQuest(TutorialCategory.Equip_Skill_A, isLessonTaken: true);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.StepUntil(() => tutorial.step > 0, what: "a quest to start");
                Assert.Equal(
                    (DrawQuest + 1, TutorialStatus.Quest_Ing, 1),
                    (tutorial.tableID, tutorial.status, tutorial.step)
                );
                game.WaitFor<UI_Popup_Tutorial>();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void AQuestWaitingToBeClaimedIsClaimedFromTheListWhichThenOffersTheNextQuest() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.Stat, TutorialStatus.Quest_Complete);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                game.Click("btn_tutorial");
                var list = game.WaitFor<UI_Popup_Tutorial_Lobby>();
                var claim = list
                    .categoryPivot.Node.GetAllInChildren<UI_Tutorial_SubCategory>()
                    .Single(block => block.btn_reward.Node.ActiveSelf);
                Assert.True(game.ShowsText(UI_Tutorial_SubCategory.ClaimCaption.GetRegionString()));
                var panel = Scenes.Find<TutorialController>()!;
                Assert.True(panel.btn_enter.Node.ActiveSelf);
                // The list counts the quests done, the panel names the quest in hand; the done mark shows it finished.
                var quests = TableManager.instance.getTutorialListCount();
                var number = TableManager.instance.getCurTutorialNum(StatQuest) + 1;
                Assert.Equal($"{number - 1}/{quests}", list.label_step.Text);
                Assert.EndsWith($" {number}/{quests}", panel.label_step.Text);
                Assert.Equal([panel.checkBox], DrawnBesideTheQuest(panel));
                // Clear of the corner of the list's button under it.
                var listButton = panel
                    .popup.GetAllInChildren<Button>()
                    .Single(button => button.Node.Name == "btn_tutorial");
                var gap =
                    panel.checkBox.WidgetArea(relativeTo: panel.popup).Min.Y
                    - listButton.Node.WidgetArea(relativeTo: panel.popup).Max.Y;
                Assert.True(gap >= 4, $"The done mark stands {gap} above the list's button.");
                game.Click(claim.btn_reward);

                game.FollowTutorialUntil(
                    () => tutorial.tableID == StatQuest + 1 && game.Shows<UI_Popup_Tutorial_Lobby>(),
                    "the list on the next quest"
                );
                Assert.Equal(TutorialStatus.Quest_Ing, tutorial.status);
                Assert.True(game.ShowsText(UI_Tutorial_SubCategory.StartCaption.GetRegionString()));
                // The lobby's panel behind the list names the next quest, and no longer offers the spent claim.
                Assert.False(panel.btn_enter.Node.ActiveSelf);
                Assert.Equal(
                    TableManager.instance.getTutorialTable(StatQuest + 1)!.questString,
                    panel.tutoInfo!.questString
                );
                Assert.EndsWith($" {number + 1}/{quests}", panel.label_step.Text);
                // A quest in hand has nothing beside its name: no empty ring that reads as a box to tick.
                Assert.Empty(DrawnBesideTheQuest(panel));
                // Nor has a line of the list, but for the quests done.
                var next = game.WaitFor<UI_Popup_Tutorial_Lobby>();
                var lines = next.categoryPivot.Node.GetAllInChildren<UI_Tutorial_Category>().ToList();
                Assert.NotEmpty(lines);
                foreach (var line in lines)
                    Assert.True(
                        line.Node.GetAllInChildren<Sprite>().Any(mark => mark.Node.IsActive)
                            == line.tableID <= StatQuest,
                        $"the marks beside quest {line.tableID}"
                    );

                BackOnlySaysSo(game);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void TheListThatTheIntroPicturesOpenHoldsThePlayerToTheFirstQuestsStart() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.ToTheEndOfTheIntroPictures();
                game.WaitFor<UI_Popup_Tutorial_Lobby>();
                BackOnlySaysSo(game);

                // Nor does a tap beside it close it, or reach the dojo's buttons that it darkens.
                game.ClickAt(Game.PointOf(Scenes.Find<LobbyMainController>()!.btn_Gacha.Node));
                game.StepSeconds(1);
                Assert.True(game.Shows<UI_Popup_Tutorial_Lobby>());
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
                Assert.Equal(
                    (TutorialStatus.Quest_Ing, 0),
                    (TutorialManager.instance.status, TutorialManager.instance.step)
                );
            }
        );

    /// <summary>The quest list holds the player to its button: the back key leaves it up and says why, each time.</summary>
    static void BackOnlySaysSo(Game game)
    {
        for (var press = 0; press < 2; press++)
        {
            game.Back();
            game.StepSeconds(0.3f);
            Assert.True(game.ShowsText("113012".GetRegionString()), string.Join(" | ", game.Texts));
            Assert.True(game.Shows<UI_Popup_Tutorial_Lobby>());
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            game.StepSeconds(3);
        }
    }

    /// <summary>The shown pictures of the panel that stand on the line of the quest's name, to its right.</summary>
    static List<Node> DrawnBesideTheQuest(TutorialController panel)
    {
        var name = panel.label_subcategory.Node.WidgetArea(relativeTo: panel.popup);
        return
        [
            .. from sprite in panel.popup.GetAllInChildren<Sprite>()
            where sprite.Node.IsActive && sprite.Node.InheritedAlpha() > 0
            let area = sprite.Node.WidgetArea(relativeTo: panel.popup)
            let middle = (area.Min.Y + area.Max.Y) / 2
            where area.Min.X >= name.Max.X - 1 && middle >= name.Min.Y && middle <= name.Max.Y
            // A picture inside another is drawn as part of it.
            where sprite.Node.Parent?.GetInParents<Sprite>() is not { } outer || !outer.Node.IsActive
            select sprite.Node,
        ];
    }

    // The list's ends each keep the same clear room between the view's edge and the plate nearest it.
    [Fact]
    public void TheQuestListKeepsAsMuchRoomUnderItsLastCategoryAsOverItsFirst() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var intro = game.WaitFor<Cinema_Tutorial_Intro>();
                while (!game.Shows<UI_Popup_Tutorial_Lobby>() && intro.Exists() && intro.Node.IsActive)
                {
                    game.Click(intro.btn_next);
                    game.StepSeconds(0.6f);
                }
                var list = game.WaitFor<UI_Popup_Tutorial_Lobby>();
                var plates = list
                    .categoryPivot.Node.GetAllInChildren<UI_Tutorial_SubCategory>()
                    .Select(block => block.sprite_bg.Node)
                    .ToList();
                float Room(float drag, Node plate, bool above)
                {
                    list.scrollview.SetDragAmount(drag, drag);
                    game.Settle();
                    var (view, area) = (list.scrollview.Panel.View, plate.WidgetArea(relativeTo: list.scrollview.Node));
                    return above ? view.Max.Y - area.Max.Y : area.Min.Y - view.Min.Y;
                }
                var (top, bottom) = (Room(0, plates[0], above: true), Room(1, plates[^1], above: false));
                Assert.True(top > 1, $"the first plate stands {top} under the list's top");
                Assert.Equal(top, bottom, 0.5f);
            }
        );

    const int FocusQuest = (int)TutorialCategory.HardTraining_Alba + 1;
    const int EnergyQuest = (int)TutorialCategory.Energy + 1;
    const int StatQuest = (int)TutorialCategory.Stat + 1;
    const long DrawQuest = (long)TutorialCategory.Equip_Skill_A + 1;
}
