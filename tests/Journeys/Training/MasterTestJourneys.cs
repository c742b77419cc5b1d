namespace Fivefold.Journeys.Training;

public sealed class MasterTestJourneys
{
    [Fact]
    public void TheBambooIsBrokenToEachGradeFreeThenPaidAndTheServerAgrees() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            Assert.True(page.masterItems[0].freeTest.ActiveSelf);

            var gold = Game.Gold;
            foreach (var grade in (int[])[1, 2, 3])
                Assert.Equal(SceneState.coachtest_breakbamboo, game.TakeMasterTest(0, grade));
            Assert.Equal([1, 2, 3], GradesSent(traffic));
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
