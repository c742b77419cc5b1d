namespace Fivefold.Journeys.Navigation;

/// <summary>
/// A start never shows the player nothing: from the press that starts a bout or a training until its scene runs, every
/// frame shows the page that was pressed, the cover of the change, or the new scene. A page that went before its cover
/// came up bared the lobby's backdrop for a few frames.
/// </summary>
public class StartCoverJourneys
{
    [Theory]
    [InlineData("sparring")]
    [InlineData("sparring run")]
    [InlineData("battle lesson")]
    [InlineData("league")]
    [InlineData("ranker")]
    [InlineData("story stage")]
    [InlineData("story boss")]
    [InlineData("underground")]
    [InlineData("single training")]
    [InlineData("coach training")]
    [InlineData("master test")]
    [InlineData("focus training")]
    public void EveryFrameFromTheStartToTheSceneShowsThePageOrItsCover(string road)
    {
        // The pit opens only by night, which an account's first start does not have.
        if (road == "underground")
            Journey.Play(
                game => game.ToQuietLobby(),
                game =>
                {
                    game.MakeItNight();
                    Take(game, road);
                }
            );
        else
            Journey.PlayOn(new ServerTweaks(StoryAtBoss: road == "story boss"), game => Take(game, road));
    }

    // The title went with the login and the top bar came with the lobby's entry, both before the dojo's cover: the bar
    // stood alone over a dark screen while the entry waited on the server and the dojo was read.
    [Fact]
    public void FromTheLoginToTheDojoEveryFrameShowsTheTitleTheCoverOrTheDojo() =>
        Journey.Play(ToTheDojoWithNoBareFrame, ToTheDojoWithNoBareFrame);

    static void ToTheDojoWithNoBareFrame(Game game)
    {
        var (frame, bare) = (0, new List<string>());
        game.Host.Draw = () =>
        {
            frame++;
            if (TransitionManager.instance is not { } covers || UIManager.Existing.OrNull() is not { } screens)
                return;
            if (covers.IsCovered || screens.currentScene == SceneState.mainlobby && !covers.IsCovering)
                return;
            if (Scenes.Find<UI_Common_TopBar>() is { Node.IsActive: true })
                bare.Add($"{frame}: the top bar before the dojo");
            if (
                LoadingManager.state == LoginState.GameStart
                && Scenes.Find<UI_Pregame>() is not { Node.IsActive: true }
            )
                bare.Add($"{frame}: neither the title nor a cover");
        };
        game.ToLobby();
        game.Host.Draw = null;
        Assert.Empty(bare);
    }

    // The face-off used to close before its request, and a refusal left the player before the bare backdrop.
    [Fact]
    public void ARefusedStartLeavesTheFaceOffToBePressedAgain() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            traffic.Next(Commands.SparringVsStart, reply => reply.WithText("""{"result":109}"""));
            game.Click(versus.btn_start);
            Assert.False(versus.btn_start.Interactable);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.StepSeconds(1);
            Assert.Equal(1f, versus.Node.InheritedAlpha());
            Assert.True(Game.IsReachable(versus.btn_start.Node) && versus.btn_start.Interactable);

