namespace Fivefold.Journeys.Story;

/// <summary>The story played by clicking: stage battles, the boss road, the chapter reward and a restart.</summary>
public sealed class StoryJourneys
{
    static RevengeModeSystem Story => CoreSystemContainer.RevengeMode;

    [Fact]
    public void AStageIsFoughtUntilItsBossRoadOpens() =>
        Journey.Play(game =>
        {
            var lobby = game.OpenStory();
            Assert.False(lobby.btnBossEnterObj.btn!.Interactable);
            game.FightStage(win: false);
            Assert.Equal(0, Story.clearPoint);
            for (var battle = 0; battle < 3; battle++)
                game.FightStage(win: true);

            lobby = game.WaitFor<UI_StoryStageLobby>();
            Assert.Equal((100, "100%"), (Story.clearPoint, lobby.labelProgress.Text));
            Assert.True(lobby.btnBossEnterObj.btn!.Interactable);
            AssertEqualToServer();
        });

    static void AssertEqualToServer()
    {
        var stored = ServerRecord.Story();
        Assert.Equal(
            ((int)Story.stateType, Story.chapterTableId, Story.stageTableId, Story.clearPoint),
            ((int)stored["Status"]!, (long)stored["ChapterId"]!, (long)stored["StageId"]!, (int)stored["ClearPoint"]!)
        );
        Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
    }
}
