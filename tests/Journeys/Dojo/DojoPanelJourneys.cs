namespace Fivefold.Journeys.Dojo;

public sealed class DojoPanelJourneys
{
    /// <remarks>
    /// The buttons twinkle and the free training's badge pulses all the time; that used to make the panel upload all
    /// of its batches again in every frame.
    /// </remarks>
    [Fact]
    public void TheDojosTwinklesUploadThemselvesAloneFrameAfterFrame() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var panel = game.WaitFor<LobbyMainController>().lobbyUIPanel.Require<Panel>();
            game.Host.Draw = () => _ = panel.Batches;
            game.StepSeconds(1);
            var before = panel.Batches.Select(batch => (batch, batch.Version)).ToList();
            game.StepSeconds(1);

            var quads = before.Sum(pair => pair.batch.Vertices.Count) / 4;
            var kept =
                before.Where(pair => pair.batch.Version == pair.Version).Sum(pair => pair.batch.Vertices.Count) / 4;
            Assert.True(kept >= quads * 3 / 4, $"{kept} of the panel's {quads} quads kept their batches");
            Assert.Contains(before, pair => pair.batch.Version != pair.Version);
        });
}
