namespace Fivefold.Journeys.Navigation;

public class SceneChangeTests
{
    /// <remarks>
    /// The C library's allocator keeps the room of what the graphics driver freed, resident, until it is asked to give
    /// it back; a map read on top of it paid for both at the loading's peak. Here the room is made by the test itself,
    /// in blocks kept off the top of the heap, which would go back by itself.
    /// </remarks>
    [Fact]
    public void AMapIsReadOnlyOnceTheAllocatorsFreeRoomIsGivenBack() =>
        Journey.Play(game =>
        {
            if (!OperatingSystem.IsLinux())
                return;
            game.ToQuietLobby();
            using var room = FreeRoom.Make(32 << 20);
            Assert.True(room.ResidentShare() > 0.9);

            // Night falls on the way to a bout: the lobby again, on its night map.
            TimeManager.OnCompleteGameTimeSync(nameof(TimeZone.Night), 10);
            UIManager.instance.setState(SceneState.compete_battle);
            game.WaitFor<LoadingUI>();
            game.WaitForScene(SceneState.mainlobby);
            Assert.True(room.ResidentShare() < 0.25, $"{room.ResidentShare():P0} of the free room is still resident.");
        });

    [Fact]
    public void AScreenThatCannotBeBuiltLeavesTheCurrentOneWorking() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var screens = UIManager.instance;
            var lobby = screens.currScene;
            var flags = (screens.isLoading, screens.loadingFInished, screens.sceneChangeFlag);

            screens.setState(SceneState.MAX);
            game.ExpectError(nameof(SceneState.MAX));
            Assert.True(game.IsIn(SceneState.mainlobby));
            Assert.Equal(flags, (screens.isLoading, screens.loadingFInished, screens.sceneChangeFlag));

            screens.showTemplateScene("nowhere", null, null);
            game.ExpectError("nowhere");
            game.WaitForScene(SceneState.mainlobby);
            Assert.Same(lobby, screens.currScene);

