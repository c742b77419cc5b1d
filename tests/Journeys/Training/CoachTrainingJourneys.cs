namespace Fivefold.Journeys.Training;

/// <summary>Five courses of twenty seconds, each worth a fifth of the master's reward.</summary>
public sealed class CoachTrainingJourneys
{
    [Fact]
    public void ATrainingMenuBuiltAtNightShowsTheCoachShutAndItsEntryDoesNothing() =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            var panel = game.WaitFor<CheatController>();
            game.Click(panel.btn_toggle);
            game.Click(panel.btn_ChangeTimezone);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.Equal(TimeZone.Night, TimeManager.currentTimeZone);

            game.Click("btn_PrivateTraining");
            var menu = game.WaitFor<UI_Popup_TrainingMenu>();
            game.StepSeconds(0.6f);
            Assert.True(menu.masterTrainingLock.IsActive);
            Assert.Equal((false, true), (menu.trainingTexture[0].ActiveSelf, menu.trainingTexture[1].ActiveSelf));
            // By day the entry's two lines differ in tone; at night both are greyed alike.
            Assert.Equal(menu.lockControllLabel[0].Color, menu.lockControllLabel[1].Color);
            game.LookAt("training-menu-night");

            // The coach's entry was left unbound, so a tap leaves the menu as it is; single training still opens.
            game.Click(menu.btn_Training);
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_Popup_MasterTraining>());
            Assert.True(menu.IsRunning);
            game.Click(menu.btn_SingleTraining);
            game.WaitFor<UI_Popup_SingleTraining>();
        });

    // The cached menu kept the lock and the unbound entry of the night it was first shown in, all the next day.
    [Fact]
    public void ATrainingMenuFirstShownAtNightOpensTheCoachWhenDayComes() =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            ChangeTimezone(game);
            game.Click("btn_PrivateTraining");
            var menu = game.WaitFor<UI_Popup_TrainingMenu>();
            game.StepSeconds(0.6f);
            Assert.True(menu.masterTrainingLock.IsActive);
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_TrainingMenu>());
            game.Settle();

            ChangeTimezone(game);
            Assert.Equal(TimeZone.Day, TimeManager.currentTimeZone);
            game.Click("btn_PrivateTraining");
            game.StepSeconds(0.6f);
            Assert.False(menu.masterTrainingLock.IsActive);
            game.Click(menu.btn_Training);
            game.WaitFor<UI_Popup_MasterTraining>();
        });

    static void ChangeTimezone(Game game)
    {
        var panel = game.WaitFor<CheatController>();
        game.Click(panel.btn_toggle);
        game.Click(panel.btn_ChangeTimezone);
        game.WaitForScene(SceneState.mainlobby);
        game.Settle();
    }

    /// <summary>Each course's card shows its own drill, not one picture for all.</summary>
    [Fact]
    public void EachCourseCardShowsItsOwnDrill() =>
        Journey.Play(game =>
        {
            var list = OpenCourseList(game);
            var pictures = list.enterTrainingObject.Select(course => course.background?.Texture).ToList();
            Assert.Equal(TableManager.instance.getMasterTrainingTable().Count, pictures.Count);
            Assert.All(pictures, Assert.NotNull);
            Assert.Equal(pictures.Count, pictures.Distinct().Count());
        });

    // The back key did nothing on the list, and a second one asked whether to quit the game; the close button left the
    // top bar dressed for the list over the bare lobby.
    [Theory]
    [InlineData("the back key")]
    [InlineData("the close button")]
    public void TheCourseListIsLeftForTheLobby(string way) =>
        Journey.Play(game =>
        {
            var list = OpenCourseList(game);
            game.Settle();
            if (way == "the back key")
                game.Back();
            else
                game.Click(list.button_close!);
            game.StepUntil(() => !game.Shows<UI_Popup_MasterTraining>(), 5, "the list to close");
            game.StepSeconds(1);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
            var bar = game.WaitFor<UI_Common_TopBar>();
            Assert.Equal((false, true), (bar.btnBack.Node.IsActive, bar.userInfo.Node.IsActive));
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            Assert.False(game.Shows<UI_Popup_TrainingMenu>());
        });

    [Fact]
    public void EveryCourseIsTrainedOnceAndTheAllClearIsPaidOnce() =>
        Journey.Play(game =>
        {
            var list = OpenCourseList(game);
            game.LookAt("coach-list");

            for (var course = 1; course <= 5; course++)
            {
                var gold = Game.Gold;
                game.Click($"btn_Course{course}");
                var box = game.WaitFor<UI_Popup_ActionMessage>();
                // The confirmation names the price of the course chosen, not that of any other.
                var price = TableManager.instance.getMasterTrainingTable()[course - 1].priceValue;
                Assert.Equal(price.ToString("n0"), box.ValueLabel[0].Text);
                game.Click(box.confirmBtn);
                var scene = game.WaitFor<CoachTrainingSystem>();
                // Until a step's gain trails in, no gold run lies over the gauge: a full one read as a course done at 0%.
                Assert.False(Trails(scene.effectGauge) || Trails(scene.effectGaugeAddtive));
                game.LookAt("coach-course");
                game.Back();
                Assert.False(game.Shows<UI_Popup_CommonMessage>());
                var result = game.WaitFor<UI_TrainingInfo>(limitSeconds: 90);
                Assert.Equal(course * 20, CoreSystemContainer.MasterTraining.currGainTrainingPoint);
                Assert.True(Game.Gold < gold);
                // A fifth of the way per course, as a player reads it: 60%, not the float's 60.000004%.
                Assert.Equal($"{course * 20}%", result.labelTrainingGauge.Text);
                game.LookAt("coach-result");
                game.Click(result.btn_confirm);
                game.Settle();

                // By day the course list comes back, with the course cleared.
                list = game.WaitFor<UI_Popup_MasterTraining>();
                game.StepUntil(() => list.serverInfo?.cleartrainingids.Count == course);
                Assert.False(list.enterTrainingObject[course - 1].btn_States[1].ActiveSelf);
                Assert.Equal($"{course * 20}%", list.progressUI.labelTrainingGauge.Text);
            }

            Assert.True(list.rewardGetBtn.Node.ActiveSelf);
            var goldBefore = Game.Gold;
            game.LookAt("coach-all-clear");
            game.Click(list.rewardGetBtn);
            game.Settle();
            Assert.True(Game.Gold > goldBefore);
            game.StepUntil(() => list.serverInfo is { isallclear: false });
            Assert.False(list.rewardGetBtn.Node.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    /// <summary>
    /// The course list is its content's only screen, opened over the dojo's hidden scene: closed by its X or by the back
    /// key, from the training menu or on the way back from a course, it must leave for the dojo, not for a bare backdrop
    /// under the list's title whose back arrow does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ClosingTheCourseListGoesBackToTheDojo(bool byBackKey, bool afterACourse) =>
        Journey.Play(game =>
        {
            var list = OpenCourseList(game);
            if (afterACourse)
            {
                game.Click("btn_Course1");
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.Click(game.WaitFor<UI_TrainingInfo>(limitSeconds: 90).btn_confirm);
                game.Settle();
                list = game.WaitFor<UI_Popup_MasterTraining>();
                game.StepUntil(() => list.serverInfo?.cleartrainingids.Count == 1);
            }
            game.Settle();
            // Back from a course as first opened: over the still picture, not over the dojo dimmed behind the list.
            Assert.False(UIManager.instance.currScene!.IsActive);
            Assert.True(PersistantController.instance!.popupBack!.Node.ActiveSelf);

            if (byBackKey)
                game.Back();
            else
                game.Click(list.button_close!);
            game.Settle();
            Assert.False(list.IsRunning);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
            Assert.True(UIManager.instance.currScene!.IsActive);
            Assert.False(PersistantController.instance!.popupBack!.Node.ActiveSelf);
            Assert.True(game.WaitFor<UI_Common_TopBar>().userInfo.Node.ActiveSelf);

            // The training menu opens the list again.
            game.Click("btn_PrivateTraining");
            game.Click("btn_Training");
            game.WaitFor<UI_Popup_MasterTraining>();
        });

    [Fact]
    public void ARefusedSettlingLeavesTheCourseWithoutRewardsForAListReadFromTheServer() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            traffic.Next("MasterTrainingComplete", reply => reply.WithText("""{"result":108}"""));
            game.ToQuietLobby();
            var gold = Game.Gold;
            game.Click("btn_PrivateTraining");
            game.Click("btn_Training");
            game.Click("btn_Course1");
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
            var box = game.WaitFor<UI_Popup_CommonMessage>(limitSeconds: 90);
            game.Click(box.btnConfirm);

            // The relay turned away a reply that the server had made, so the list shows the course as the server has it,
            // while nothing of the lost reply reached the player.
            var list = game.WaitFor<UI_Popup_MasterTraining>();
            game.StepUntil(() => list.serverInfo?.cleartrainingids is [1]);
            Assert.Equal(gold, Game.Gold);
            Assert.False(game.Shows<UI_TrainingInfo>());
        });

    /// <summary>From a quiet dojo, opens the coach's course list through the training menu, with the server's state on it.</summary>
    static UI_Popup_MasterTraining OpenCourseList(Game game)
    {
        game.ToQuietLobby();
        game.Click("btn_PrivateTraining");
        game.Click("btn_Training");
        var list = game.WaitFor<UI_Popup_MasterTraining>();
        game.StepUntil(() => list.serverInfo is not null);
        return list;
    }

    static bool Trails(ProgressBar? run) => run is { Value: > 0, Foreground.Alpha: > 0 };
}
