using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.Training;

public sealed class FocusTrainingJourneys
{
    /// <summary>Ten-second periods, each costing one energy; the first run stops seven seconds into its third.</summary>
    [Theory]
    [InlineData("btn_StatTraining", SceneState.focustraining_running)]
    [InlineData("btn_PointTraining", SceneState.focustraining_horse)]
    [InlineData("btn_GoldTraining", SceneState.focustraining_scooterjop)]
    public void ARunKeepsItsPeriodAcrossAStopAndARestartAndEndsWithTheEnergy(string button, SceneState scene)
    {
        var shown = "";
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                var run = StartRun(game, button, scene);
                game.StepUntil(() => run.second == 7 && run.trainingCount == 2);
                game.LookAt("focus-" + scene);

                // The back key stops a run as its button does.
                if (scene == SceneState.focustraining_horse)
                    game.Back();
                else
                    game.Click(run.btn_exitTraining);

                // The popup comes back in the lobby, from which the run was chosen.
                game.WaitForScene(SceneState.mainlobby);
                game.WaitFor<UI_Popup_FocusTraining>();
                game.Settle();
                Assert.Equal(7000, ProfileData.focustrainingGaugemsInfo[run.getContentsId]);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
                shown = ServerRecord.OfClient();
            },
            game =>
            {
                LeaveEnergy(3);
                game.ToQuietLobby();
                var run = StartRun(game, button, scene);
                Assert.Equal(7, run.second);
                game.StepUntil(() => run.second == 8 && run.trainingCount == 1);

                // Three periods spend the energy; the run reports them and offers the way back.
                var shortage = game.WaitFor<UI_Popup_ActionMessage>(limitSeconds: 60);
                game.StepUntil(() => run.isEnd);
                // The box shares its title with the coach training's page, and must not name that other training.
                Assert.DoesNotContain("9200037".GetRegionString(), shortage.titleLabel.Text);
                game.LookAt("focus-tired");
                game.Click(shortage.confirmBtn);
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
                Assert.False(game.Shows<UI_Popup_FocusTraining>());
                Assert.NotEqual(shown, ServerRecord.OfClient());
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );
    }

    [Fact]
    public void ClosingTheChoiceGoesBackToTheLobby() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_FocusTraining");
            var choice = game.WaitFor<UI_Popup_FocusTraining>();
            game.Click(choice.button_close!);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.False(game.Shows<UI_Popup_FocusTraining>());
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    // The mailbox hides the run's scene, which stops its routines; the run's clock stood for good once it had closed.
    [Fact]
    public void ARunCountsOnOnceTheMailboxOverItHasClosed() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var run = StartRun(game, "btn_GoldTraining", SceneState.focustraining_scooterjop);
            game.StepUntil(() => run.second == 2);
            game.Click("btn_Mail");
            game.WaitFor<UI_Popup_Mail>();
            game.StepSeconds(3);
            game.Back();
            game.StepUntil(() => run.trainingCount == 1, what: "the run's first period");
        });

    // The period that spends the last energy gives a level: the energy is checked after the level-up's pause, which the
    // mailbox stopped with the scene's routines.
    [Fact]
    public void ARunWhoseLastPeriodGaveALevelEndsForWantOfEnergyOnceTheMailboxOverItHasClosed() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                // A new fighter needs 50 for his second level, and a period gives 4.
                LeaveEnergy(1);
                Stash.LevelExp(49);
                game.ToQuietLobby();
                var (run, level) = (
                    StartRun(game, "btn_GoldTraining", SceneState.focustraining_scooterjop),
                    ProfileData.currPlayer.level
                );
                game.StepUntil(() => ProfileData.currPlayer.level > level, what: "the level of the run's period");
                game.StepUntil(() => !game.Shows<UI_Popup_LevelUpMessage>(), what: "the level-up's end");
                game.Click("btn_Mail");
                game.WaitFor<UI_Popup_Mail>();
                game.StepSeconds(8);
                game.Back();
                game.WaitFor<UI_Popup_ActionMessage>(limitSeconds: 30);
                game.StepUntil(() => run.isEnd, what: "the run's end");
            }
        );

    // The run counts its own periods off a copy of the energy that learns the recovery only from a report: a step that
    // came during the run pays one more period, and the run stops where the server's energy does.
    [Fact]
    public void ARunGoesOnWithTheEnergyRecoveredDuringItAndStopsWithTheServersEnergy() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                // Two periods' energy, and a step of recovery due a quarter of a minute from now.
                LeaveEnergy(2, recovering: TimeSpan.FromSeconds(15));
                game.ToQuietLobby();
                var gold = Holdings.Of(WealthType.Gold);
                var run = StartRun(game, "btn_GoldTraining", SceneState.focustraining_scooterjop);
                Assert.Equal(2, ExhaustionManager.instance.getExhaustion());

                var shortage = game.WaitFor<UI_Popup_ActionMessage>(limitSeconds: 60);
                game.StepUntil(() => run.isEnd);
                Assert.Equal(gold + 3 * run.focusTrainingTable!.rewardList[0], Holdings.Of(WealthType.Gold));
                // The top bar and the shortage box read the same spent energy.
                Assert.Equal(0, ExhaustionManager.instance.getExhaustion());
                Assert.Equal(0, ExhaustionManager.instance.exhaustion);
                game.LookAt("focus-tired-after-recovery");
                game.Click(shortage.confirmBtn);
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    // The run that asks before it stops has no answer to wait for once the server refuses the report.
    [Fact]
    public void ARunWhoseReportIsRefusedEndsRatherThanStandingStill() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                var traffic = game.Intercept();
                LeaveEnergy(1);
                game.ToQuietLobby();
                traffic.Next("FocusTrainingUpdate", reply => reply.WithText("""{"result":108}"""));
                var run = StartRun(game, "btn_GoldTraining", SceneState.focustraining_scooterjop);
                var refused = TableManager.instance.getSystemString("108");
                game.StepUntil(() => game.ShowsText(refused), what: "the refusal");
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
                game.WaitForScene(SceneState.mainlobby);
                game.StepUntil(() => run.isEnd, what: "the run's end");
                game.Settle();
                Assert.False(game.Shows<UI_Popup_ActionMessage>());
            }
        );

    [Fact]
    public void HerbMedicineTakenDuringARunWaitsForItsPeriodsToBeReported() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            LeaveEnergy(50);
            game.ToQuietLobby();
            game.Click("btn_Herbalist");
            var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
            game.Click(herbalist.listParents.GetAllInChildren<Button>()[0]);
            game.Click(herbalist.btn_UseGoods.btn_ok);
            game.Settle();
            game.LeaveHerbalist();

            var run = StartRun(game, "btn_StatTraining", SceneState.focustraining_running);
            game.StepUntil(() => run.trainingCount == 2);
            var tonics = HerbMedicine.Owned(Tonic);
            game.Click("btn_exhaustionPopup");
            game.Click("btn_useMedicine");
            game.StepUntil(() => HerbMedicine.Owned(Tonic) == tonics - 1);
            Assert.Equal(0, run.trainingCount);
            var sent = traffic.Fetched.ToList();
            Assert.True(
                sent.FindLastIndex(path => path.Contains("FocusTrainingUpdate"))
                    < sent.FindLastIndex(path => path.Contains("UseHerbsMedicineExhaustion"))
            );

            var gauge = game.WaitFor<ExhaustionContoller>();
            game.StepSeconds(1);
            game.Back();
            game.StepUntil(() => !gauge.soundBox.Node.ActiveSelf);
            Assert.False(run.isEnd);
            game.Click(run.btn_exitTraining);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    const long Tonic = 5001;

    static UI_FocusTrainingSystem StartRun(Game game, string button, SceneState scene)
    {
        game.Click("btn_FocusTraining");
        game.WaitFor<UI_Popup_FocusTraining>();
        game.LookAt("focus-choice");
        game.Click(button);
        game.WaitForScene(scene);
        var run = game.WaitFor<UI_FocusTrainingSystem>();
        game.StepUntil(() => !run.isEnd && ProfileData.focustrainingGaugemsInfo.ContainsKey(run.getContentsId));
        return run;
    }

    /// <summary>
    /// Leaves the stored fighter with a little energy, as a long day of training would, and its next step of recovery
    /// due after a whole step less <paramref name="recovering"/>.
    /// </summary>
    static void LeaveEnergy(int energy, TimeSpan recovering = default)
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var update = connection.CreateCommand();
        update.CommandText =
            "UPDATE accounts SET state = json_set(state, '$.Character.Energy', $energy, '$.Character.EnergySince', $since) WHERE state <> ''";
        update.Parameters.AddWithValue("$energy", energy);
        update.Parameters.AddWithValue("$since", (Clock.UtcNow - recovering).ToString("o"));
        update.ExecuteNonQuery();
    }
}
