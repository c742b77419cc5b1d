namespace Fivefold.Journeys.Navigation;

public class BackKeyTests
{
    [Fact]
    public void TheKeyWalksDownThePopupsAndThenAsksToQuit() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var options = CachingPopupContainer.instance.showCachedPopup<PopupBase>(CachingPopupType.OptionPopup)!;
            game.StepSeconds(0.5f);

            var answers = new List<string>();
            UIHelper.showYesNoMessageBox(
                "",
                "first",
                () => answers.Add("yes"),
                () => UIHelper.showMessageBox("", "follow-up", () => answers.Add("ok"))
            );
            game.Press(Key.Escape);
            game.StepSeconds(0.5f);
            Assert.True(game.ShowsText("first"), "The key rests for a moment after a popup has opened.");

            GoBack(game);
            Assert.True(game.ShowsText("follow-up"));
            GoBack(game);
            Assert.Equal(["ok"], answers);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            Assert.True(options.isShowed);

            GoBack(game);
            Assert.False(options.isShowed);
            GoBack(game);
            Assert.False(App.IsQuitting);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
            Assert.True(App.IsQuitting);
        });

    /// <summary>
    /// A page of the lobby that the shop or the mailbox of the top bar lay over lost its place on the back key, so
    /// that once they had closed, the key on the page asked whether to quit the game.
    /// </summary>
    [Theory]
    [InlineData("btn_Sparring", "the shop")]
    [InlineData("btn_Sparring", "the mailbox")]
    [InlineData("btn_Pvp", "the shop")]
    public void ThePageBeneathTheTopBarsScreensIsLeftForTheLobby(string page, string over) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click(page);
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType != ContentType.MainLobby);
            game.Settle();
            var content = CoreSystemContainer.Contents.currContentType;
            var bar = game.WaitFor<UI_Common_TopBar>();
            if (over == "the shop")
            {
                game.Click(bar.btn_gold);
                game.WaitFor<UI_Shop>();
            }
            else
            {
                game.Click(bar.btn_message);
                game.WaitFor<UI_Popup_Mail>();
            }
            game.Settle();
            GoBack(game);
            game.StepSeconds(1);
            Assert.Equal(content, CoreSystemContainer.Contents.currContentType);

            GoBack(game);
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_Popup_CommonMessage>(), "The key asked whether to quit.");
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    /// <summary>
    /// The herbalist is one of the management menu's screens, and its back leads to that menu, but only for a player
    /// who came through the menu: from the dojo's own button it leads back to the dojo.
    /// </summary>
    [Fact]
    public void TheHerbalistLeadsBackToWhereItWasOpened() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            FromDojo(game);

            game.Click("btn_Menu");
            game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Trainer);
            game.WaitFor<UI_HerbsMedicinePopupController>();
            GoBack(game);
            Assert.True(game.Shows<UI_Popup_MangementMenu>());
            Assert.False(game.Shows<UI_HerbsMedicinePopupController>());
            GoBack(game);
            Assert.False(game.Shows<UI_Popup_MangementMenu>());

            // The menu's road is forgotten once it has been walked back.
            FromDojo(game);
        });

    [Fact]
    public void TheKeyFoldsTheHerbalistsBatchListBeforeItLeavesTheHerbalist() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Herbalist");
            var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
            game.Click(herbalist.ui_Popup.scrollButton);
            Assert.True(herbalist.ui_Popup.show);

            GoBack(game);
            Assert.False(herbalist.ui_Popup.show);
            Assert.True(herbalist.isShowed);

            GoBack(game);
            Assert.False(herbalist.isShowed);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    static void FromDojo(Game game)
    {
        game.Click("btn_Herbalist");
        game.WaitFor<UI_HerbsMedicinePopupController>();
        GoBack(game);
        game.StepSeconds(0.5f);
        Assert.False(game.Shows<UI_HerbsMedicinePopupController>());
        Assert.False(game.Shows<UI_Popup_MangementMenu>(), "The dojo's herbalist led back to the management menu.");
        Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
    }

    /// <summary>
    /// A page of the lobby can lose its place on the key in many ways: a screen that hides it for a while, a press that
    /// steps back inside the page, the tutorial's clearing of the list. With the page still shown, the key leaves it
    /// as its back button does, and only the bare lobby asks whether to quit.
    /// </summary>
    [Fact]
    public void APageThatLostItsPlaceOnTheKeyIsStillLeftForTheLobby() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            var page = game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            CachingPopupContainer.instance.BackPopupClear();

            GoBack(game);
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_Popup_CommonMessage>(), "The key asked whether to quit.");
            Assert.False(page.isShowed);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);

            GoBack(game);
            Assert.True(game.Shows<UI_Popup_CommonMessage>());
        });

    /// <summary>
    /// Sparring's page opens on the server's answer to its entry. Queued behind a request that goes without the busy
    /// mark, as a league search given up is until its own answer comes, that entry had no mark either, and the key
    /// pressed in the meantime asked whether to quit.
    /// </summary>
    [Fact]
    public void TheKeyWaitsForAPageWhoseRequestIsQueuedBehindAQuietOne() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var league = game.OpenLeague();
            game.Host.Latency = 240;
            game.Click(league.btnEnter.button);
            game.Click(game.WaitFor<UI_SearchingPopup>().btn_Cancel);
            game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
            game.StepUntil(() => !game.Shows<UI_Popup_FameLeagueLobby>() && ProfileData.isBackButtonActive);
            Assert.False(NetworkManager.instance.Connector.IsIdle, "The search given up has had its answer already.");

            game.Click("btn_Sparring");
            game.Press(Key.Escape);
            var page = game.WaitFor<UI_Popup_Sparring>();
            Assert.False(game.Shows<UI_Popup_CommonMessage>(), "The key asked whether to quit before the page opened.");
            game.Host.Latency = 0;
            game.Settle();

            GoBack(game);
            Assert.False(page.isShowed);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    /// <summary>
    /// A screen left open within a page that the top bar's back button closed, as the ranking of all tiers within the
    /// league's lobby, kept its place on the key unseen: the next press in the bare lobby only dropped it and did
    /// nothing.
    /// </summary>
    [Fact]
    public void AScreenLeftOpenWithinAClosedPageDoesNotTakeThePress() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            game.Click(lobby.btnShowRank);
            game.StepUntil(() => lobby.rankInfo.isInit);
            game.Settle();
            game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType == ContentType.MainLobby);
            game.Settle();
            Assert.True(lobby.rankInfo.Node.ActiveSelf, "The ranking closed with its page: find another such screen.");

            GoBack(game);
            Assert.True(game.Shows<UI_Popup_CommonMessage>(), "The key did nothing in the bare lobby.");
        });

    /// <summary>
    /// Between the asking for a scene change and its cover, the key still left the page that the change replaces, and
    /// bared the lobby beneath it for the frames before the cover came up.
    /// </summary>
    [Fact]
    public void TheKeyLeavesThePageAloneOnceASceneIsAskedFor() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            var page = game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            var content = CoreSystemContainer.Contents.currContentType;
            game.StepUntil(() => ProfileData.isBackButtonActive);

            UIManager.instance.setState(SceneState.mainlobby);
            game.Press(Key.Escape);
            Assert.Equal(content, CoreSystemContainer.Contents.currContentType);
            Assert.NotEqual(PopupBase.PopupState.Hide, page.popupState);
        });

    /// <summary>
    /// Under a loading no screen stands to go back from: the key asked whether to quit there, and the content that the
    /// loading led to then opened over the question, as the league's lobby did on the return from the battle tutorial.
    /// </summary>
    [Fact]
    public void TheKeyAsksNothingUnderALoading() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var screens = UIManager.instance;
            screens.setState(SceneState.mainlobby);
            game.StepUntil(() => TransitionManager.instance.IsShown, 5, "the cover");
            var presses = 0;
            while (TransitionManager.instance.IsShown || screens.isLoading || !screens.loadingFInished)
            {
                if (ProfileData.isBackButtonActive)
                {
                    game.Press(Key.Escape);
                    presses++;
                }
                else
                    game.Step();
                Assert.False(
                    game.Shows<UI_Popup_CommonMessage>(),
                    $"The key asked whether to quit at press {presses}."
                );
            }
            Assert.True(presses > 10, $"The key was pressed only {presses} times under the loading.");

            game.WaitForScene(SceneState.mainlobby);
            GoBack(game);
            Assert.True(game.Shows<UI_Popup_CommonMessage>(), "The bare lobby asks again once it stands.");
        });

    /// <summary>
    /// A stage's entry shows its energy going for a moment before it asks for the battle. The page left meanwhile for
    /// the lobby, as from the scene after a battle, still asked once that moment was over: the battle's scene was
    /// dropped under the lobby's loading, its energy was spent, and the dojo stood with the battle's content current,
    /// where the key asked whether to quit.
    /// </summary>
    [Fact]
    public void AStageLeftWhileItsEntryShowsTheEnergyGoingIsNotEntered() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            game.FightStage(win: true);
            game.Settle();
            Assert.Equal(SceneState.intermediate, UIManager.instance.currentScene);
            var energy = ExhaustionManager.instance.exhaustion;

            // Late in the moment, so that it is over before the change's cover has come up and put the page away.
            game.Click(game.WaitFor<UI_StoryStageLobby>().btnEnter.button);
            game.StepSeconds(1.3f);
            game.Back();
            game.WaitForScene(SceneState.mainlobby);
            game.StepSeconds(3);
            game.Settle();
            Assert.Equal(SceneState.mainlobby, UIManager.instance.currentScene);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
            Assert.Equal(energy, ExhaustionManager.instance.exhaustion);
            GoBack(game);
            Assert.True(game.Shows<UI_Popup_CommonMessage>(), "The bare dojo does not ask whether to quit.");
        });

    /// <summary>
    /// A box still fading out takes no second answer, by the key or by its button: a won followers' wave leads on to
    /// its boss from such a box, and a second answer tore the boss's battle down as it began.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClosingBoxAnswersOnce(bool keyFirst) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var answers = 0;
            var box = UIHelper.showMessageBox("", "once", () => answers++)!;
            game.StepUntil(() => ProfileData.isBackButtonActive);
            var button = Game.PointOf(box.btnConfirm.Node);
            if (keyFirst)
            {
                game.Press(Key.Escape);
                game.ClickAt(button);
            }
            else
            {
                game.ClickAt(button);
                game.Press(Key.Escape);
            }
            game.StepSeconds(0.5f);
            Assert.Equal(1, answers);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
        });

    [Fact]
    public void NoticesComeOneByOneAndOpenOnlyWebLinks() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var done = 0;
            Announce(
                () => done++,
                Notice("file", "file:///etc/passwd"),
                Notice("elsewhere", "", platform: "IOS"),
                Notice("web", "https://example.org/news")
            );

            var popup = game.WaitFor<IngameNoticePopup>();
            game.Click(popup.btn_2_link);
            game.Click(popup.checkBox);
            game.Click(popup.btn_2_link);
            Assert.Equal([new Uri("https://example.org/news")], game.Computer.Opened);
            GoBack(game);
            Assert.Equal(1, done);
            Assert.False(game.Shows<IngameNoticePopup>() || game.Shows<UI_Popup_CommonMessage>());

            Announce(() => done++, Notice("file", ""), Notice("web", ""));
            game.StepSeconds(0.5f);
            Assert.Equal("web", game.WaitFor<IngameNoticePopup>().mainText.Text);
        });

    [Fact]
    public void TheIntroKeyRestsWhileThePlayerTypes() =>
        Journey.Play(game =>
        {
            game.ToLobby();
            var naming = game.WaitFor<UI_CreateNicknamePopup>();
            game.Click(naming.btn_trainer);
            game.Click(naming.nicknameField);

            game.Press(Key.P);
            Assert.Null(Scenes.Find<CinematicViewer_ButtonType>());
            TextField.Blur();
            game.Press(Key.P);
            Assert.NotNull(Scenes.Find<CinematicViewer_ButtonType>());
        });

    static void GoBack(Game game)
    {
        game.Back();
        game.StepSeconds(0.5f);
    }

    static GameNoticeInfo Notice(string id, string link, string platform = "ALL") =>
        new()
        {
            id = id,
            messagetext = id,
            linkurl = link,
            platform = platform,
            linktype = "LINK",
            button = "DETAILVIEW_CLOSE",
            showtype = "DAY1ST",
        };

    static void Announce(Action onDone, params GameNoticeInfo[] notices)
    {
        foreach (var notice in notices)
            Messenger.Broadcast(MessengerType.NoticeEventAdd, notice);
        Messenger.Broadcast(MessengerType.NoticeEventShow, onDone);
    }
}
