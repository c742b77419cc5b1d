namespace Fivefold.Dev.Battles;

/// <summary>
/// The story's battles as its stage lobby sets them up, from a stage that the hand picks, with a player who answers the
/// ring now in time, now late and now not at all.
/// </summary>
internal static class StoryStages
{
    static RevengeModeSystem Story => CoreSystemContainer.RevengeMode;

    /// <summary>A wave of a random stage: its minions, or its boss's followers.</summary>
    public static void Wave(Random hand)
    {
        var stages = AllStages();
        Enter(stages[hand.Next(stages.Count)]);
        var followers = hand.Next(2) == 0;
        Story.isBoss = false;
        Story.selectStage(StoryStageType.Minion);
        Story.selectButton(followers ? StoryStageType.Boss : StoryStageType.Minion);
        Story.waves = [followers ? Story.BossMinion : Story.minions];
    }

    /// <summary>The duel with the boss of a random stage that has one, as it follows the beaten followers.</summary>
    public static void Boss(Random hand)
    {
        var stages = AllStages()
            .FindAll(id =>
                TableManager.instance.getRevengeStageTable(id)?.monsterIdDic[StoryStageType.Boss].bossId is > 0
            );
        Enter(stages[hand.Next(stages.Count)]);
        Story.isBoss = true;
        Story.selectStage(StoryStageType.Boss);
        Story.selectButton(StoryStageType.Boss);
        Story.waves = [Story.Boss];
    }

    /// <summary>Presses on a ring that is up, somewhere in its shrinking, or lets it pass.</summary>
    public static void Answer(Game game, Random hand)
    {
        var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
        if (ring is not { IsRunning: true } || hand.Next(40) != 0)
            return;
        game.Host.Click(Screen.Size / 2);
    }

    static void Enter(long stage)
    {
        Story.stageTableId = stage;
        Story.createEnemyInstance();
        BattleSystem.Mode = GameMode.StoryMode;
    }

    static List<long> AllStages() =>
        [
            .. TableManager
                .instance.getRevengeChapterTable()
                .Select(chapter => TableManager.instance.getRevengeLastStage(chapter.chapter))
                .OfType<RevengeModeStageTable>()
                .SelectMany(last => Enumerable.Range(1, last.stage).Select(stage => last.id - last.stage + stage)),
        ];
}