            // The same map again: a short fade does, without the loading view.
            screens.setState(SceneState.mainlobby);
            game.StepUntil(() => screens.currScene != lobby);
            game.StepUntil(() => game.Shows<LoadingUI>() || game.IsIn(SceneState.mainlobby));
            Assert.True(game.IsIn(SceneState.mainlobby));
            Assert.False(lobby.Exists());
        });

    /// <remarks>
    /// A pause that stood when a scene change began stopped the clock that the cover waits on, and one asked for under
    /// the cover lay out of reach beneath it: either way the screen stayed covered for good.
    /// </remarks>
    [Fact]
    public void APauseGivesWayToACoverAndIsRefusedUnderOne() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var screens = UIManager.instance;
            var pause = CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup)!;
            pause.pause();
            Assert.Equal(0, Clock.Scale);

            screens.setState(SceneState.mainlobby);
            game.StepUntil(() => TransitionManager.instance.IsShown, 5);
            Assert.Equal(1, Clock.Scale);
            game.StepUntil(() => !pause.Node.ActiveSelf, 2);
            CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup)!.pause();
            Assert.Equal(1, Clock.Scale);
            game.StepUntil(() => !pause.Node.ActiveSelf, 2);
            game.WaitForScene(SceneState.mainlobby);
        });

    [Fact]
    public void APauseEndsWithItsPopupHoweverThePopupCloses() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            foreach (
                var close in new Action<UI_Popup_Pause>[] { pause => pause.hide(), pause => pause.immediateHide() }
            )
            {
                var pause = CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(
                    CachingPopupType.PausePopup
                )!;
                pause.pause();
                Assert.Equal(0, Clock.Scale);
                close(pause);
                game.Step();
                Assert.Equal(1, Clock.Scale);
            }
        });

    // The training page hides the scene behind it with a still picture. While a cover fades in over the page, that
    // picture must stay, or the empty scene shows through: once the gear of the last exercise, once a bare screen.
    [Fact]
    public void ACoverFadesInOverTheScreenItReplacesAndNothingElse() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");
            game.Train(StatusType.Strength, TrainingGrade.Perfect);
            game.WaitFor<UI_Popup_SingleTraining>();
            game.Settle();

            var covers = TransitionManager.instance;
            var fade = covers.transitionUI.Require<Panel>();
            var still = PersistantController.instance.popupBack!;
            var left = UIManager.instance.currScene!;
            var (watching, looked, bared) = (false, 0, 0);
            game.Passing += screen => watching = screen == "training-price" || watching && screen != "training-ready";
            game.Host.Draw = () =>
            {
                if (!watching || !covers.IsCovering || fade.Alpha >= 1)
                    return;
                looked++;
                if (!(left.Exists() && left.IsActive) && !still.Node.IsActive)
                    bared++;
            };
            game.Train(StatusType.Agility, TrainingGrade.Perfect);
            Assert.True(looked > 0);
            Assert.Equal(0, bared);
        });

    // Under the short fade the map and the screens were drawn in full on every frame, though nothing of them showed,
    // and a load that waits on frames took seconds there on a slow machine. Once the fade has gone, or a scene staged
    // over it plays, what lies beneath is drawn again.
    [Theory]
    [InlineData("coach course")]
    [InlineData("draw")]
    public void WhatTheFadeHidesIsNotDrawnUntilItClears(string road) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var covers = TransitionManager.instance;
            var top = SystemCameraGroup.Current!.getCamera(SystemCameraType.MostFrontCamera)!;
            var clear = top.Clear;
            var (hidden, drawnBeneath) = (0, 0);
            game.Host.Draw = () =>
            {
                if (!covers.IsCovered || covers.loadingUI!.Node.ActiveSelf)
                    return;
                hidden++;
                if (top.Clear != CameraClear.Color || Camera.All.Any(camera => camera.Depth > top.Depth))
                    drawnBeneath++;
            };

            if (road == "draw")
            {
                game.Click("btn_Gacha");
                var lobby = game.WaitFor<UI_Popup_GachaLobby>();
                game.StepUntil(() => lobby.gachaList.slots.Count > 0);
                game.Settle();
                game.Click(lobby.gachaList.slots[0].btnFree);
                var scene = game.WaitFor<GachaController>();
                game.StepUntil(() => scene.isShown);
                Assert.False(top.IsRunning, "The draw's scene shows with the game's own cameras off.");
                game.ThroughDrawScene();
            }
            else
            {
                game.Click("btn_PrivateTraining");
                game.Click("btn_Training");
                var list = game.WaitFor<UI_Popup_MasterTraining>();
                game.StepUntil(() => list.serverInfo is not null);
                game.Click("btn_Course1");
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.WaitForScene(SceneState.coachtraining_type001);
            }
            game.StepUntil(() => !covers.IsShown);
            game.Host.Draw = null;
            Assert.True(hidden > 1);
            Assert.Equal(0, drawnBeneath);
            Assert.Equal(clear, top.Clear);
        });

    // A full page put the still picture behind it up at once and then faded in over it: for a few frames the player saw
    // the bare picture between the dojo and the page.
    [Theory]
    [InlineData("btn_Sparring")]
    [InlineData("btn_Gacha")]
    public void AFullPageFadesInOverTheDojoWithNoBarePictureBetween(string button) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var dojo = UIManager.instance.currScene!;
            var still = PersistantController.instance.popupBack!;
            var bare = new List<string>();
            PopupBase? page = null;
            game.Host.Draw = () =>
            {
                page ??= Scenes
                    .FindAll<PopupBase>()
                    .FirstOrDefault(popup => popup is UI_Popup_Sparring or UI_Popup_GachaLobby && popup.Node.IsActive);
                var pageAlpha = page.Exists() && page.Node.IsActive ? page.Node.InheritedAlpha() : 0;
                if (!dojo.IsActive && pageAlpha < 1)
                    bare.Add($"the page at {pageAlpha:0.00} over the picture at {still.Alpha:0.00}");
            };
            game.Click(button);
            game.StepUntil(() => !dojo.IsActive, 10);
            game.StepSeconds(0.5f);
            game.Host.Draw = null;
            Assert.NotNull(page);
            Assert.Empty(bare);
            Assert.True(still.Node.IsActive && still.Alpha >= 1);
        });

    // A scene change takes the still picture down, even while it fades in; that fade then never finished and stood for
    // one still coming, so no full page after it put the picture up or hid the scene behind it.
    [Fact]
    public void AStillPictureTakenDownWhileItFadesInComesBackWithTheNextPage() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var dojo = UIManager.instance.currScene!;
            var still = PersistantController.instance.popupBack!;
            UIHelper.activeBack(false);
            game.Step();
            Assert.True(still.Node.IsActive && still.Alpha < 1);
            UIHelper.setBack(false);
            game.StepSeconds(0.5f);

            UIHelper.activeBack(false);
            game.StepSeconds(0.5f);
            Assert.True(still.Node.IsActive && still.Alpha >= 1);
            Assert.False(dojo.IsActive);
            UIHelper.activeBack(true);
            game.Step();
            Assert.True(dojo.IsActive);
        });

    // A full page left for the dojo took the still picture behind it down at once, so the page stood whole over the
    // bare dojo for a frame before it faded, and before the management menu came in over the dojo.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullPageLeftForTheDojoTakesItsPictureAwayAsItFades(bool throughTheMenu) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            if (throughTheMenu)
            {
                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Trainer);
            }
            else
                game.Click("btn_Herbalist");
            var page = game.WaitFor<UI_HerbsMedicinePopupController>();
            game.Settle();
            var dojo = UIManager.instance.currScene!;
            var still = PersistantController.instance.popupBack!;
            var bared = new List<string>();
            game.Host.Draw = () =>
            {
                var pageAlpha = page.Node.IsActive ? page.Node.InheritedAlpha() : 0;
                var stillAlpha = still.Node.IsActive ? still.Alpha : 0;
                if (dojo.IsActive && pageAlpha >= 1 && stillAlpha <= 0)
                    bared.Add($"the page whole over the dojo, the picture at {stillAlpha:0.00}");
            };
            game.Back();
            game.StepUntil(() => !page.Node.IsActive, 10);
            game.StepSeconds(0.2f);
            game.Host.Draw = null;
            Assert.Empty(bared);
            Assert.True(dojo.IsActive);
            Assert.False(still.Node.IsActive);
            Assert.Equal(throughTheMenu, game.Shows<UI_Popup_MangementMenu>());
        });

    // The training page's cards went a moment before the cover of the training's loading came up over the rest of it.
    [Fact]
    public void TheTrainingPageStaysUntilTheCoverHidesIt() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");
            var page = game.WaitFor<UI_Popup_SingleTraining>();
            game.Settle();

            var covers = TransitionManager.instance;
            var (watching, looked, bared) = (true, 0, 0);
            game.Passing += screen => watching &= screen != "training-ready";
            game.Host.Draw = () =>
            {
                if (!watching || !covers.IsCovering || covers.IsCovered)
                    return;
                looked++;
                if (!page.Node.IsActive || page.Node.InheritedAlpha() < 1)
                    bared++;
            };
            game.Train(StatusType.Strength, TrainingGrade.Perfect);
            Assert.True(looked > 0);
            Assert.Equal(0, bared);
        });

    // The covers wait on game time, so a pause opened beneath one would leave it on the screen for good.
    [Fact]
    public void TheBackKeyDoesNotPauseATrainingUnderTheLoadingScreen() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");
            game.Click("btn_TrainAgility");
            PressBackUnderTheCover<SingleTrainingProcess>(game);
            game.Click("btn_start");
            game.Back();
            game.Click(game.WaitFor<UI_Popup_Pause>().btn);
            Assert.Equal(1, Clock.Scale);
        });

    [Fact]
    public void AScreenLeftOpenAtAReturnToTheTitleIsNotRedrawnAfterwards() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.WaitFor<UI_Popup_Versus>();
            UIHelper.ReturnTitle();
            game.WaitFor<UIPanel_LogoPlay>();
            game.ToQuietLobby();
            game.Click("btn_Mail");
            game.Back();
            game.Settle();
        });

    // The top bar still answers while the energy leaves its gauge, after the bout's start has been pressed.
    [Fact]
    public void AMailboxOpenedAsABoutStartsGoesBeforeTheBout() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.Click("btn_Mail");
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, limitSeconds: 120);
            game.StepUntil(
                () =>
                {
                    Assert.False(game.Shows<UI_Popup_Mail>());
                    return game.Shows<UI_Popup_BattleResult>();
                },
                limitSeconds: 300
            );
        });

    // A mailbox that took all its mail as the bout began hid itself for the reveal, and was closed beneath it as the
    // bout was entered; the reveal's end showed it again over the bout, closed, so that neither its button nor the back
    // key could take it away.
    [Fact]
    public void AMailboxClosedBeneathItsRevealAsABoutStartsStaysClosed() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                Shop.Store.PostGifts(count: 2, gold: 10);
                game.ToQuietLobby();
                game.Click("btn_Sparring");
                game.Click("btn_fight");
                game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
                game.Click("btn_Mail");
                var mail = game.WaitFor<UI_Popup_Mail>();
                game.StepUntil(() => mail.loaded.Count > 0);
                game.Click(mail.btnAllGetMail);
                var reward = game.WaitFor<UI_Popup_GetReward>();
                game.StepUntil(() => mail.popupState == PopupBase.PopupState.Hide, what: "the box to close beneath");
                game.StepUntil(() => reward.btn.IsActive);
                game.Click(reward.btn.GetInChildren<Button>()!);
                game.StepUntil(
                    () =>
                    {
                        Assert.False(game.Shows<UI_Popup_Mail>());
                        return game.Shows<UI_Popup_BattleResult>();
                    },
                    limitSeconds: 300
                );
            }
        );

    [Fact]
    public void TheBackKeyDoesNotPauseABoutUnderTheLoadingScreen() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            PressBackUnderTheCover<BattleManager_Base>(game);
            game.WaitFor<UI_Popup_BattleResult>(limitSeconds: 300);
        });

    // The tip is written on the loading view's dark band; over the bare picture it cannot be read.
    [Fact]
    public void ALoadingTipIsNeverDrawnWithoutItsBand() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            var view = game.WaitFor<LoadingUI>();
            var tipShown = false;
            game.StepUntil(
                () =>
                {
                    Assert.False(view.label.Node.IsActive && !view.blockBackGround.IsActive);
                    tipShown |= view.label.Node.IsActive;
                    return !view.Node.IsActive;
                },
                limitSeconds: 60
            );
            Assert.True(tipShown);
        });

    // Faded over the bout, the picture's painted fighters stood as ghosts beside the real ones: it goes dark first.
    [Fact]
    public void ALoadingPictureNeverShowsThroughTheSceneItUncovers() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            var view = game.WaitFor<LoadingUI>();
            var panel = view.Node.Require<Panel>();
            var (faded, throughPicture) = (0, 0);
            game.StepUntil(
                () =>
                {
                    if (panel.Alpha is > 0 and < 1)
                    {
                        faded++;
                        throughPicture += view.texture.Node.IsActive ? 1 : 0;
                    }
                    return !view.Node.IsActive;
                },
                limitSeconds: 60
            );
            Assert.True(faded > 0);
            Assert.Equal(0, throughPicture);
        });

    static void PressBackUnderTheCover<T>(Game game)
        where T : Component
    {
        game.StepUntil(() => Scenes.Find<T>().Exists() && game.Shows<LoadingUI>());
        game.Press(Key.Escape);
        game.StepUntil(() => !TransitionManager.instance.IsShown, limitSeconds: 10);
        Assert.False(game.Shows<UI_Popup_Pause>());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ASceneThatHasBeenLeftIsNotKeptInMemory() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var first = Rebuild();
            Rebuild();
            Rebuild();
            GC.Collect();
            Assert.False(first.IsAlive);

            WeakReference Rebuild()
            {
                var left = new WeakReference(UIManager.instance.currScene);
                UIManager.instance.setState(SceneState.mainlobby);
                game.StepUntil(() => UIManager.instance.isLoading);
                game.WaitForScene(SceneState.mainlobby);
                return left;
            }
        });

    /// <remarks>
    /// Much outlives a bout and held on to it: the battle's state, the back key's list, the camera's manager, the
    /// effects' pool, the opponent's skills and the cover's finished routine each kept the bout, its stage and their
    /// pictures beside the lobby and on into the loading of the next bout.
    /// </remarks>
    [Fact]
    public void ABoutThatHasEndedIsNotKeptInTheLobby() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            var bout = Fight();
            game.WaitFor<UI_Popup_Sparring>();
            game.Back();
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(bout.IsAlive);

            WeakReference Fight()
            {
                game.Click("btn_fight");
                game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
                var battle = new WeakReference(game.WaitFor<BattleManager_Base>(limitSeconds: 300));
                game.FinishFights();
                return battle;
            }
        });

    /// <remarks>
    /// The lobby's map is drawn in the frame that it arrives, which uploads its stage: the bout's scene, with its systems,
    /// held the bout's stage until the loading's closing collection, and both stages' pictures stood side by side. The
    /// map is left before the lobby's is read, and the bout's preloader held its systems until the lobby's came.
    /// </remarks>
    [Fact]
    public void ABoutsStageIsFreeToGoWhenTheLobbysMapIsFirstDrawn() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.WaitFor<BattleManager_Base>(limitSeconds: 300);
            var (bout, floor) = Floor();
            bool? boutLived = null;
            // Late in the frame, when all that the frame's routines do is done and it is about to be drawn.
            var watch = Node.Create("Watch").Add(new LateWatch());
            watch.Node.KeepAcrossScenes();
            watch.Late = () =>
            {
                if (boutLived is not null || Scenes.Active == bout)
                    return;
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                boutLived = floor.IsAlive;
            };
            game.FinishFights();
            game.WaitFor<UI_Popup_Sparring>();
            game.Back();
            game.WaitForScene(SceneState.mainlobby);
            watch.Node.Destroy();
            Assert.False(boutLived);
        });

    /// <remarks>
    /// A map was read whole while the one that it replaced still stood: the lobby's stage, with its bundles, stayed until
    /// the bout's map had come in, and both maps' pictures were paid for at the loading's peak.
    /// </remarks>
    [Fact]
    public void TheLobbysStageIsFreeToGoBeforeTheBoutsMapIsRead() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var (lobby, floor) = Floor();
            bool? lobbyLived = null;
            var watch = Node.Create("Watch").Add(new LateWatch());
            watch.Node.KeepAcrossScenes();
            watch.Late = () =>
            {
                if (lobbyLived is not null || Scenes.Active == lobby || Scenes.Loaded is not [{ Name: "" }])
                    return;
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                lobbyLived = floor.IsAlive;
            };
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.WaitFor<BattleManager_Base>(limitSeconds: 300);
            watch.Node.Destroy();
            Assert.False(lobbyLived);
        });

    sealed class LateWatch : Component
    {
        public Action? Late;

        protected override void OnLateUpdate() => Late?.Invoke();
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static (Scene, WeakReference) Floor()
    {
        var floor = Scenes
            .Active.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .First(renderer => renderer.Material?.Shading == Shading.Floor);
        return (Scenes.Active, new WeakReference(floor.Material!.Texture));
    }

    [Fact]
    public void NightfallSendsAnyRequestHomeBehindItsOwnLoadingView() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            TimeManager.OnCompleteGameTimeSync(nameof(TimeZone.Night), 10);
            UIManager.instance.setState(SceneState.compete_battle);

            game.WaitFor<LoadingUI>();
            Assert.True(game.ShowsText("Night falls"));
            game.WaitForScene(SceneState.mainlobby);
            Assert.False(TimeManager.isChangeTimeZoneNow);
        });

    [Fact]
    public void AReturnToTheTitleLeavesNothingBehind() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            ComeBack();
            var roots = Scenes.AllRoots().Select(root => root.Name).Order().ToList();
            var gold = Holdings.Of(WealthType.Gold);

            ComeBack();
            Assert.Equal(roots, Scenes.AllRoots().Select(root => root.Name).Order());
            Assert.Equal(gold, Holdings.Of(WealthType.Gold));

            void ComeBack()
            {
                UIHelper.ReturnTitle();
                game.WaitFor<UIPanel_LogoPlay>();
                Assert.False(CachingPopupContainer.instance.Exists());
                game.ToQuietLobby();
            }
        });

    /// <remarks>
    /// A request dropped under a loading still counts as the state last applied; a lobby asked for so passed for the
    /// lobby shown, and every later return opened its page over the training instead of bringing the lobby.
    /// </remarks>
    [Fact]
    public void ALobbyAskedForUnderALoadingStillComesAtTheNextReturn() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var screens = UIManager.instance;
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");
            game.Click("btn_TrainAgility");
            game.StepUntil(() => screens.isLoading);
            screens.setState(SceneState.mainlobby);
            game.WaitForScene(SceneState.selftraining_fightpoint);
            Assert.Equal(SceneState.mainlobby, screens.currState);

            var entered = false;
            screens.toLobby(() => entered = true);
            game.WaitForScene(SceneState.mainlobby);
            Assert.True(entered);
        });
}