            game.Click(versus.btn_start);
            game.WaitForScene(SceneState.compete_battle);
            Assert.Equal(2, traffic.Fetched.Count(path => path.Contains(Commands.SparringVsStart)));
        });

    static void Take(Game game, string road)
    {
        var (page, start, scene) = Approach(game, road);
        AssertNoBareFrame(game, page, start, scene);
    }

    /// <summary>Goes to the page of a road, and names the press that starts it and the scene that it leads to.</summary>
    static (PopupBase Page, Action Start, SceneState Scene) Approach(Game game, string road)
    {
        if (road.StartsWith("story", StringComparison.Ordinal))
        {
            var stages = game.OpenStory();
            if (road == "story stage")
                return (stages, () => game.Click(stages.btnEnter.button), SceneState.storybattle_normal);
            game.Click(stages.btnBossEnter.button);
            return FaceOff(game, SceneState.storybattle_normal);
        }

        game.ToQuietLobby();
        switch (road)
        {
            case "sparring":
                game.Click("btn_Sparring");
                game.Click("btn_fight");
                return FaceOff(game, SceneState.compete_battle);
            case "sparring run":
            {
                var sparring = OpenSparring(game);
                game.Click(sparring.btn_contine);
                var question = game.WaitFor<UI_Popup_CommonMessage>();
                game.LookAt("the question");
                return (sparring, () => game.Click(question.btnYes), SceneState.compete_battle);
            }
            case "battle lesson":
            {
                ProfileData.tutorial_playbattle = false;
                var sparring = OpenSparring(game);
                game.Click(sparring.btn_fight);
                var notice = game.WaitFor<UI_Popup_Tutorial_Alram>();
                game.LookAt("the lesson's notice");
                return (sparring, () => game.Click(notice.btn_ok), SceneState.tutorial_battle);
            }
            case "league":
                game.SearchLeague(game.OpenLeague());
                return FaceOff(game, SceneState.fame_battle);
            case "ranker":
            {
                var lobby = game.OpenLeague();
                game.Click(lobby.btnShowRank);
                game.StepUntil(() => lobby.rankInfo.isInit);
                game.Click(lobby.rankInfo.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!);
                var ranker = game.WaitFor<UI_RankerInfoPopup>();
                game.StepUntil(() => ranker.character.Exists());
                game.Click(ranker.btnRankerVs);
                return FaceOff(game, SceneState.fame_battle);
            }
            case "underground":
            {
                var pit = game.WatchRound(game.OpenUnderground());
                game.Click(pit.btn_selLeft);
                return (pit, () => game.Click(pit.btnFinght), SceneState.underbattle);
            }
            case "single training":
            {
                game.Click("btn_PrivateTraining");
                game.Click("btn_SingleTraining");
                var page = game.WaitFor<UI_Popup_SingleTraining>();
                game.Settle();
                var choose = () => game.Click("btn_TrainAgility");
                return (page, PayIfAsked(game, page.labelFree.IsRunning, choose), SceneState.selftraining_fightpoint);
            }
            case "coach training":
            {
                game.Click("btn_PrivateTraining");
                game.Click("btn_Training");
                var list = game.WaitFor<UI_Popup_MasterTraining>();
                game.StepUntil(() => list.serverInfo is not null);
                return (
                    list,
                    PayIfAsked(game, false, () => game.Click("btn_Course1")),
                    SceneState.coachtraining_type001
                );
            }
            case "master test":
            {
                game.Click("btn_MasterTest");
                var page = game.WaitFor<UI_Popup_MasterTest>();
                game.LookAt("mastertest");
                var candles = page.masterItems[1];
                var choose = () => game.Click(candles.btnStart);
                return (page, PayIfAsked(game, candles.freeTest.ActiveSelf, choose), SceneState.coachtest_blowcandle);
            }
            case "focus training":
            {
                game.Click("btn_FocusTraining");
                var page = game.WaitFor<UI_Popup_FocusTraining>();
                game.LookAt("focus-choice");
                return (page, () => game.Click("btn_StatTraining"), SceneState.focustraining_running);
            }
            default:
                throw new ArgumentException($"No road is called {road}.", nameof(road));
        }
    }

    static (PopupBase, Action, SceneState) FaceOff(Game game, SceneState scene)
    {
        var versus = game.WaitFor<UI_Popup_Versus>();
        game.LookAt("versus", 1);
        return (versus, () => game.Click(versus.btn_start), scene);
    }

    static UI_Popup_Sparring OpenSparring(Game game)
    {
        game.Click("btn_Sparring");
        var sparring = game.WaitFor<UI_Popup_Sparring>();
        game.LookAt("sparring");
        return sparring;
    }

    /// <summary>
    /// A free choice starts at the press on it; one that is paid for only asks its price, and the confirmation starts it.
    /// </summary>
    static Action PayIfAsked(Game game, bool isFree, Action choose)
    {
        if (isFree)
            return choose;
        choose();
        var question = game.WaitFor<UI_Popup_ActionMessage>();
        game.LookAt("the price");
        return () => game.Click(question.confirmBtn);
    }

    /// <summary>
    /// Presses the start and steps until the scene runs, failing on each drawn frame that shows none of the page, the
    /// cover and the new scene: there the player sees only what lay behind the page. The top bar that stood over the
    /// page stays as long, and the loading view carries no second busy mark.
    /// </summary>
    static void AssertNoBareFrame(Game game, PopupBase page, Action start, SceneState scene)
    {
        var (covers, screens) = (TransitionManager.instance, UIManager.instance);
        var bar = Scenes.Find<UI_Common_TopBar>();
        var barShown = bar.Exists() && bar.Node.IsActive;
        var barLook = barShown ? LookOf(bar!) : "";
        var (frame, bare) = (0, new List<string>());
        game.Host.Draw = () =>
        {
            frame++;
            var pageShows = page.Node.IsActive && page.Node.InheritedAlpha() >= 1;
            var sceneShows = screens.currentScene == scene && !covers.IsCovering;
            if (!pageShows && !covers.IsCovered && !sceneShows)
                bare.Add($"{frame}: the page {page.popupState} at {page.Node.InheritedAlpha():0.00}");
            if (barShown && !bar!.Node.IsActive && !covers.IsCovered && !sceneShows)
                bare.Add($"{frame}: the top bar gone before the cover");
            else if (barShown && !covers.IsCovered && !sceneShows && LookOf(bar!) != barLook)
                bare.Add($"{frame}: the top bar laid out anew before the cover, {LookOf(bar!)} for {barLook}");
            if (covers.IsLoadingViewShown && Scenes.FindAll<BusyCover>().Any(cover => cover.look.IsActive))
                bare.Add($"{frame}: a request's busy mark over the loading view");
        };
        start();
        game.WaitForScene(scene, limitSeconds: 120);
        game.Host.Draw = null;
        Assert.Empty(bare);
    }

    static string LookOf(UI_Common_TopBar bar) =>
        $"back {bar.btnBack.Node.IsActive}, player strip {bar.userInfo.Node.IsActive}, menu {bar.btn_Menu.Node.IsActive}";
}
