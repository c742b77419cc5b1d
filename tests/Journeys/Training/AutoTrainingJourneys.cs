using System.Globalization;

namespace Fivefold.Journeys.Training;

/// <summary>Auto training of twenty three-minute terms, followed by a cool time of five minutes.</summary>
public sealed class AutoTrainingJourneys
{
    [Fact]
    public void ATrainingIsCollectedPartWayAndAtItsEndOnThePanel() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Start(game);

                // Two whole terms and a part of the third.
                game.Time.Advance(TimeSpan.FromSeconds(400));
                game.StepSeconds(1);
                game.Click("btn_AutoTrainingDuring");
                var panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
                game.LookAt("auto-panel");
                Assert.Equal(2 * 10, panel.vitality);
                Collect(game, panel);
                Assert.Equal(0, panel.vitality);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

                // The time runs out with the panel open, which then collects the rest.
                game.Time.Advance(TimeSpan.FromHours(1));
                game.StepUntil(() => CoreSystemContainer.FocusTraining.currState == FocusTrainingState.Complete);
                Assert.False(game.Shows<UI_Popup_CommonMessage>());
                Assert.Equal(18 * 10, panel.vitality);
                game.LookAt("auto-panel-ended");
                Collect(game, panel);
                Assert.Equal(FocusTrainingState.Cooltime, CoreSystemContainer.FocusTraining.currState);
                game.Click(panel.btn_toLobby);
                game.WaitForScene(SceneState.mainlobby);
                game.LookAt("auto-cooling");
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            },
            game =>
            {
                // Every start begins at the same moment, an hour and more before the first training ended.
                game.Time.Advance(TimeSpan.FromHours(3));
                game.ToQuietLobby();
                Assert.Equal(FocusTrainingState.Ready, CoreSystemContainer.FocusTraining.currState);
                Start(game);

                // Left alone, the training ends; back in the lobby the button opens the panel, which collects it all
                // once and then has nothing more to collect.
                game.Time.Advance(TimeSpan.FromHours(2));
                var notice = game.WaitFor<UI_Popup_CommonMessage>();
                game.Click(notice.btnConfirm);
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
                var panel = OpenFinished(game);
                Assert.Equal(20 * 10, panel.vitality);
                game.LookAt("auto-panel-finished");
                Collect(game, panel);
                Assert.Equal(FocusTrainingState.Cooltime, CoreSystemContainer.FocusTraining.currState);
                Assert.Equal(0, panel.vitality);
                Assert.True(panel.btn_ActivGetReward.Node.IsActive, "the collect button should be covered");
                Assert.DoesNotContain(panel.label_rewardInfo, label => label.Node.IsActive);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

                LeavePanel(game, panel);
                game.LookAt("auto-cooling-lobby");
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <summary>
    /// The end of a training rebuilds the lobby, and only that once: the flag that asks for it stayed set, and every
    /// return to the lobby after it, from a screen over the dojo as well, loaded the whole scene again.
    /// </summary>
    [Fact]
    public void TheEndOfATrainingRebuildsTheLobbyOnce() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Start(game);
            game.Time.Advance(TimeSpan.FromHours(2));
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();

            var lobby = UIManager.instance.currScene;
            game.Click("btn_Herbalist");
            game.WaitFor<UI_HerbsMedicinePopupController>();
            game.LeaveHerbalist();
            game.Settle();
            Assert.Same(lobby, UIManager.instance.currScene);
        });

    /// <summary>
    /// A refused collection leaves the panel on its gains, with its collect button uncovered, and its way back still
    /// brings the lobby back whole.
    /// </summary>
    [Fact]
    public void AFinishedTrainingWhoseCollectionFailedStillLeadsBackToTheLobby() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            Start(game);
            game.Time.Advance(TimeSpan.FromHours(2));
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();

            traffic.Next("AutoTrainingReward", reply => reply.WithText("""{"result":108}"""));
            var panel = OpenFinished(game);
            game.Click(panel.btn_getReward);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.Settle();
            Assert.Equal(FocusTrainingState.Complete, CoreSystemContainer.FocusTraining.currState);
            Assert.True(panel.grid_stat.ActiveSelf && !panel.reward_stat.ActiveSelf);
            Assert.False(panel.btn_ActivGetReward.Node.IsActive, "the refused gains should be there to collect again");
            LeavePanel(game, panel);
        });

    /// <summary>
    /// The stat levels of a collected training raise the combat power that the panel counts up to. The top bar, in
    /// sight beside the panel, shows that power once the count ends, as the server counts it at the next start.
    /// </summary>
    [Fact]
    public void ACollectedTrainingRaisesThePowerOnThePanelAndTheTopBar()
    {
        var shown = 0;
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                var before = Digits(game.WaitFor<UI_UserInfo>().textPower!);
                Start(game);
                game.Time.Advance(TimeSpan.FromHours(2));
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
                var panel = OpenFinished(game);
                Collect(game, panel);
                var counted = Digits(panel.label_combatpower);
                Assert.True(counted > before, $"the power stayed at {before}");
                var power = game.WaitFor<UI_UserInfo>().textPower!;
                Assert.True(power.Node.IsActive);
                Assert.Equal(counted, Digits(power));

                LeavePanel(game, panel);
                shown = Digits(power);
                Assert.Equal(counted, shown);
            },
            game =>
            {
                var counted = Startup.CombatPowerTests.PowerSentAtSignIn(game);
                game.ToQuietLobby();
                Assert.Equal(shown, counted());
            }
        );
    }

    /// <summary>The top bar counts the collected gold up once, from the old balance to the new, and never back.</summary>
    [Fact]
    public void TheCollectedGoldCountsUpOnTheTopBarWithoutJumpingBack() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Start(game);
            game.Time.Advance(TimeSpan.FromSeconds(400));
            game.StepSeconds(1);
            game.Click("btn_AutoTrainingDuring");
            var panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
            var bar = game.WaitFor<UI_Common_TopBar>();
            var before = Holdings.Of(WealthType.Gold);
            var earned = panel.gold;
            Assert.True(earned > 0);

            // Every frame from the click until well after the count, which runs once the stat rows are done.
            var shown = new List<int>();
            var (collecting, framesAfter, gainsShown) = (false, 0, 0);
            var panelArea = panel.Node.Get<Widget>()!.WorldArea;
            var overGains = new List<string>();
            game.Click(panel.btn_getReward);
            game.StepUntil(
                () =>
                {
                    shown.Add(int.Parse(bar.val_gold.Text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture));
                    // The bar's "+ N" rises over the panel's frame only if the two stand apart.
                    foreach (var gain in new[] { bar.label_gold, bar.label_trainingPoint }.Where(g => g.Node.IsActive))
                    {
                        gainsShown++;
                        if (gain.WorldArea.Overlaps(panelArea))
                            overGains.Add(gain.Text);
                    }
                    collecting |= panel.reward_stat.ActiveSelf;
                    if (collecting && !panel.reward_stat.ActiveSelf)
                        framesAfter++;
                    return framesAfter > 240;
                },
                limitSeconds: 120
            );

            Assert.Equal(before, shown[0]);
            Assert.Equal(Holdings.Of(WealthType.Gold), shown[^1]);
            Assert.True(shown[^1] > before);
            var drops = shown.Zip(shown.Skip(1)).Where(pair => pair.Second < pair.First).ToList();
            Assert.Empty(drops);
            Assert.True(shown.Distinct().Count() > 3, "the gold should count up, not jump");
            Assert.True(gainsShown > 0);
            Assert.Empty(overGains.Distinct());
        });

    /// <summary>Each term floats its gains over the fighter, each "+N" on one line, and leaves nothing behind.</summary>
    [Fact]
    public void ATermsGainsRiseOverTheFighterAndAreGoneAfterwards() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Start(game);
            game.Time.Advance(TimeSpan.FromSeconds(185));
            game.StepUntil(() => Scenes.FindAll<UI_StatGainValue>().Any(gain => gain.Node.IsActive));
            game.StepSeconds(0.2f);
            var gain = Scenes.FindAll<UI_StatGainValue>().Single(gain => gain.Node.IsActive);
            game.LookAt("auto-gain");
            Assert.Equal(("+10", 1), (gain.gainValue.Text, gain.gainValue.LineCount));

            var spot = Scenes.Find<LobbyMainController>()!.statParent!;
            game.StepSeconds(6);
            Assert.DoesNotContain(spot.Children, effect => effect.IsActive);
        });

    /// <summary>
    /// A draw's scene switches the dojo off while it plays. Back in the dojo, the training goes on as before: its terms
    /// float their gains over the fighter, its button counts down, and its end turns the button to its finished look.
    /// </summary>
    [Fact]
    public void ATrainingGoesOnInTheDojoAfterADrawsScene() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Start(game);
            game.Click("btn_Gacha");
            var draws = game.WaitFor<UI_Popup_GachaLobby>();
            game.StepUntil(() => draws.gachaList.slots.Count > 0);
            game.Settle();
            game.Click(draws.gachaList.slots[0].btnFree);
            var result = game.ThroughDrawScene(Game.DrawScene.Watched);
            game.StepUntil(() => result.shownCards.Single().Node.IsActive);
            game.Click(result.btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_GachaLobby>());
            game.Settle();

            var button = game.WaitFor<UI_FocusTrainingButton>();
            var left = button.currMember!.label.Text;
            game.Time.Advance(TimeSpan.FromSeconds(185));
            game.StepUntil(
                () => Scenes.FindAll<UI_StatGainValue>().Any(gain => gain.Node.IsActive),
                what: "a term's gains over the fighter"
            );
            game.StepSeconds(1);
            Assert.Equal(FocusTrainingState.During, button.currState);
            Assert.NotEqual(left, button.currMember!.label.Text);
            game.LookAt("auto-after-draw");

            game.Time.Advance(TimeSpan.FromHours(2));
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.Equal(FocusTrainingState.Complete, game.WaitFor<UI_FocusTrainingButton>().currState);
            OpenFinished(game);
        });

    /// <summary>
    /// The panel stands over the right of the dojo; in every drill of the training the fighter stays in sight beside
    /// it, his head and shoulders as well as his feet.
    /// </summary>
    [Fact]
    public void TheFighterDrillsInSightBesideThePanel() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            Start(game);
            var covered = new List<string>();
            foreach (var scene in Game.AutoTrainingScenes)
            {
                game.ShowAutoTrainingScene(scene);
                game.Click("btn_AutoTrainingDuring");
                var panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
                game.StepSeconds(1);
                game.LookAt("auto-panel-" + scene);
                // The hair and the hands reach about a head's width past their bones.
                var margin = HeadWidth * Screen.Height / 720f;
                var (min, max) = ScreenArea(panel.Node.Get<Widget>()!);
                var around = new Area(min - new Vector2(margin), max + new Vector2(margin));
                // Over a few beats of the drill, since its motion reaches forward and back.
                for (var look = 0; look < 12; look++)
                {
                    game.StepSeconds(0.25f);
                    foreach (var bone in Bones(Scenes.FindByTag("Player")!))
                    {
                        var point = Camera.Main!.WorldToScreen(bone.Position).AsVector2();
                        if (around.Contains(point))
                            covered.Add($"{scene}: {bone.Name} at {point.X:0} under the panel from {min.X:0}");
                    }
                }
                game.Click(panel.btn_toLobby);
                game.Settle();
            }
            Assert.Empty(covered.Distinct().Take(8));
        });

    /// <summary>A head's width on the canvas, at the distance from which the dojo's camera sees the fighter.</summary>
    const float HeadWidth = 60;

    static (Vector2 Min, Vector2 Max) ScreenArea(Widget widget)
    {
        var corners = widget
            .WorldCorners.Select(corner =>
                UiCamera.ForLayer(widget.Node.Layer)!.Camera.WorldToScreen(corner).AsVector2()
            )
            .ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static IEnumerable<Node> Bones(Node model) =>
        model
            .Children.SelectMany(child => Bones(child).Prepend(child))
            .Where(node => node.Name.StartsWith("Bip001", StringComparison.Ordinal) && !node.Name.Contains("Prop"));

    /// <summary>
    /// The start builds a lobby scene of the training's own without a return to the lobby, which is when the shop is
    /// asked about new goods: that lobby showed no mark on the shop while the shop still had goods marked new.
    /// </summary>
    [Fact]
    public void TheLobbyThatATrainingBuildsKeepsTheShopsNewGoodsMark() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.StepUntil(ShopMarked);
            Start(game);
            Assert.True(ShopMarked());
        });

    static bool ShopMarked() => Scenes.Find<LobbyMainController>()!.btn_Shop.Node.Children[0].IsActive;

    static void Start(Game game)
    {
        game.Click("btn_AutoTrainingReady");
        var box = game.WaitFor<UI_Popup_CommonMessage>();
        game.LookAt("auto-start");
        game.Click(box.btnYes);
        var focus = CoreSystemContainer.FocusTraining;
        game.StepUntil(() =>
            focus.currState == FocusTrainingState.During
            && !UIManager.instance.isLoading
            && (focus.isTrainingScene(UIManager.instance.currState))
            && game.Shows<UI_FocusTrainingButton>()
        );
        game.StepSeconds(1);
        game.LookAt("auto-running");
    }

    /// <summary>The finished look's click opens the panel over the lobby, and enters no content of its own.</summary>
    static UI_FocusTrainingPlayInformation OpenFinished(Game game)
    {
        Assert.Equal(FocusTrainingState.Complete, CoreSystemContainer.FocusTraining.currState);
        game.Click("btn_AutoTrainingComplete");
        var panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
        game.StepSeconds(1);
        Assert.False(game.Shows<UI_Popup_FocusTrainingResult>());
        Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        Assert.False(panel.btn_ActivGetReward.Node.IsActive, "the gains should be there to collect");
        return panel;
    }

    /// <summary>The panel's way back brings the lobby's own buttons back, in the lobby's own content.</summary>
    static void LeavePanel(Game game, UI_FocusTrainingPlayInformation panel)
    {
        game.Click(panel.btn_toLobby);
        game.WaitForScene(SceneState.mainlobby);
        game.Settle();
        var lobby = Scenes.Find<LobbyMainController>()!;
        Assert.True(lobby.lobbyUIPanel.IsActive);
        Assert.False(panel.Node.IsActive);
        Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
    }

    static int Digits(Label label) => int.Parse(string.Concat(label.Text.Where(char.IsAsciiDigit)));

    static void Collect(Game game, UI_FocusTrainingPlayInformation panel)
    {
        game.Click(panel.btn_getReward);
        game.StepUntil(() => panel.reward_stat.ActiveSelf);
        game.LookAt("auto-collecting", 0.3f);
        game.StepUntil(() => panel.grid_stat.ActiveSelf && !panel.reward_stat.ActiveSelf, limitSeconds: 120);
        game.Settle();
    }
}
