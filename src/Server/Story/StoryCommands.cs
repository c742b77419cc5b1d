namespace Fivefold.Server.Story;

/// <summary>
/// The story: chapters of stages. Stage battles earn clear points; full points open the boss road, the boss's
/// followers and then the boss, whose fall clears the stage. A chapter whose every stage is cleared pays its reward
/// once, and then the next chapter opens; after the last one the story offers stage battles only.
/// </summary>
static partial class StoryCommands
{
    const int StageBattle = (int)ContentType.StoryMode_Minion_Battle;
    const int BossRoad = (int)ContentType.StoryMode_Boss_Battle;

    /// <summary>Hair, face, accessory and hand indices, and the suit's top and bottom.</summary>
    const int BossLookValues = 6;

    [Handles(Commands.StoryModeEnter)]
    static ToC_StoryModeEnter Enter(PlayerContext player)
    {
        var story = Progress(player);
        return new()
        {
            status = story.Status,
            chapterid = story.ChapterId,
            stagetableid = story.StageId,
            clearpoint = story.ClearPoint,
            bossinfo = story.BossInfo,
        };
    }

    [Handles(Commands.StoryScenarioComplete)]
    static ToC_StoryScenarioComplete CompleteScenario(PlayerContext player)
    {
        var story = Progress(player);
        if (story.Status == StoryModeStateType.First)
            story.Status = StoryModeStateType.Chapter_Normal;
        return new()
        {
            status = story.Status,
            chapterid = story.ChapterId,
            stagetableid = story.StageId,
            clearpoint = story.ClearPoint,
        };
    }

    [Handles(Commands.StoryBattleStart)]
    static ToC_StoryBattleStart Start(PlayerContext player)
    {
        var road = player.Args.Number("battletype", StoryStageType.Minion, StoryStageType.Boss);
        var story = Progress(player);
        Refusal.Unless(story.Status != StoryModeStateType.First && story.Status != StoryModeStateType.ChapterAllClear);
        if (road == StoryStageType.Boss)
        {
            Refusal.Unless(story.Status == StoryModeStateType.Chapter_Normal, ResultCode.ContentClosed);
            Refusal.Unless(story.ClearPoint >= Stage(player, story).maxClearPoint, ResultCode.TooEarly);
        }
        player.Start(new() { ContentId = road == StoryStageType.Boss ? BossRoad : StageBattle, StoryRoad = road });
        return new();
    }

    /// <summary>
    /// Closes a stage battle, or the boss road after the duel or a lost follower wave. The road pays nothing of its
    /// own: the chapter's reward stands for it.
    /// </summary>
    [Handles(Commands.StoryBattleComplete, MidFlow = true)]
    static ToC_StoryBattleComplete Complete(PlayerContext player)
    {
        var won = player.Args.Bool("issucceed");
        var story = Progress(player);
        var started = player.Character.Started;
        var battle = player.Finish(started?.ContentId == BossRoad ? BossRoad : StageBattle);
        var stage = Stage(player, story);
        var minions = stage.monsterIdDic[StoryStageType.Minion];

        REWARD_INFO reward = new();
        if (battle.StoryRoad == StoryStageType.Minion)
        {
            if (won)
                story.ClearPoint = Math.Min(stage.maxClearPoint, story.ClearPoint + minions.clearPoint);
            if (minions.rewardInfo is { } stakes)
                reward = player.Grant(won ? stakes.win : stakes.lose);
        }
        else if (won)
            ClearStage(player, story, stage);

        var content = player.Tables.Contents[battle.ContentId];
        return new()
        {
            battletype = (int)battle.StoryRoad,
            clearpoint = story.ClearPoint,
            reward = reward,
            contentsdata = player.Settle(
                battle,
                won ? content.playerExp : content.playerExp / 2,
                stat => content.StatExp?.ElementAtOrDefault((int)stat) ?? 0
            ),
        };
    }

