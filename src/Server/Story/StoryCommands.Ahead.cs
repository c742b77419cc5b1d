namespace Fivefold.Server.Story;

static partial class StoryCommands
{
    /// <summary>
    /// Stands a new character's story at the first stage of a later chapter, as a player who has played the chapters
    /// before it: each of their stages won in as few battles as fill its points, then its boss road, each chapter's
    /// reward paid, and the fighter trained until each main stat matches that of the chapter's last boss.
    /// </summary>
    public static void BeginAt(PlayerContext player, int chapter)
    {
        var tables = player.Tables;
        var stages = tables.Stages.FindAll(stage => stage.chapter == chapter);
        if (stages.Count == 0)
            throw new InvalidOperationException($"The story has no chapter {chapter}.");

        var (stageBattle, bossRoad) = (tables.Contents[StageBattle], tables.Contents[BossRoad]);
        foreach (var stage in tables.Stages.TakeWhile(stage => stage.chapter < chapter))
        {
            var minions = stage.monsterIdDic[StoryStageType.Minion];
            var battles = (stage.maxClearPoint + minions.clearPoint - 1) / minions.clearPoint;
            if (minions.rewardInfo is { } stakes)
                player.Grant(stakes.win, battles);
            player.GainLevelExp(battles * stageBattle.playerExp + bossRoad.playerExp);
            if (stage.type == StoryType.last)
                player.Grant(stage.stageRewardID);
        }

        var story = player.Character.Story;
        MoveTo(player, story, stages[0], StoryModeStateType.First);
        if (player.Options.NewAccountStoryAtBoss)
            story.ClearPoint = stages[0].maxClearPoint;
        TrainToMatch(player, tables.Monsters[stages[^1].monsterIdDic[StoryStageType.Boss].bossId]);
    }

    /// <summary>Trains each main stat by the training's own steps until it reaches the monster's, or its limit.</summary>
    static void TrainToMatch(PlayerContext player, MonsterTable rival)
    {
        var tables = player.Tables;
        var target = GameTables.StatMap(stat => (int)rival.maxStats[Array.IndexOf(GameTables.MainStats, stat)]);
        bool Short(StatusType stat) =>
            !player.IsFullyTrained(stat) && player.StatTable.stat[stat.ToString()] < target[stat.ToString()];
        while (GameTables.MainStats.Any(Short))
            player.GainStatExp(stat => Short(stat) ? (int)tables.StatExp.maxStats[stat] : 0);
    }
}
