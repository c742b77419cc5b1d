/*
 * Plays a player's first day and first half hour in the dojo by pressing the game's buttons, then
 * checks balances, stats, time of day and open screens. Each test passes Journey.Play one script,
 * or two where the second plays the game after a restart. The helpers at the end read live client
 * state, so a value to be compared has to be taken before the step that changes it. Intercept
 * gives the requests sent, and ServerRecord the server's side of a comparison.
 */
using static Fivefold.Protocol.Enums.TrainingGrade;

namespace Fivefold.Journeys.Dojo;

public class FirstDayJourneys
{
    const long Tonic = 5001;

    [Fact]
    public void ADayOfTrainingAndSparringIsAllThereAfterARestart()
    {
        // Carries the first run's result into the second. It is a finished string, so loading the
        // player again cannot change it.
        var standing = "";
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                var (goldAtFirst, powerAtFirst) = (Game.Gold, ProfileData.currPlayer.combatPower);
                game.Click("btnStartMisson");
                game.StepUntil(() => CoreSystemContainer.MasterMission.state == MissionState.Playing);

                game.SpendTheDay(Perfect, Success);
                Assert.Equal(
                    ResourceSceneType.base_map_herodojo_night,
                    UIManager.instance.currScene!.resourceSceneType
                );
                Assert.True(game.ShowsText("10/10"));

                // Taken between the day's work and the reward, so the check below proves two
                // gains: the day raised gold above goldAtFirst, and the reward raised it again.
                var goldBeforeMissions = Game.Gold;
                game.Click("btnGetReward");
                game.Settle();
                Assert.True(Game.Gold > goldBeforeMissions && goldBeforeMissions > goldAtFirst);

                // A tonic brewed and one drunk after the day's fights.
                game.Click("btn_Herbalist");
                var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
                game.Click(herbalist.listParents.GetAllInChildren<Button>()[0]);
                game.Click(herbalist.btn_UseGoods.btn_ok);
                game.Settle();
                game.LeaveHerbalist();
                // Read after the brew and before the drink. With 3 tonics here the wait ends at 2,
                // and the energy must then be above this reading.
                var (tonics, energy) = (HerbMedicine.Owned(Tonic), ExhaustionManager.instance.getExhaustion());
                game.Click("btn_exhaustionPopup");
                game.Click("btn_useMedicine");
                game.StepUntil(() => HerbMedicine.Owned(Tonic) == tonics - 1);
                Assert.True(ExhaustionManager.instance.getExhaustion() > energy);
                game.Back();
                game.Settle();
                Assert.True(game.WaitFor<MissionBoard>().btnStartMisson.IsRunning);
                Assert.True(ProfileData.currPlayer is { level: >= 3 } player && player.combatPower > powerAtFirst);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
                standing = Standing();
            },
            game =>
            {
                game.ToQuietLobby();
                Assert.Equal(standing, Standing());
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );
    }

    [Theory]
    [InlineData(FrameSettingType.Normal)]
    [InlineData(FrameSettingType.High)]
    public void TrainingEarnsWhatItsGradesAreWorthAtEitherFrameRate(FrameSettingType frameRate) =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            Defines.SetFrame(frameRate);
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");

            // A round's sweep is looked at 0.2 s after it starts, its grade 0.4 s after the stop.
            var marks = new List<(bool IsSweep, float Time, float Exercise)>();
            // Keeps two kinds of screen: the sweep, and one whose last part after a dash parses as
            // a grade with case ignored, such as a name ending in -perfect. The exercise length is
            // the animation's delay times its count, taken from the module then playing.
            game.Passing += screen =>
            {
                if (screen == "training-sweep" || Enum.TryParse<TrainingGrade>(screen.Split('-')[^1], true, out _))
                {
                    var motion = CoreSystemContainer.Training.playingAnimModule!;
                    marks.Add((screen == "training-sweep", Clock.Time, motion._delay * motion._count));
                }
            };

            // The free training has to come first: it must leave the points as they were, and the
            // one after it must take exactly costValue.
            var points = TrainingPoints;
            TrainAndCheck(isFree: true);
            Assert.Equal(points, TrainingPoints);
            TrainAndCheck(isFree: false);
            Assert.Equal(points - CoreSystemContainer.Training.selectTraining.costValue, TrainingPoints);

            void TrainAndCheck(bool isFree)
            {
                var before = TrainedExp(StatusType.Strength);
                game.Train(StatusType.Strength, Perfect, Fail, Fail, Success, Perfect);
                var run = CoreSystemContainer.Training.playingData;
                Assert.Equal(isFree, CoreSystemContainer.Training.isFreeTraining);
                // The grades travel as numbers, Perfect 2, Success 1 and Fail 0, which makes
                // 2;0;0;1;2 of the five played. Last picks this training's report, as the first
                // one is still in Fetched on the second call.
                Assert.EndsWith(
                    "results=2;0;0;1;2",
                    Uri.UnescapeDataString(traffic.Fetched.Last(path => path.Contains("SingleTrainingEnd")))
                );
                Assert.Equal(
                    run.controlResult.Select(run.RewardFor).Sum(round => round.Loops * round.ExpPerLoop),
                    TrainedExp(StatusType.Strength) - before,
                    0.01
                );

                // The next round comes after the exercise's loops and a second's rest, in game time at either rate.
                var rounds = marks
                    .Zip(marks.Skip(1))
                    .Where(pair => !pair.First.IsSweep && pair.Second.IsSweep)
                    .ToList();
                // A pair is kept where a sweep directly follows a grade. Five rounds give four
                // such pairs, as nothing follows the last grade.
                Assert.Equal(run.maxGameCount - 1, rounds.Count);
                // Both marks are taken back to their events first. A grade seen at 10.4 s means a
                // stop at 10.0; after 2 s of exercise and 1 s of rest the sweep starts at 13.0 and
                // is seen at 13.2, leaving 0. Two frames either way are allowed, about 0.033 s at
                // 60 frames a second.
                Assert.All(
                    rounds,
                    pair =>
                        Assert.InRange(
                            pair.Second.Time - 0.2f - (pair.First.Time - 0.4f) - (pair.First.Exercise + 1),
                            -2f / App.TargetFrameRate,
                            2f / App.TargetFrameRate
                        )
                );
                // Without this the second training's pairs would include the first's, and the last
                // old grade would pair with the first new sweep.
                marks.Clear();
            }
        });

    [Fact]
    public void EscapeStepsBackFromEveryScreen() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btnStartMisson");
            game.StepUntil(() => CoreSystemContainer.MasterMission.state == MissionState.Playing);
            foreach (
                var entrance in (string[])
                    [
                        "btn_PrivateTraining",
                        "btn_Sparring",
                        "btn_Herbalist",
                        "btn_Option",
                        "btn_exhaustionPopup",
                        "btnReward",
                    ]
            )
            {
                game.Click(entrance);
                game.StepSeconds(1);
                if (entrance == "btn_Herbalist")
                    game.LeaveHerbalist();
                else
                    game.Back();
                game.StepSeconds(1);
                Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
                Assert.All(
                    Scenes.FindAll<PopupBase>().Where(popup => popup.IsRunning),
                    popup => Assert.IsType<MissionBoard>(popup)
                );
                Assert.True(UIManager.instance.currScene!.IsActive);
            }

            game.Click("btn_Sparring");
            game.Click("btn_fight");
            game.WaitFor<UI_Popup_Versus>();
            game.Back();
            game.WaitFor<UI_Popup_Sparring>();
            game.Back();

            game.Click("btn_PrivateTraining");

            game.Click("btn_SingleTraining");
            game.Click("btn_TrainAgility");
            game.WaitForScene(SceneState.selftraining_fightpoint);
            game.Click("btn_start");

            // While the loading screen fades out the back key does not pause.
            game.StepUntil(() => !TransitionManager.instance.IsShown);
            game.Back();
            var pin = game.WaitFor<SingleTrainingProcess>().pinArea.Node;
            // The pin's position stands for the pause: unchanged after 0.3 s it is frozen, and
            // moved after the second back key the game runs again.
            var frozenAt = pin.LocalPosition;
            game.StepSeconds(0.3f);
            Assert.Equal(frozenAt, pin.LocalPosition);
            game.Back();
            game.StepSeconds(0.3f);
            Assert.NotEqual(frozenAt, pin.LocalPosition);
            Assert.False(game.Shows<UI_Popup_Pause>());
        });

    [Fact]
    public void TheFirstHalfHourBringsLevelsASlotAndANightWithoutStrandingThePlayer() =>
        Journey.Play(game =>
        {
            const int HalfAnHour = 1800;
            var traffic = game.Intercept();
            game.ToQuietLobby();
            var (sawNight, leastGold) = (false, Game.Gold);
            // Even turns train while at least 10 training points are left and the other turns
            // spar, so a lack of points does not stall the loop. The time is tested between turns,
            // and the last turn may end past 1800 s.
            for (var turn = 0; Clock.RealTime < HalfAnHour; turn++)
            {
                if (turn % 2 == 0 && TrainingPoints >= 10)
                {
                    game.Click("btn_PrivateTraining");
                    game.Click("btn_SingleTraining");
                    game.Train(MainStats.All[turn % MainStats.All.Count], Success, Perfect, Success, Fail);
                }
                else
                    SparWithWhoeverIsNext(game);

                if (CoreSystemContainer.Contents.currContentType != ContentType.MainLobby)
                    game.Back();
                game.Settle();
                sawNight |= TimeManager.currentTimeZone == TimeZone.Night;
                leastGold = Math.Min(leastGold, Game.Gold);
            }

            Assert.True(sawNight);
            Assert.InRange(ProfileData.currPlayer.level, 5, 15);

            // The tonics in the bag keep the player going for a few more bouts, and gold never ran short of a brew.
            var bout = TableManager.instance.getContents(ContentType.Sparring_Vs_Battle)!.costExhaustion;
            var tonic = TableManager.instance.getHerbMedicineTable(1)!.restoreValue;
            // Energy now plus what the owned tonics would restore must pay for five bouts. At a
            // cost of 10, energy 10 and two tonics of 20 give exactly 50 and pass.
            Assert.True(ExhaustionManager.instance.getExhaustion() + tonic * HerbMedicine.Owned(Tonic) >= 5 * bout);
            Assert.True(leastGold >= TableManager.instance.getTrainerShopTable(1)!.price);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            Assert.Contains(traffic.Fetched, path => path.Contains("Unlock", StringComparison.OrdinalIgnoreCase));
        });

    /// <summary>
    /// When the fight button is not running, the page needs a new list before the bout: by a
    /// refresh if that button can be pressed, otherwise by taking the reward.
    /// </summary>
    static void SparWithWhoeverIsNext(Game game)
    {
        game.Click("btn_Sparring");
        game.Settle();
        var page = game.WaitFor<UI_Popup_Sparring>();
        if (!page.btn_fight.IsRunning)
        {
            game.Click(page.btn_refresh.Interactable ? page.btn_refresh : page.btn_reward);
            game.Settle();
        }
        game.Spar();
    }

    static int TrainingPoints => ProfileData.GetWealthData(WealthType.TrainingPoint)!.getValue();

    /// <summary>
    /// Experience as one running total, since the bar alone would drop when it turned into a stat
    /// gain. If a gain adds 2 to the stat and takes 100 experience, a trained stat of 6 with 30 in
    /// the bar gives 6 / 2 * 100 + 30 = 330.
    /// </summary>
    static float TrainedExp(StatusType stat) =>
        ProfileData.currPlayer.getTrainingStatOfType(stat)
            / TableManager.instance.getAddStatExp(stat)
            * TableManager.instance.getMaxStatExp(stat)
        + ProfileData.currPlayer.getTrainingExpOfType(stat);

    /// <summary>
    /// Puts the client's state on one line, so a single string comparison covers it and a failure
    /// shows both sides whole.
    /// </summary>
    static string Standing()
    {
        var player = ProfileData.currPlayer;
        var stats = MainStats.All.Select(stat =>
            $"{player.getFinalStatOfType(stat)}+{player.getTrainingExpOfType(stat)}"
        );
        return $"{ProfileData.Nickname} {player.level}+{player.levelexp} {Game.Gold} {TrainingPoints} {string.Join(' ', stats)} {TimeManager.currentTimeZone} {TimeManager.gameTimeCount}";
    }
}