    [Handles(Commands.StoryChapterAllClearReward)]
    static ToC_StoryChapterAllClearReward ClaimChapter(PlayerContext player)
    {
        var story = Progress(player);
        Refusal.Unless(story.Status == StoryModeStateType.ChapterAllClear, ResultCode.TooEarly);
        var reward = player.Grant(Stage(player, story).stageRewardID);
        var next = player.Tables.Stages.FirstOrDefault(stage => stage.chapter == Chapter(player, story).chapter + 1);
        if (next is null)
        {
            // The stage battles after the last chapter are fought on a stage of their own, whose text promises no boss.
            if (player.Tables.ExtraStage is { } extra)
                MoveTo(player, story, extra, StoryModeStateType.ExtraMode);
            else
                story.Status = StoryModeStateType.ExtraMode;
            return new() { reward = reward, islaststage = true };
        }
        MoveTo(player, story, next, StoryModeStateType.Chapter_Normal);
        return new() { reward = reward };
    }

    [Handles(Commands.SetStoryModeBossInfo)]
    static ToC_SetStoryModeBossInfo KeepBossLook(PlayerContext player)
    {
        var look = player.Args.Text("bossinfo");
        var values = look.Split(';');
        Refusal.Unless(
            values.Length == BossLookValues && values.All(value => long.TryParse(value, out var n) && n >= 0)
        );
        Progress(player).BossInfo = look;
        return new();
    }

    [Handles(Commands.CheatChangeStoryModeStage)]
    static ToC_CheatChangeStoryModeStage ChangeStage(PlayerContext player)
    {
        var (stageId, status) = (
            player.Args.Long("stageid"),
            player.Args.Number("status", StoryModeStateType.First, StoryModeStateType.ExtraMode)
        );
        var stage = Stage(player.Tables, stageId);
        Refusal.Unless(stage is not null);
        MoveTo(player, Progress(player), stage!, status);
        return new();
    }

    /// <summary>The player's story, begun at the first stage of the first chapter on the first visit.</summary>
    static SavedStory Progress(PlayerContext player)
    {
        var story = player.Character.Story;
        if (story.ChapterId == 0)
        {
            MoveTo(player, story, player.Tables.Stages[0], StoryModeStateType.First);
            if (player.Options.NewAccountStoryAtBoss)
                story.ClearPoint = Stage(player, story).maxClearPoint;
        }
        return story;
    }

    static void ClearStage(PlayerContext player, SavedStory story, RevengeModeStageTable stage)
    {
        var next = player.Tables.Stages.FirstOrDefault(row => row.chapter == stage.chapter && row.stage > stage.stage);
        if (next is null)
        {
            // The chapter's reward waits; the stage stays, as the one whose reward it is, and so does the look of the
            // boss beaten on it, whom the chapter's end shows.
            story.Status = StoryModeStateType.ChapterAllClear;
            return;
        }
        MoveTo(player, story, next, StoryModeStateType.Chapter_Normal);
    }

    static void MoveTo(PlayerContext player, SavedStory story, RevengeModeStageTable stage, StoryModeStateType status)
    {
        story.Status = status;
        story.ChapterId = player.Tables.Chapters.Values.First(chapter => chapter.chapter == stage.chapter).id;
        story.StageId = stage.id;
        story.ClearPoint = 0;
        story.BossInfo = "";
    }

    static RevengeModeStageTable Stage(PlayerContext player, SavedStory story) =>
        Stage(player.Tables, story.StageId) ?? player.Tables.Stages[0];

    static RevengeModeStageTable? Stage(GameTables tables, long id) =>
        tables.Stages.Find(stage => stage.id == id)
        ?? (tables.ExtraStage is { } extra && extra.id == id ? extra : null);

    static RevengeModeChapterTable Chapter(PlayerContext player, SavedStory story) =>
        player.Tables.Chapters[story.ChapterId];
}
