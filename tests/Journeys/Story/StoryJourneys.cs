namespace Fivefold.Journeys.Story;

/// <summary>The story played by clicking: stage battles, the boss road, the chapter reward and a restart.</summary>
public sealed class StoryJourneys
{
    static RevengeModeSystem Story => CoreSystemContainer.RevengeMode;

    /// <summary>The maps of the scene after a battle, by day and by night.</summary>
    static readonly ResourceSceneType[] DojoMaps =
    [
        ResourceSceneType.base_map_herodojo_day,
        ResourceSceneType.base_map_herodojo_night,
    ];

    [Fact]
    public void AStageIsFoughtUntilItsBossRoadOpens() =>
        Journey.Play(game =>
        {
            var lobby = game.OpenStory();
            Assert.False(lobby.btnBossEnterObj.btn!.Interactable);
            game.FightStage(win: false);
            Assert.Equal(0, Story.clearPoint);
            for (var battle = 0; battle < 2; battle++)
                game.FightStage(win: true);

            lobby = game.WaitFor<UI_StoryStageLobby>();
            Assert.Equal((90, "100%"), (Story.clearPoint, lobby.labelProgress.Text));
            Assert.True(lobby.btnBossEnterObj.btn!.Interactable);
            AssertEqualToServer();
        });

