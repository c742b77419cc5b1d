using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.Training;

public sealed class MasterTestJourneys
{
    [Fact]
    public void TheLobbysButtonNamesTheMasterTestAsItsPageDoesInKorean() =>
        Journey.PlayIn(
            "ko",
            game =>
            {
                game.ToQuietLobby();
                var button = Scenes.Find<LobbyMainController>()!.btn_MasterTest;
                var caption = button.Node.GetAllInChildren<Label>().MaxBy(label => label.Text.Length)!.Text;
                game.Click(button);
                game.WaitFor<UI_Popup_MasterTest>();
                game.Settle();
                Assert.Equal(caption, Scenes.Find<UI_Common_TopBar>()!.labelBack.Text);
            }
        );

    // The bar shows the energy as a share of its full 100, so a cost written as a bare number read as another unit.
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ThePageWritesItsEnergyCostAsTheTopBarWritesTheEnergy(string language) =>
        Journey.PlayIn(
            language,
            game =>
            {
                game.ToQuietLobby();
                game.Click("btn_MasterTest");
                var page = game.WaitFor<UI_Popup_MasterTest>();
                game.Settle();
                var cost = TableManager.instance.getContents(ContentType.MasterTestBambooBreaker)!.costExhaustion;
                Assert.EndsWith("%", Scenes.Find<ExhaustionContoller>()!.labelExhaustion.Text);
                Assert.Contains($"{cost}%", page.underDes.Text);
            }
        );

