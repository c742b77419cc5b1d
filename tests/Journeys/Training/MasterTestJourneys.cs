namespace Fivefold.Journeys.Training;

public sealed class MasterTestJourneys
{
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
            foreach (var grade in (int[])[1, 2, 3])
                Assert.Equal(SceneState.coachtest_blowcandle, game.TakeMasterTest(1, grade));
            Assert.Equal([1, 2, 3], GradesSent(traffic));
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    static int[] GradesSent(Relay traffic) =>
        [
            .. traffic
                .Fetched.Where(path => path.Contains(Commands.MasterTestComplete))
                .Select(path => int.Parse(path[(path.LastIndexOf("grade=", StringComparison.Ordinal) + 6)..])),
        ];
}