    /// <summary>
    /// The first visit tells the server that the story's opening has been seen before its stage lobby can show: the
    /// page opened meanwhile faded in bare over the dojo, its backdrop half drawn for a frame with nothing on it.
    /// </summary>
    [Fact]
    public void TheFirstVisitOpensThePageWithItsStageLobbyOnIt() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Settle();
            Assert.Equal(StoryModeStateType.First, Story.stateType);
            game.Click("btn_Revenge");
            var page = CachingPopupContainer.instance.getCashedPopup<UI_StoryManager>(CachingPopupType.StoryPopup)!;
            for (var frame = 0; !(page.Node.ActiveSelf && page.stageLobby.Node.ActiveSelf); frame++)
            {
                Assert.False(page.Node.ActiveSelf, $"The page shows without its stage lobby at frame {frame}.");
                Assert.True(frame < 300, "The stage lobby never showed.");
                game.Step();
            }
            Assert.NotEqual(StoryModeStateType.First, Story.stateType);
        });

    /// <summary>
    /// A boss's info left open when the top bar's back button closed the page stood again over the stage lobby on the
    /// next visit, still holding the model of the boss it had shown.
    /// </summary>
    [Fact]
    public void ABossInfoLeftOpenGoesWithThePage() =>
        Journey.Play(game =>
        {
            var lobby = game.OpenStory();
            game.Settle();
            game.Click(lobby.btnShowBossInfo.btn!);
            var info = game.WaitFor<UI_StoryCharacterInfo>();
            game.Settle();
            Assert.NotNull(info.character);
            game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType == ContentType.MainLobby);
            game.Settle();
            Assert.Null(info.character);

            game.OpenStory();
            game.Settle();
            Assert.False(info.Node.IsActive, "The boss's info stood over the stage lobby.");
            game.Click(lobby.btnShowBossInfo.btn!);
            game.StepUntil(() => info.Node.IsActive && info.character != null);
        });

    [Fact]
    public void AfterAReturnToTheTitleTheStoryAsksWhereItStandsAndItsStageHasItsEnemies() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            UIHelper.ReturnTitle();
            game.WaitFor<UIPanel_LogoPlay>();
            game.OpenStory();
            Assert.NotEmpty(Story.minions);
            game.FightStage(win: true);
            Assert.True(Story.clearPoint > 0);
            AssertEqualToServer();
        });

    [Fact]
    public void ABoutLeftWithoutItsResultHasNoSayInTheNextStageBattle() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.WaitFor<UI_Popup_Sparring>();
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.WaitForScene(SceneState.compete_battle);
            // The bout's scene goes before it has begun, so its manager never tears the battle down.
            CoreSystemContainer.Contents.enterContent(ContentType.MainLobby);
            game.WaitForScene(SceneState.mainlobby);

            game.Click(game.OpenStory().btnEnter.button);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
            // The HUD is set up by this battle alone, so it speaks the player's language.
            Assert.Contains("Dock Thug", game.Texts);
            game.PlayCrowd(win: true);
            Assert.Equal(GameState.Victory, BattleManager_Base.State);
        });

    [Fact]
    public void AStageEnteredAgainStraightAfterItsBattleHasItsEnemies() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            game.FightStage(win: true);
            Story.cachingDataInit();
            game.FightStage(win: true);
            AssertEqualToServer();
        });

    [Fact]
    public void OptionsOpenedAsAStageBattleStartsCloseWithoutBringingTheTopBarOverIt() =>
        Journey.Play(game =>
        {
            var lobby = game.OpenStory();
            var topBar = Scenes.Find<UI_Common_TopBar>()!;
            // The top bar still answers between the press on Enter and the battle's scene.
            game.Click(lobby.btnEnter.button);
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.OptionPopup);
            game.WaitForScene(SceneState.storybattle_normal);
            game.Click(game.WaitFor<UI_GameOptionPopup>().btn_close);
            game.Settle();
            Assert.False(topBar.Node.ActiveSelf);
            game.PlayCrowd(win: true);
        });

    [Fact]
    public void TheBossRoadIsLostAndWonAtTheFollowersAndAtTheDuel() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            for (var battle = 0; battle < 2; battle++)
                game.FightStage(win: true);

            game.FightBossRoad(winFollowers: false, winDuel: false);
            Assert.Equal((101L, 90), (Story.stageTableId, Story.clearPoint));
            AssertEqualToServer();
            game.FightBossRoad(winFollowers: true, winDuel: false);
            Assert.Equal((101L, 90, false), (Story.stageTableId, Story.clearPoint, Story.isBoss));
            AssertEqualToServer();
            game.FightBossRoad(winFollowers: true, winDuel: true);
            Assert.Equal((102L, 0, false), (Story.stageTableId, Story.clearPoint, Story.isBoss));
            AssertEqualToServer();
        });

    /// <summary>
    /// The boss road's followers are fought in the gang's yard at night, and the scene after a lost wave took the yard
    /// too, as the road was still chosen while it loaded: the gains stood over the empty arena, dimmed, to the battle's
    /// music. It is the dojo, as after every other stage battle, and the road leads back to the stage lobby.
    /// </summary>
    [Fact]
    public void ALostFollowersWaveIsSettledInTheDojoAsEveryStageBattleIs() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                game.OpenStory();
                game.Click(game.WaitFor<UI_StoryStageLobby>().btnBossEnter.button);
                game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
                game.PlayCrowd(win: false);
                Assert.Equal(ResourceSceneType.base_map_enemydojo, UIManager.instance.currScene!.resourceSceneType);

                game.Click(game.WaitFor<UI_Popup_BattleResult>().btn);
                game.WaitFor<UI_Popup_GetStat>();
                Assert.Equal(SceneState.intermediate, UIManager.instance.currentScene);
                Assert.Contains(UIManager.instance.currScene!.resourceSceneType, DojoMaps);
                game.Settle();
                var clear = game.WaitFor<UI_StoryStageClear>();
                game.StepUntil(() => clear.btnConfirm.Node.IsActive);
                game.Click(clear.btnConfirm);
                game.WaitFor<UI_StoryStageLobby>();
                Assert.Equal(
                    (101L, 90, StoryStageType.Minion),
                    (Story.stageTableId, Story.clearPoint, Story.selectButtonType)
                );
                AssertEqualToServer();
            }
        );

    [Fact]
    public void ABossBeatenWithTheSlotsLastActionStillHasHisStagesEndAndItsWayLeadsToTheDojo() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                game.OpenStory();
                while (TimeManager.gameTimeCount > 1)
                    game.FightStage(win: true);
                game.FightBossRoad(winFollowers: true, winDuel: true);
                Assert.True(game.IsIn(SceneState.mainlobby));
                game.OpenStory();
                Assert.Equal((102L, 0), (Story.stageTableId, Story.clearPoint));
                AssertEqualToServer();
            }
        );

    [Fact]
    public void TheFollowersBoxAnsweredTwiceLeadsToOneWholeBossDuel() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                game.OpenStory();
                game.FightBossRoad(winFollowers: true, winDuel: true, answerTwice: true);
                Assert.Equal((102L, 0, false), (Story.stageTableId, Story.clearPoint, Story.isBoss));
                AssertEqualToServer();
            }
        );

    /// <summary>
    /// The stage's picture painted a boss of its own, not the one its road led to: a boss's look is drawn for each
    /// player and stage. The picture stands the stage's boss himself, in the look that the versus screen shows.
    /// </summary>
    [Fact]
    public void TheStagesPictureShowsTheBossThatItsRoadLeadsTo() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                var lobby = game.OpenStory();
                AssertShowsTheBoss(lobby);
                game.Click(lobby.btnShowBossInfo.btn!);
                var info = game.WaitFor<UI_StoryCharacterInfo>();
                Assert.False(lobby.model!.IsActive, "The boss in the picture stood in front of his preview.");
                game.Click(info.button_close!);
                game.StepUntil(() => !info.Node.IsActive);
                Assert.True(lobby.model.IsActive);

                var first = Story.Boss[0];
                game.FightBossRoad(winFollowers: true, winDuel: true);
                Assert.NotSame(first, Story.Boss[0]);
                AssertShowsTheBoss(game.WaitFor<UI_StoryStageLobby>());
            }
        );

    [Fact]
    public void TheBossInThePictureGivesWayToTheBattleLessonsNotice() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                var lobby = game.OpenStory();
                ProfileData.tutorial_playbattle = false;
                game.Click(lobby.btnBossEnter.button);
                game.WaitFor<UI_Popup_Tutorial_Alram>();
                Assert.False(lobby.model!.IsActive, "The boss in the picture stood in front of the lesson's notice.");
            }
        );

    /// <summary>The energy's details open down over the stage's picture, and stood behind the boss's head.</summary>
    [Fact]
    public void TheEnergyDetailsOpenInFrontOfTheBossInThePicture() =>
        Journey.Play(game =>
        {
            var lobby = game.OpenStory();
            game.Click("btn_exhaustionPopup");
            var details = game.WaitFor<ExhaustionContoller>().exhaustionObject;
            game.StepUntil(() => details.IsActive);
            Assert.True(DrawnAt(details) > DrawnAt(lobby.model!), "The boss stands in front of the energy's details.");

            static float DrawnAt(Node node) =>
                Camera.All.Where(camera => camera.Sees(node.Layer)).Max(camera => camera.Depth);
        });

    static void AssertShowsTheBoss(UI_StoryStageLobby lobby)
    {
        Assert.True(lobby.model.Exists() && lobby.model.IsActive, "The stage's picture shows no boss.");
        Assert.Same(Story.Boss[0].costumeSlot, lobby.model.Get<CostumeControl>()!.cachedSlot);
    }

    [Fact]
    public void TheChapterRewardIsPaidOnceAndOpensTheNextChapter() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            ClearStage(game);
            ClearStage(game);
            for (var battle = 0; battle < 2; battle++)
                game.FightStage(win: true);
            var lastBoss = Story.bossStyleInfo;
            game.FightBossRoad(winFollowers: true, winDuel: true);

            var lobby = game.WaitFor<UI_StoryStageLobby>();
            Assert.Equal(StoryModeStateType.ChapterAllClear, Story.stateType);
            Assert.Equal(lastBoss, Story.bossStyleInfo);
            // The page comes back from the chapter's end as the scene after it loads, and must still hide it.
            game.StepUntil(() => UIHelper.isSceneHidden, 5, "the scene behind the story's page hidden");
            Assert.False(lobby.btnEnterObj.gameObject!.ActiveSelf);
            Assert.Null(lobby.model);
            game.LookAt("story-chapter-reward");
            var gold = Game.Gold;
            var beaten = Story.Boss[0];
            game.Click(lobby.btnGetReward.btn!);
            var complete = Scenes.Find<UI_StoryManager>()!.completeChapter;
            game.StepUntil(() => complete.Node.IsActive || game.ConfirmPopup() && false);
            // The chapter's end shows its boss as he was beaten, and then his shadow under the stamp.
            Assert.Same(beaten.costumeSlot, complete.model!.Get<CostumeControl>()!.cachedSlot);
            Assert.False(complete.objShadow.ActiveSelf);
            game.StepUntil(() => complete.btnConfim.Node.IsActive);
            Assert.Null(complete.model);
            Assert.True(complete.objShadow.ActiveSelf);
            game.LookAt("story-chapter-complete");
            game.Click(complete.btnConfim);
            game.WaitFor<UI_StoryStageLobby>();
            Assert.True(Game.Gold >= gold + 1500);
            Assert.Equal(
                (StoryModeStateType.Chapter_Normal, 2L, 201L),
                (Story.stateType, Story.chapterTableId, Story.stageTableId)
            );
            AssertEqualToServer();

            game.Click("btnChapters");
            var chapters = game.WaitFor<UI_StoryChapterLobby>();
            game.LookAt("story-chapters");
            Assert.Equal(
                [true, false, false, false],
                chapters.chapters.Select(static card => card.objComplete.ActiveSelf)
            );
            Assert.Equal([false, false, true, true], chapters.chapters.Select(static card => card.objLock.ActiveSelf));
            // The chapter being played stands the boss who waits; the others show a shadow, but the one in preparation,
            // which has no boss.
            Assert.Equal(
                [false, true, false, false],
                chapters.chapters.Select(static card => card.model is { IsActive: true })
            );
            Assert.Same(Story.Boss[0].costumeSlot, chapters.chapters[1].model!.Get<CostumeControl>()!.cachedSlot);
            Assert.Equal(
                [true, false, true, false],
                chapters.chapters.Select(static card => card.objShadow.ActiveSelf)
            );
            game.Click(chapters.chapters[1].btnChapterInfo);
            var info = game.WaitFor<UI_StoryCharacterInfo>();
            Assert.False(chapters.chapters[1].model!.IsActive, "The card's boss stood in front of his preview.");
            game.Click(info.button_close!);
            game.StepUntil(() => !info.Node.IsActive);
            Assert.True(chapters.chapters[1].model!.IsActive);
            game.Click(chapters.btnShowStageLobby);

            // The chapter took nine of the slot's ten actions: this battle is reported as the slot turns.
            Assert.Equal(1, TimeManager.gameTimeCount);
            game.FightStage(win: true);
            Assert.True(game.IsIn(SceneState.mainlobby));
            AssertEqualToServer();
            var lobby2 = game.OpenStory();
            Assert.Equal((201L, 50, "55%"), (Story.stageTableId, Story.clearPoint, lobby2.labelProgress.Text));
        });

    [Fact]
    public void AStoryBegunFurtherOnOpensOnThatChaptersFirstStageWithTheEarlierChaptersDone() =>
        Journey.PlayOn(
            new ServerTweaks(StoryChapter: 3),
            game =>
            {
                var lobby = game.OpenStory();
                Assert.Equal(
                    (StoryModeStateType.Chapter_Normal, 3L, 301L),
                    (Story.stateType, Story.chapterTableId, Story.stageTableId)
                );
                Assert.True(lobby.model is { IsActive: true }, "The stage's picture shows no boss.");
                AssertEqualToServer();
                game.Click(lobby.btnChapters.btn!);
                var chapters = game.WaitFor<UI_StoryChapterLobby>();
                Assert.Equal(
                    [true, true, false, false],
                    chapters.chapters.Select(static card => card.objComplete.ActiveSelf)
                );
                game.Click(chapters.btnShowStageLobby);
                game.FightStage(win: true);
                Assert.Equal(50, Story.clearPoint);
                AssertEqualToServer();
            }
        );

    [Fact]
    public void AStageLeftInTheMiddleOfABattleGoesOnFromWhatTheServerKept() =>
        Journey.Play(
            game =>
            {
                game.OpenStory();
                game.FightStage(win: true);
                game.Click(game.WaitFor<UI_StoryStageLobby>().btnEnter.button);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
                game.StepSeconds(3);
            },
            game =>
            {
                var lobby = game.OpenStory();
                Assert.Equal((101L, 50, "55%"), (Story.stageTableId, Story.clearPoint, lobby.labelProgress.Text));
                AssertEqualToServer();
                game.FightStage(win: true);
                Assert.Equal(90, Story.clearPoint);
                AssertEqualToServer();
            }
        );

    [Fact]
    public void AReportWithoutItsRewardGoesOnAndARefusedOneLeadsBackToTheStory() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.OpenStory();
            Assert.False(Scenes.Find<UI_StoryManager>()!.cheatInput!.Node.ActiveSelf);
            traffic.Next(
                "storybattlecomplete",
                reply => reply.Edited<ToC_StoryBattleComplete>(sent => sent.reward = null!)
            );
            game.FightStage(win: true);
            Assert.Equal(50, Story.clearPoint);

            traffic.Next("storybattlecomplete", reply => reply.WithText("""{"result":122}"""));
            game.Click(game.WaitFor<UI_StoryStageLobby>().btnEnter.button);
            game.PlayCrowd(win: true);
            game.FinishFights();
            game.WaitFor<UI_StoryStageLobby>();
            Assert.Equal(90, Story.clearPoint);
            // What the server paid for the two, the client reads at the next sign-in; the story it has asked again.
            AssertStoryEqualToServer();
        });

    static void ClearStage(Game game)
    {
        for (var battle = 0; battle < 2; battle++)
            game.FightStage(win: true);
        game.FightBossRoad(winFollowers: true, winDuel: true);
    }

    static void AssertEqualToServer()
    {
        AssertStoryEqualToServer();
        Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
    }

    static void AssertStoryEqualToServer()
    {
        var stored = ServerRecord.Story();
        Assert.Equal(
            ((int)Story.stateType, Story.chapterTableId, Story.stageTableId, Story.clearPoint),
            ((int)stored["Status"]!, (long)stored["ChapterId"]!, (long)stored["StageId"]!, (int)stored["ClearPoint"]!)
        );
    }
}