    // The test opens only by day, so its free badge must not promise a night's player what the button refuses.
    [Fact]
    public void TheFreeTestsBadgeShowsByDayAndNotAtNight() =>
        Journey.PlayOn(
            new ServerTweaks(),
            game =>
            {
                game.ToQuietLobby();
                Assert.True(Scenes.Find<LobbyMainController>()!.freeAlarmObejct[1].ActiveSelf);
            },
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                Assert.Equal(TimeZone.Night, TimeManager.currentTimeZone);
                Assert.False(Scenes.Find<LobbyMainController>()!.freeAlarmObejct[1].ActiveSelf);
                game.Click("btn_MasterTest");
                game.Settle();
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
            }
        );

    // The breaking test runs the bamboo and the rock by turns, so each meets every grade.
    [Fact]
    public void TheBambooAndTheRockAreBrokenToEachGradeFreeThenPaidAndTheServerAgrees() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            Assert.True(page.masterItems[0].freeTest.ActiveSelf);

            int[] grades = [1, 1, 2, 2, 3, 3];
            var played = grades.Select(grade => (game.TakeMasterTest(0, grade), grade)).ToList();
            Assert.Equal(grades, GradesSent(traffic));
            foreach (var scene in (SceneState[])[SceneState.coachtest_breakbamboo, SceneState.coachtest_rocksmash])
                Assert.Equal([1, 2, 3], played.Where(run => run.Item1 == scene).Select(run => run.grade));
            Assert.False(page.masterItems[0].freeTest.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void TheCandlesGoOutToEachGradeAndTheServerAgrees() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            // The rewards open over the candles as the blow left them: a perfect leaves none alight, a success some.
            foreach (var (grade, fewestLit, mostLit) in ((int, int, int)[])[(1, 0, 0), (2, 1, 3), (3, 4, 5)])
            {
                Assert.Equal(SceneState.coachtest_blowcandle, game.TakeMasterTest(1, grade));
                var test = Scenes.FindAll<MasterTestSystem_BlowCandle>().Single(test => test.IsRunning);
                var lit = test.candles.Count(wick => wick.Children[0].ActiveSelf);
                Assert.InRange(lit, fewestLit, mostLit);
                Assert.Equal(test.candles.Count - lit, test.candles.Count(wick => wick.Children[1].ActiveSelf));

                // The least of perfects still puts out every candle, and nothing less does.
                Assert.Equal(test.candles.Count, test.CandlesBlownOut(test.data.resultRange[0]));
                Assert.InRange(test.CandlesBlownOut(test.data.resultRange[0] - .1f), 1, test.candles.Count - 1);
            }
            Assert.Equal([1, 2, 3], GradesSent(traffic));
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

            // The page came back over the test's scene, and its back key leads home.
            game.Back();
            game.WaitForScene(SceneState.mainlobby);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    [Fact]
    public void TheTestThatEndsTheDayLeadsHomeRatherThanBackToThePage() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            while (TimeManager.currentTimeZone == TimeZone.Day)
                game.TakeMasterTest(1, 2);
            game.WaitForScene(SceneState.mainlobby);
            Assert.False(page.IsRunning);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    // The strike lands half a second before the time runs out, so the time-out falls while the blow is played out.
    [Fact]
    public void ATimeOutDuringTheRocksLastBlowSettlesTheRunOnce() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var rock = StartTheRock(game);
            var sent = GradesSent(traffic).Length;
            game.Click(rock.btn_start);
            game.StepUntil(() => rock.leftTime <= 1, limitSeconds: 30);
            game.StepSeconds(0.5f);
            game.Host.Click(Game.PointOf(rock.btn_end.Node));

            game.WaitFor<UI_Popup_GetReward>();
            var slider = rock.sliderGauge.Value;
            game.Settle();
            Assert.Equal((2, slider), (rock.step, rock.sliderGauge.Value));
            Assert.Equal(sent + 1, GradesSent(traffic).Length);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    // The strike that reaches the success mark sends the grade at once; a slow reply is still out when the blow has
    // been played out, so the rewards must open from that reply and not from a second request.
    [Fact]
    public void TheRocksRewardsOpenFromAGradeWhoseReplyIsStillOutWhenTheRunEnds() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var rock = StartTheRock(game);
            var sent = GradesSent(traffic).Length;
            game.Click(rock.btn_start);
            foreach (var strike in (int[])[1, 2])
            {
                game.StepUntil(() => rock.step == strike && rock.btn_end.IsRunning);
                game.StepUntil(() => rock.sliderGauge.Value is >= .8f and < .82f);
                if (strike == 2)
                    game.Host.Latency = 6 * App.TargetFrameRate;
                game.Host.Click(Game.PointOf(rock.btn_end.Node));
            }

            // The last blow takes the strike button away at once; nothing is left to press.
            game.Step();
            Assert.False(rock.btn_end.IsRunning);
            game.StepUntil(() => rock.step == 3, limitSeconds: 10);
            Assert.Null(rock.msterTestComplete);
            var pillar = UIManager.instance.currContainer!.getStagePropObject(StagePropObjectKey.Pillar)!;
            Assert.Equal(rock.animName_destroy_step4, pillar.Get<Animator>()!.CurrentState.Name);
            game.WaitFor<UI_Popup_GetReward>(limitSeconds: 30);
            game.Host.Latency = 0;
            Assert.Equal(sent + 1, GradesSent(traffic).Length);
            game.Settle();
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    // The third blow shows the run's grade before the rewards open; the blows before it show none, and a run that
    // reaches the success mark sooner ends on the rock's last crack alone.
    [Theory]
    [InlineData(new[] { .5f, .5f, .6f }, PreloadEffect.Type.gauge_bar_hor_succ_txt)]
    [InlineData(new[] { .6f, .6f, .7f }, PreloadEffect.Type.gauge_bar_hor_perfect_txt)]
    [InlineData(new[] { .3f, .3f, .3f }, PreloadEffect.Type.gauge_bar_hor_fail_txt)]
    [InlineData(new[] { .8f, .8f }, null)]
    public void TheRocksThirdBlowShowsTheGradesWordBeforeTheRewards(float[] levels, PreloadEffect.Type? word) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            // The breaking test never runs the same scene twice in a row.
            UI_Popup_MasterTest.lastSceneState = SceneState.coachtest_breakbamboo;
            game.Click(page.masterItems[0].btnStart);
            var rock = game.WaitFor<MasterTestSystem_RockSmash>();
            game.StepUntil(() => rock.isStart && rock.btn_start.IsRunning && !TransitionManager.instance.IsShown);
            game.Click(rock.btn_start);

            var words = rock.effectTransform[0]!;
            var shown = new HashSet<string>();
            // Each word is a copy of its effect, named after it.
            void Watch() =>
                shown.UnionWith(
                    words.Children.Where(child => child.ActiveSelf).Select(child => child.Name.Replace("(Clone)", ""))
                );
            foreach (var (strike, level) in levels.Index())
            {
                game.StepUntil(() =>
                {
                    Watch();
                    return rock.step == strike + 1 && rock.btn_end.IsRunning;
                });
                game.StepUntil(() => rock.sliderGauge.Value >= level && rock.sliderGauge.Value < level + .02f);
                game.Host.Click(Game.PointOf(rock.btn_end.Node));
            }
            game.StepUntil(
                () =>
                {
                    Watch();
                    return game.Shows<UI_Popup_GetReward>();
                },
                what: "the rewards"
            );
            Assert.Equal(word is { } grade ? [grade.ToString()] : [], shown);
        });

    // Nothing on the page opens the info panel yet, so the journey opens it as the page would, with the server's reply.
    [Fact]
    public void TheInfoPanelShowsATestsPriceAndEachGradesRewardsFromTheServer() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            var info = page.Node.GetInChildren<UI_TestInfo>(includeInactive: true)!;
            var row = TableManager.instance.getMasterTestTable(1)!;
            NetworkManager.instance.reqMasterTestEnter(
                (int)row.id,
                reply => info.OpenTestInfo(0, row, reply.Require<ToC_MasterTestEnter>())
            );
            game.StepUntil(() => info.Node.ActiveSelf);

            Assert.Equal("Free", info.costLabel.Text);
            Assert.Equal(row.id, BoardManager.GetBoard<MasterTestBoard>().testID);
            foreach (var grid in (Grid[])[info.perfect_RewardGrid, info.success_RewardGrid, info.fail_RewardGrid])
                Assert.Equal(2, grid.Node.Children.Count(child => child.ActiveSelf));
            game.Click(info.btn_Close);
            Assert.False(info.Node.ActiveSelf);
        });

    [Fact]
    public void TheBackKeyPausesATestsCountdownAndASecondPressResumesIt() =>
        Journey.Play(game =>
        {
            var (_, test) = StartTheCandles(game);
            game.Click(test.btn_start);
            game.StepSeconds(1.5f);

            game.Back();
            game.StepSeconds(0.5f);
            Assert.True(game.Shows<UI_Popup_Pause>());
            var (shown, gauge) = (test.timeLabel.Text, test.gauge.currentValue);
            game.StepSeconds(3);
            Assert.Equal((shown, gauge), (test.timeLabel.Text, test.gauge.currentValue));

            game.Back();
            game.StepSeconds(2.5f);
            Assert.False(game.Shows<UI_Popup_Pause>());
            Assert.NotEqual(shown, test.timeLabel.Text);
        });

    // The server forgets the started test, as after a start on another device, so it refuses the grade.
    [Fact]
    public void ARefusedGradeLeavesTheTestWithoutRewardsAndTheNextTryStartsAfresh() =>
        Journey.Play(game =>
        {
            var (page, test) = StartTheCandles(game);
            game.Click(test.btn_start);
            ForgetTheStartedContent();

            var box = game.WaitFor<UI_Popup_CommonMessage>(limitSeconds: 20);
            game.Click(box.btnConfirm);
            game.StepUntil(() => page.masterTestPopup.IsActive);
            Assert.False(game.Shows<UI_Popup_GetReward>());
            Assert.True(page.masterItems[1].freeTest.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

            game.TakeMasterTest(1, 3);
            Assert.False(page.masterItems[1].freeTest.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    // Closing the test's progress refreshes the lobby before the page comes back; a slow reply shows the busy mark.
    [Fact]
    public void ASlowRefreshAfterATestShowsTheBusyMarkUntilThePageIsBack() =>
        Journey.Play(game =>
        {
            var (page, test) = StartTheCandles(game);
            game.Click(test.btn_start);
            game.Click(game.WaitFor<UI_Popup_GetReward>(limitSeconds: 30).btn);
            var progress = game.WaitFor<UI_Popup_GetStat>();
            game.StepSeconds(3);

            game.Host.Latency = 3 * App.TargetFrameRate;
            game.Click(progress.btn_close);
            var (marked, bare) = (0, 0);
            game.StepUntil(() =>
            {
                if (game.Shows<UI_Popup_MasterTest>())
                    return true;
                if (Scenes.FindAll<BusyCover>().Any(cover => cover.Node.IsActive && cover.look.InheritedAlpha() > 0.5f))
                    marked++;
                else
                    bare++;
                return false;
            });
            game.Host.Latency = 0;
            Assert.True(marked > App.TargetFrameRate, $"the mark showed for {marked} frames");
            Assert.True(bare < App.TargetFrameRate, $"{bare} frames showed neither the page nor the mark");
        });

    // The candles, from the dojo, once their countdown is up and nothing covers them.
    static (UI_Popup_MasterTest Page, MasterTestSystem_BlowCandle Test) StartTheCandles(Game game)
    {
        game.ToQuietLobby();
        game.Click("btn_MasterTest");
        var page = game.WaitFor<UI_Popup_MasterTest>();
        game.Click(page.masterItems[1].btnStart);
        var test = game.WaitFor<MasterTestSystem_BlowCandle>();
        game.StepUntil(() => test.isStart && test.btn_start.IsRunning && !TransitionManager.instance.IsShown);
        return (page, test);
    }

    // The bar that the player stops or fills stays whole in sight through every shot of the test, the blow's included:
    // no part of the fighter may stand over it or in the strip of the picture beneath it, and his head stays below the
    // task's banner along the top. Each shot is forced through the developers' input in turn, and played to a perfect
    // and to a fail, which shows the picture mirrored.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryShotOfTheBambooAndTheCandlesHoldsTheFighterBetweenTheBannerAndTheBar(int card) =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            var outOfPlace = new List<string>();
            game.Host.Draw = () =>
            {
                var test = Scenes.FindAll<BaseMasterTestSystem>().FirstOrDefault(test => test.IsRunning);
                var (bar, clock) = test switch
                {
                    MasterTestSystem_BambooBreaker bamboo => (bamboo.background, bamboo.timeLabel),
                    MasterTestSystem_BlowCandle candles => (candles.spriteGauge, candles.timeLabel),
                    _ => (null, null),
                };
                if (bar is null || clock is null || !bar.Node.IsActive || TransitionManager.instance.IsShown)
                    return;
                var area = bar.WorldArea;
                var strip = new Area(
                    new Vector2(area.Min.X, float.MinValue),
                    area.Max + new Vector2(0, area.Size.Y * BarRoom)
                );
                // The head's joint lies at the neck's top: the face and the hair above it take nearly two bars' height.
                var underTheBanner = clock.WorldArea.Min.Y - area.Size.Y * HeadRoom;
                outOfPlace.AddRange(
                    test!
                        .currScene.player!.GetAllInChildren<SkinnedMeshRenderer>()
                        .SelectMany(mesh => mesh.Bones)
                        .OfType<Node>()
                        .Distinct()
                        .Where(joint =>
                            UIHelper.GetCharcterUIPosition(joint.Position) is var seen
                            && (
                                strip.Contains(new Vector2(seen.X, seen.Y))
                                || (joint.Name.EndsWith("Head", StringComparison.Ordinal) && seen.Y > underTheBanner)
                            )
                        )
                        .Select(joint =>
                            $"{UIManager.instance.currContainer!.camAnimator!.CurrentState.Name}: {joint.Name}"
                        )
                );
            };
            foreach (var shot in new[] { "1", "2", "3" })
            foreach (var grade in new[] { 1, 3 })
            {
                page.cheatInput2.Text = shot;
                // The breaking card never draws the same test twice running, so after a rock it breaks bamboo.
                UI_Popup_MasterTest.lastSceneState = SceneState.coachtest_rocksmash;
                game.TakeMasterTest(card, grade);
            }
            game.Host.Draw = null;
            Assert.Empty(outOfPlace.Distinct());
        });

    /// <summary>
    /// The room, as a share of the bar's height, that the bar keeps above it: the fighter's body stands out from its
    /// joints by about so much.
    /// </summary>
    const float BarRoom = 0.25f;

    /// <summary>The face and the hair over the head's joint, as a share of the bar's height.</summary>
    const float HeadRoom = 1.75f;

    // The breaking test runs the bamboo and the rock by turns: after a rock, one more bamboo.
    static MasterTestSystem_RockSmash StartTheRock(Game game)
    {
        var page = game.WaitFor<UI_Popup_MasterTest>();
        if (game.TakeMasterTest(0, 2) == SceneState.coachtest_rocksmash)
            game.TakeMasterTest(0, 2);
        game.Click(page.masterItems[0].btnStart);
        game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
        var rock = game.WaitFor<MasterTestSystem_RockSmash>();
        game.StepUntil(() => rock.isStart && rock.btn_start.IsRunning && !TransitionManager.instance.IsShown);
        return rock;
    }

    static void ForgetTheStartedContent()
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE accounts SET state = json_remove(state, '$.Character.Started') WHERE state <> ''";
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    static int[] GradesSent(Relay traffic) =>
        [
            .. traffic
                .Fetched.Where(path => path.Contains(Commands.MasterTestComplete))
                .Select(path => int.Parse(path[(path.LastIndexOf("grade=", StringComparison.Ordinal) + 6)..])),
        ];
}
