namespace Fivefold.Journeys.Training;

public sealed class MasterTestJourneys
{
    [Fact]
    public void TheBambooIsBrokenToEachGradeFreeThenPaidAndTheServerAgrees() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_MasterTest");
            var page = game.WaitFor<UI_Popup_MasterTest>();
            game.LookAt("mastertest-page");
            Assert.True(page.masterItems[0].freeTest.ActiveSelf);

            var gold = Game.Gold;
            foreach (var grade in (int[])[1, 2, 3])
                Assert.Equal(SceneState.coachtest_breakbamboo, game.TakeMasterTest(0, grade));
            Assert.False(page.masterItems[0].freeTest.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });
}
