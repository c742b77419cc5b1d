/*
 * Keeps the story progress last reported by the server and draws the enemies of the current stage.
 * Replies come in through protocolDispatch: entering the mode or finishing a scenario goes through
 * SetProgress, which sets the ids and points and then draws new enemies, while a finished battle
 * updates the points and drops the enemies. Setting a chapter or stage id also looks up its table
 * row, and the derived properties and the drawing of enemies rely on those rows.
 */
namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The player's progress through the story, and the enemies of the current stage.</summary>
public class RevengeModeSystem : CoreSystem
{
    /// <summary>
    /// Returned by protocolDispatch for null and for any reply type it has no case for.
    /// </summary>
    private const int UnknownReply = 500;

    public long chapterTableId
    {
        get;
        // The inner assignment yields the value it stores, so the id and its table row change
        // together.
        set => chapterTable = TableManager.instance.getRevengeChapterTable(field = value);
    }
    public long stageTableId
    {
        get;
        set => stageTable = TableManager.instance.getRevengeStageTable(field = value);
    }
    public RevengeModeChapterTable? chapterTable { get; private set; }
    public RevengeModeStageTable? stageTable { get; private set; }
    public StoryModeStateType stateType { get; private set; }
    public StoryStageType currStageType { get; set; } = StoryStageType.Minion;

    /// <summary>The button that began the current road. Battles of every mode read it, so it rests on <c>Minion</c>.</summary>
    public StoryStageType selectButtonType { get; set; } = StoryStageType.Minion;
    public bool isBoss { get; set; }
    public int beforeClearPoint { get; set; }
    public int clearPoint { get; set; }
    public GameState revengeResult { get; set; }
    public string bossStyleInfo { get; set; } = "";
    public List<List<CharInstance>> waves { get; set; } = [];
    public List<CharInstance> minions { get; private set; } = [];
    public List<CharInstance> BossMinion { get; private set; } = [];
    public List<CharInstance> Boss { get; private set; } = [];

    /// <summary>
    /// Without a table row the id itself stands in as the chapter number.
    /// </summary>
    public int chapter => chapterTable?.chapter ?? (int)chapterTableId;
    public int stage => stageTable?.stage ?? 0;
    public int maxClearPoint => stageTable?.maxClearPoint ?? 100;
    /// <summary>
    /// Reaching the maximum is enough: with a maximum of 100, 100 points count and 99 do not.
    /// Without a stage row the comparison with null is false, whatever the points.
    /// </summary>
    public bool isBossStage => clearPoint >= stageTable?.maxClearPoint;

    /// <summary>Whether the boss's battle is open in this time slot.</summary>
    public bool isBossEnter => CoreSystemContainer.Contents.isContentAvailable(ContentType.StoryMode_Boss_Battle);

    public void selectStage(StoryStageType type) => currStageType = type;

    public void selectButton(StoryStageType type) => selectButtonType = type;

    public int protocolDispatch(ResponseObject? obj)
    {
        switch (obj?.Reply)
        {
            case ToC_StoryModeEnter reply:
                bossStyleInfo = reply.bossinfo;
                // In ExtraMode the chapter after the reported one is set, so a reply with chapter
                // 3 gives 4. The scenario reply below is taken as it stands.
                var showsNextChapter = reply.status == StoryModeStateType.ExtraMode;
                SetProgress(
                    reply.status,
                    reply.chapterid + (showsNextChapter ? 1 : 0),
                    reply.stagetableid,
                    reply.clearpoint
                );
                return obj.Result;
            case ToC_StoryScenarioComplete reply:
                SetProgress(reply.status, reply.chapterid, reply.stagetableid, reply.clearpoint);
                return obj.Result;
            // The right side of the tuple is read before either field is written: with 40 points
            // and a reply of 55, the fields end as 40 and 55.
            case ToC_StoryBattleComplete reply:
                (beforeClearPoint, clearPoint) = (clearPoint, reply.clearpoint);
                // Leaves the enemy lists empty; they are filled again only by createEnemyInstance.
                cachingDataInit();
                return obj.Result;
            default:
                return UnknownReply;
        }
    }

    /// <summary>
    /// Puts new lists in place, waves included, so a list handed out earlier keeps its contents.
    /// </summary>
    public void cachingDataInit() => (waves, minions, BossMinion, Boss) = ([], [], [], []);

    /// <summary>
    /// Empties the present lists in place, so anyone still holding one sees it emptied. Waves are
    /// not touched.
    /// </summary>
    public void clearEnemyList()
    {
        minions.Clear();
        BossMinion.Clear();
        Boss.Clear();
    }

    public void createEnemyInstance()
    {
        clearEnemyList();
        // With no stage row the lists stay empty, since they have already been cleared.
        if (stageTable is null)
            return;
        // The stage must have an entry for both Boss and Minion, as a missing key throws.
        var bossRoad = stageTable.monsterIdDic[StoryStageType.Boss];
        minions = DrawRoster(stageTable.monsterIdDic[StoryStageType.Minion]);
        BossMinion = DrawRoster(bossRoad);
        // A bossId of 0 means the stage has no boss, and the list stays empty.
        if (bossRoad.bossId != 0)
            Boss.Add(createCharInstance(bossRoad.bossId));
    }

    public CharInstance createCharInstance(long monsterId)
    {
        var monster = new CharInstance();
        monster.createLocalEnemy(monsterId);
        return monster;
    }

    private void SetProgress(StoryModeStateType status, long chapterId, long stageId, int points)
    {
        stateType = status;
        chapterTableId = chapterId;
        stageTableId = stageId;
        clearPoint = points;
        // Comes last because it draws from the stage row that the stageTableId setter has just
        // loaded.
        createEnemyInstance();
    }

    /// <summary>
    /// Each place is drawn on its own, so the same monster can appear more than once. An id of 0 is
    /// an empty place and drops out: four draws with one 0 give three monsters.
    /// </summary>
    private List<CharInstance> DrawRoster(ChapterMonsterInfo entry) =>
        [
            .. Enumerable
                .Range(0, MathHelper.RandomValue(entry.minCount_minion, entry.maxCount_minion + 1))
                .Select(_ => entry.minionIds.GetRandomItem())
                .Where(id => id != 0)
                .Select(createCharInstance),
        ];
}
