namespace Fivefold.Journeys.Dojo;

public sealed class EnergyJourneys
{
    [Fact]
    public void TheEnergyDetailsStayOpenAtATapInsideAndCloseAtOneTapOutside() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_exhaustionPopup");
            var gauge = game.WaitFor<ExhaustionContoller>();
            game.StepSeconds(0.5f);

            game.Host.Click(Game.PointOf(gauge.labelTime.Node));
            Assert.True(gauge.exhaustionObject.ActiveSelf);

            // An empty stretch of the dojo's floor.
            game.Host.Click(Screen.Size * new Vector2(0.6f, 0.25f));
            Assert.False(gauge.exhaustionObject.ActiveSelf);
            Assert.False(gauge.soundBox.Node.ActiveSelf);
        });
}
