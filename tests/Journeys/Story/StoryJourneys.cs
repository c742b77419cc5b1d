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

    [Fact]
    public void TheBossRoadIsLostAndWonAtTheFollowersAndAtTheDuel() =>
        Journey.Play(game =>
        {
            game.OpenStory();
            for (var battle = 0; battle < 3; battle++)
                game.FightStage(win: true);

            game.FightBossRoad(winFollowers: false, winDuel: false);
            Assert.Equal((101L, 100), (Story.stageTableId, Story.clearPoint));
            AssertEqualToServer();
            game.FightBossRoad(winFollowers: true, winDuel: false);
            Assert.Equal((101L, 100, false), (Story.stageTableId, Story.clearPoint, Story.isBoss));
            AssertEqualToServer();
            game.FightBossRoad(winFollowers: true, winDuel: true);
            Assert.Equal((102L, 0, false), (Story.stageTableId, Story.clearPoint, Story.isBoss));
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
