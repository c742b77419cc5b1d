namespace Fivefold.Journeys.Navigation;

/// <summary>
/// The auto training's panel and the focus runs' panels stand in the dojo's scene, which full popups hide while they
/// are open. Whatever hid the scene, the panel must be in view again when the back key comes to it.
/// </summary>
public class BackKeyOverTheDojoTests
{
    /// <summary>
    /// A ranker picked from the league as it closed answered after it had gone, and its info, opened within the closed
    /// league, showed nothing yet hid the dojo: the auto training's panel opened unseen, the back key dropped its place
    /// without leaving it, and the next press asked whether to quit.
    /// </summary>
    [Fact]
    public void ARankerPickedAsTheLeagueClosesLeavesTheDojoInView() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            StartAutoTraining(game);
            var league = game.OpenLeague();
            var ranking = (UI_FameLeagueRankInfo)league.fameLeagueInfos[0];
            game.StepUntil(() => ranking.grid.Node.Children.Count > 0);
            var row = ranking.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!;

            game.Back();
            game.ClickAt(Game.PointOf(row.Node));
            game.Settle();
            game.StepSeconds(1);
            Assert.True(UIManager.instance.currScene!.IsActive, "The dojo is hidden.");
            Assert.False(league.rankerInfoPopup.Exists() && league.rankerInfoPopup.Node.ActiveSelf);

            game.Click("btn_AutoTrainingDuring");
            game.WaitFor<UI_FocusTrainingPlayInformation>();
            game.Settle();
            LeavesFor(game, ContentType.MainLobby);
        });

    /// <summary>
    /// The odds of the draws, asked for as the draws' lobby faded out, opened within the closed lobby: they showed
    /// nothing, yet hid the dojo and the auto training's panel that came up next, and the key then dropped the panel's
    /// place without leaving its content, and asked whether to quit.
    /// </summary>
    [Fact]
    public void TheOddsAskedForAsTheDrawsCloseLeaveTheDojoInView() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            StartAutoTraining(game);
            game.Click("btn_Gacha");
            var draws = game.WaitFor<UI_Popup_GachaLobby>();
            game.StepUntil(() => draws.gachaList.slots.Count > 0);
            game.Settle();

            game.Back();
            game.ClickAt(Game.PointOf(draws.btnProbability.Node));
            game.StepUntil(() => !draws.Node.ActiveSelf);

            game.Click("btn_AutoTrainingDuring");
            game.WaitFor<UI_FocusTrainingPlayInformation>();
            game.Settle();
            Assert.True(UIManager.instance.currScene!.IsActive, "The dojo is hidden.");
            LeavesFor(game, ContentType.MainLobby);
        });

    /// <summary>
    /// The mailbox hides the scene while it is open. Closed over a focus run, it left the scene hidden, since only the
    /// lobby's own contents brought it back: the run went on unseen, and the back key lost its way out of it.
    /// </summary>
    [Theory]
    [InlineData("auto training")]
    [InlineData("focus run")]
    public void ThePanelIsInViewAndLeftAfterTheMailbox(string panel) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            ContentType after;
            if (panel == "auto training")
            {
                StartAutoTraining(game);
                game.Click("btn_AutoTrainingDuring");
                game.WaitFor<UI_FocusTrainingPlayInformation>();
                after = ContentType.MainLobby;
            }
            else
            {
                game.Click("btn_FocusTraining");
                game.WaitFor<UI_Popup_FocusTraining>();
                game.Click("btn_GoldTraining");
                game.WaitForScene(SceneState.focustraining_scooterjop);
                var run = game.WaitFor<UI_FocusTrainingSystem>();
                game.StepUntil(() => ProfileData.focustrainingGaugemsInfo.ContainsKey(run.getContentsId));
                after = ContentType.FocusTraining;
            }
            game.Settle();

            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mailbox = game.WaitFor<UI_Popup_Mail>();
            game.Settle();
            game.Back();
            game.StepUntil(() => !mailbox.Node.ActiveSelf);
            Assert.True(UIManager.instance.currScene!.IsActive, "The scene stays hidden.");
            LeavesFor(game, after);
        });

    /// <summary>
    /// A focus run's panel takes the key as it is made, under the cover of its scene's loading. Pressed there, the key
    /// ended the run, whose way back to the lobby was dropped while the scene still loaded: the player stood in the
    /// run's scene with the run over, and from there came to the bare dojo with the run's content still current, where
    /// the key asked whether to quit instead of leaving it.
    /// </summary>
    [Fact]
    public void TheKeyLeavesAFocusRunAloneWhileItsSceneLoads() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_FocusTraining");
            game.WaitFor<UI_Popup_FocusTraining>();
            game.Settle();
            game.Click("btn_PointTraining");
            var screens = UIManager.instance;
            game.StepUntil(() => Scenes.Find<UI_FocusTrainingSystem>() is not null, 10, "the run's panel");
            var presses = 0;
            while (TransitionManager.instance.IsCovering || screens.isLoading || !screens.loadingFInished)
            {
                if (ProfileData.isBackButtonActive)
                {
                    game.Press(Key.Escape);
                    presses++;
                }
                else
                    game.Step();
            }
            Assert.True(presses > 0, "The key was never armed under the loading.");

            game.Settle();
            Assert.True(
                Scenes.Find<UI_FocusTrainingSystem>() is { isEnd: false },
                "The key ended the run under its loading."
            );
            Assert.Equal(SceneState.focustraining_horse, screens.currentScene);
            Assert.Equal(ContentType.FocusPointTraining, CoreSystemContainer.Contents.currContentType);
            game.StepUntil(() => ProfileData.isBackButtonActive);
            LeavesFor(game, ContentType.FocusTraining);
            game.WaitForScene(SceneState.mainlobby);
            LeavesFor(game, ContentType.MainLobby);
        });

    static void StartAutoTraining(Game game)
    {
        game.Click("btn_AutoTrainingReady");
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.StepUntil(() =>
            CoreSystemContainer.FocusTraining.currState == FocusTrainingState.During
            && !UIManager.instance.isLoading
            && game.Shows<UI_FocusTrainingButton>()
        );
        game.Settle();
    }

    static void LeavesFor(Game game, ContentType content)
    {
        game.Back();
        game.StepUntil(() => CoreSystemContainer.Contents.currContentType == content, 10, $"the content {content}");
        game.Settle();
        Assert.False(game.Shows<UI_Popup_CommonMessage>(), "The key asked whether to quit.");
    }
}
