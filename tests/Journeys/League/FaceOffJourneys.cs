namespace Fivefold.Journeys.League;

public class FaceOffJourneys
{
    const long StarterBundle = 9601001;

    /// <summary>
    /// Herbs are not taken against a ranker, so the face-off hides their box with its caption along with the slots,
    /// and the stats close up over the start button; a league search's face-off, the same popup again, has it back.
    /// </summary>
    [Fact]
    public void ARankersFaceOffLeavesNoEmptyHerbsBox() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            game.Click(lobby.btnShowRank);
            game.StepUntil(() => lobby.rankInfo.isInit);
            game.Click(lobby.rankInfo.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!);
            var ranker = game.WaitFor<UI_RankerInfoPopup>();
            game.StepUntil(() => ranker.character.Exists());
            game.Click(ranker.btnRankerVs);
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.LookAt("ranker-versus", 1);
            Assert.False(versus.herbBox.IsShown());
            Assert.False(game.ShowsText("940096".GetRegionString()));
            // A ranker's points are grouped, as the league's lobby and ranking group them.
            Assert.Matches(@"^\d{1,3}(,\d{3})+ ", versus.enemy_DefaultInfo.leaguePoint.Text);
            var statsOverTheButton = Bottom(Stats(versus));

            game.Back();
            game.WaitFor<UI_Popup_FameLeagueLobby>();
            game.Settle();
            game.Click(lobby.btnHideRank);
            game.SearchLeague(lobby);
            Assert.True(versus.herbBox.IsShown());
            Assert.NotEmpty(versus.buff_pivot.Node.GetAllInChildren<BuffSlot>());
            Assert.Equal(statsOverTheButton, Bottom(versus.herbBox), 1f);
            Assert.True(Bottom(Stats(versus)) > Bottom(versus.herbBox));
        });

    /// <summary>A herb chosen and left behind with the face-off leaves the fighter's power as it was in the dojo.</summary>
    [Fact]
    public void AHerbLeftBehindWithTheFaceOffLeavesThePowerAsItWas() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Herbalist");
            var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
            game.Click(herbalist.listParents.GetAllInChildren<UI_TrainerItemListElement>()[1].Btn);
            game.Click(herbalist.btn_UseGoods.btn_ok);
            game.Settle();
            game.LeaveHerbalist();
            var power = ProfileData.currPlayer.combatPower;

            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.Click(versus.buff_pivot.Node.GetInChildren<BuffSlot>()!.btn_use);
            Assert.NotEqual($"{power:n0}", versus.player_DefaultInfo.combatPower.Text);
            game.Back();
            game.WaitFor<UI_Popup_Sparring>();
            game.Back();
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType == ContentType.MainLobby);
            Assert.Equal(power, ProfileData.currPlayer.combatPower);
        });

    /// <summary>
    /// The fighters stand in front of the face-off's page. The top bar's menu and mailbox, opened over it, lie on the
    /// front layer, so the fighters stay in sight, dimmed with the rest and beneath the window: they stood over the
    /// mailbox's list and clear of the menu's dim, and then went away under both.
    /// </summary>
    [Theory]
    [InlineData("btn_Menu")]
    [InlineData("btn_Mail")]
    public void TheTopBarsWindowsDimTheFaceOffsFighters(string button) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.Settle();
            Node[] fighters = [versus.pivot_playerModel.Children.Single(), versus.pivot_enemyModel.Children.Single()];
            Assert.All(fighters, fighter => Assert.True(Game.Draws(fighter)));

            game.Click(button);
            PopupBase window =
                button == "btn_Menu" ? game.WaitFor<UI_Popup_MangementMenu>() : game.WaitFor<UI_Popup_Mail>();
            game.Settle();
            game.LookAt("window-over-face-off", 0);
            var dim = window.Node.GetInChildren<PopupDim>()!.Node;
            Assert.All(
                fighters,
                fighter =>
                {
                    Assert.True(Game.Draws(fighter));
                    Assert.True(Game.IsDrawnOver(dim, fighter));
                }
            );

            game.Back();
            game.StepUntil(() => !window.isShowed);
            Assert.True(versus.isShowed);
            Assert.All(fighters, fighter => Assert.True(Game.Draws(fighter)));
        });

    /// <summary>
    /// The face-off and the wardrobe stand the same fighter, each at its own place. Whichever page went a frame after
    /// the other had taken him put him away there: the wardrobe opened from the face-off stood empty, and the face-off
    /// came back from it without its fighter.
    /// </summary>
    [Fact]
    public void TheWardrobeOpenedOverTheFaceOffTakesTheFighterAndGivesHimBack() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.Settle();
            var fighter = versus.pivot_playerModel.Children.Single();

            game.Click("btn_Menu");
            game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
            var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
            game.Settle();
            Assert.Same(wardrobe.pivot_char, fighter.Parent);
            Assert.True(Game.Draws(fighter), "The wardrobe stands empty.");

            game.Back();
            game.StepUntil(() => !wardrobe.isShowed && versus.isShowed);
            game.Settle();
            Assert.Same(versus.pivot_playerModel, fighter.Parent);
            Assert.True(Game.Draws(fighter), "The face-off came back without its fighter.");
        });

    /// <summary>
    /// The bout whose start was pressed closes the mailbox opened meanwhile, and the question of the bundle asked in
    /// it goes too. Left over the bout, it took the bundle there: its draw brought the top bar back over the fighters,
    /// and the shop's close from there put the face-off over the bout, which then stood for ever.
    /// </summary>
    [Fact]
    public void TheMailboxsQuestionGoesWithTheBoxWhenTheBoutStarts() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            PostBundle();
            var versus = game.ToLeagueFaceOff();
            var topBar = game.WaitFor<UI_Common_TopBar>();

            game.Click(versus.btn_start);
            var mail = TakeBundle(game, topBar);
            var question = game.WaitFor<UI_Popup_PurchaseConfirm>();
            Assert.True(versus.btn_fight_sparring.IsPlaying, "The start was asked for before the bundle was taken.");

            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 60, "the bout under way");
            Assert.False(question.Node.ActiveSelf, "The bundle's question stands over the bout.");
            Assert.False(mail.Node.ActiveSelf);
            game.FinishLeagueBout();

            // The bundle is still in the mailbox, and is taken as ever.
            game.Click(topBar.btn_message);
            game.StepUntil(() => mail.loaded.Any(line => line.itemid == StarterBundle));
        });

    /// <summary>
    /// A bundle whose answer comes only after the energy effect of the bout's start has played, as on a slow network,
    /// opens the draws' stage while the start waits behind it. The start then goes no further, as one pressed while
    /// the stage loads: sent, its bout was dropped by the stage's loading, and the player stood in the dojo with the
    /// bout for the current content and nothing to press.
    /// </summary>
    [Fact]
    public void TheBoutWaitsForABundlesAnswerAndThenStartsOnlyWhenPressedAgain() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            PostBundle();
            var versus = game.ToLeagueFaceOff();
            var topBar = game.WaitFor<UI_Common_TopBar>();

            game.Click(versus.btn_start);
            var mail = TakeBundle(game, topBar);
            var bundle = traffic.Hold("GetMailItem");
            game.Host.WaitsForBackground = false;
            game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
            // The energy effect of the start takes a second and a half.
            game.StepSeconds(2);
            bundle.Release();
            game.Host.WaitsForBackground = true;

            game.PassDrawScene(Game.DrawScene.Watched);
            game.WaitFor<UI_Popup_GetReward>();
            game.ConfirmPopup();
            game.Click(mail.button_close!);
            game.StepUntil(() => versus.isShowed && !mail.isShowed);
            Assert.Equal(ContentType.Fame_Vs, CoreSystemContainer.Contents.currContentType);
            Assert.DoesNotContain(traffic.Fetched, path => path.Contains("RankingBattleStart"));

            game.Click(versus.btn_start);
            game.FinishLeagueBout();
        });

    /// <summary>
    /// Back, by the top bar's button or the key, while the start's energy effect plays asks nothing: the question
    /// whether to give up the opponent stood over the bout that followed, and giving up there put the league's lobby
    /// over the running bout.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackAsksNothingOnceTheFightsStartIsPressed(bool byKey) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var versus = game.ToLeagueFaceOff();
            var topBar = game.WaitFor<UI_Common_TopBar>();

            game.Click(versus.btn_start);
            if (byKey)
                game.Press(Key.Escape);
            else
                game.Click(topBar.btnBack);
            game.StepSeconds(0.5f);
            Assert.True(versus.btn_fight_sparring.IsPlaying, "The start was asked for before the back.");
            Assert.False(game.Shows<UI_Popup_ActionMessage>(), "Back asked whether to give up.");
            game.FinishLeagueBout();
        });

    /// <summary>
    /// The back key pressed again and again from the start's press until the bout runs, through the start's answer and
    /// the bout's loading, asks nothing: given up there, the league's lobby came up over the bout's scene.
    /// </summary>
    [Fact]
    public void TheBackKeyAsksNothingWhileTheBoutLoads() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var versus = game.ToLeagueFaceOff();

            game.Click(versus.btn_start);
            for (var frame = 0; BattleManager_Base.Pattern is not (GamePattern.Ready or GamePattern.During); frame++)
            {
                Assert.True(frame < 60 * App.TargetFrameRate, "The bout never got under way.");
                game.Press(Key.Escape);
                Assert.False(
                    game.Shows<UI_Popup_ActionMessage>(),
                    $"Back asked whether to give up in {UIManager.instance.currentScene}, loading {UIManager.instance.isLoading}, starting {versus.isStarting}"
                );
            }
            game.FinishLeagueBout();
        });

    /// <summary>
    /// The options opened from the top bar as the start's effect plays stay up over the bout that begins beneath them,
    /// and the back key closes them there: it opened the bout's pause under them instead, with both on screen.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesTheOptionsLeftOverTheBout() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var versus = game.ToLeagueFaceOff();
            var topBar = game.WaitFor<UI_Common_TopBar>();

            game.Click(versus.btn_start);
            game.Click(topBar.btn_option);
            var options = game.WaitFor<UI_GameOptionPopup>();
            game.StepUntil(
                () => game.IsIn(SceneState.fame_battle) && BattleManager_Base.Pattern == GamePattern.Ready,
                60,
                "the bout ready beneath the options"
            );
            Assert.True(options.Node.ActiveSelf);

            game.Press(Key.Escape);
            game.Settle();
            Assert.False(options.Node.ActiveSelf, "The back key left the options over the bout.");
            Assert.False(game.Shows<UI_Popup_Pause>(), "The back key paused the bout under the options.");
            game.FinishLeagueBout();
        });

    /// <summary>
    /// The box that a search short of gold asks, pressed as the start's effect plays, stands as the bout begins
    /// beneath it. Its way to the shop opened the shop over the bout, and the shop's close put the face-off back over
    /// the fighters, where the bout then stood for ever.
    /// </summary>
    [Fact]
    public void TheShortageBoxLeftOverTheBoutOpensNoShop() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var versus = game.ToLeagueFaceOff();

            game.Click(versus.btn_start);
            versus.findNewLeagueEnemy(lacking: true, WealthType.Gold);
            var box = game.WaitFor<UI_Popup_ActionMessage>();
            game.StepUntil(
                () => game.IsIn(SceneState.fame_battle) && !UIManager.instance.isLoading,
                60,
                "the bout's scene"
            );
            Assert.True(box.Node.ActiveSelf, "The box went with the face-off.");
            game.Click(box.goShopBtn);
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_Shop>(), "The shop opened over the bout.");
            Assert.False(game.Shows<UI_Popup_Versus>(), "The face-off stands over the bout.");
            game.FinishLeagueBout();
        });

    static void PostBundle() =>
        Store.Execute(
            "INSERT INTO mail (account_id, mail_type, title, text, item_id, count, shop_id, created, ends)"
                + $" SELECT id, 0, 'Bundle', 'From the dojo', {StarterBundle}, 1, 0, 0, NULL FROM accounts"
        );

    /// <summary>Opens the mailbox from the top bar and presses Take on the bundle, which asks to confirm.</summary>
    static UI_Popup_Mail TakeBundle(Game game, UI_Common_TopBar topBar)
    {
        game.Click(topBar.btn_message);
        var mail = game.WaitFor<UI_Popup_Mail>();
        game.StepUntil(() => mail.loaded.Count > 0, 1, "the mails before the start is sent");
        game.Click(
            mail.Node.GetAllInChildren<UI_MailSlot>().First(line => line.mailData?.itemid == StarterBundle).btnGetMaill
        );
        return mail;
    }

    /// <summary>The panel of the stat comparison, which stands in the column beside the herbs' box.</summary>
    static Node Stats(UI_Popup_Versus versus)
    {
        var panel = versus.leftStat.hp.Node;
        while (panel.Parent != versus.herbBox.Parent)
            panel = panel.Parent!;
        return panel;
    }

    static float Bottom(Node node) => node.WidgetArea(node).Transformed(node.PlaneTo(null)).Min.Y;
}
