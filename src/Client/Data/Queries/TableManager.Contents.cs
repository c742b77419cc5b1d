/*
 * Looks up rows of the contents, training, mission, revenge, sparring and league tables. Each list
 * comes from Rows with a selector for one table of the database, and a single row comes from
 * First, given that list, a key column and the value sought. A single-row lookup can give null, so
 * callers must check it.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    public List<ContentsTable> getContentsTable() => Rows(db => db.contentsTable);

    /// <summary>
    /// Casts the enum to its number and looks that up as a row id, so the members' values must stay
    /// equal to the ids in the table.
    /// </summary>
    public ContentsTable? getContents(ContentType contentsId) => getContents((int)contentsId);

    public ContentsTable? getContents(int id) => First(Rows(db => db.contentsTable), row => row.id, id);

    /// <summary>
    /// Builds a new array on each call, empty when Covers accepts no row's unlockTimeZone.
    /// </summary>
    public ContentsTable[] getContentsByTime(TimeZone timeZone) =>
        [.. getContentsTable().Where(row => Covers(row.unlockTimeZone, timeZone))];

    public List<SingleTrainingTable> getSingleTrainingTable()
    {
        var trainings = Rows(db => db.trainingActionTable);
        // An empty table is only logged; the caller still gets a list it can loop over.
        if (trainings.Count == 0)
            Log.Warning("table is null: SingleTrainingTable");
        return trainings;
    }

    public AutoTrainingTable? getAutoTrainingTable(long id) =>
        First(Rows(db => db.autoTrainingTable), row => row.id, id);

    /// <summary>
    /// Matches the contentsId column, not the row's own id as the lookups around it do.
    /// </summary>
    public FocusTrainingTable? getFocusTrainingTable(int contentsId) =>
        First(Rows(db => db.focusTrainingTable), row => row.contentsId, contentsId);

    public List<MasterTestTable> getMasterTestTable() => Rows(db => db.masterTestTable);

    public MasterTestTable? getMasterTestTable(long id) => First(Rows(db => db.masterTestTable), row => row.id, id);

    public List<MasterTrainingTable> getMasterTrainingTable() => Rows(db => db.masterTrainingTable);

    public MasterTrainingTable? getMasterTrainingTable(long id) =>
        First(Rows(db => db.masterTrainingTable), row => row.id, id);

    public MissionTable? getMissionTable(long id) =>
        First(Rows(db => db.missionTable), row => row.id, id)
        ?? Missing<MissionTable>("There is not such MissionTable: " + id);

    public RevengeTable? getRevengeTable(long id) => First(Rows(db => db.revengeTable), row => row.id, id);

    public List<RevengeModeChapterTable> getRevengeChapterTable() => Rows(db => db.revengeModeChapterTable);

    public RevengeModeChapterTable? getRevengeChapterTable(long chapterTableID) =>
        First(Rows(db => db.revengeModeChapterTable), row => row.id, chapterTableID);

    public RevengeModeStageTable? getRevengeStageTable(long stageTableID) =>
        First(Rows(db => db.revengeModeStageTable), row => row.id, stageTableID);

    /// <summary>
    /// Both halves of the pair must match: for chapter 3, a row of chapter 3 with another type is
    /// passed over.
    /// </summary>
    public RevengeModeStageTable? getRevengeLastStage(int chapter) =>
        First(Rows(db => db.revengeModeStageTable), row => (row.chapter, row.type), (chapter, StoryType.last));

    public SparringTable? getSparringTable(long id) => First(Rows(db => db.sparringTable), row => row.id, id);

    public List<LeagueTable> getAllLeagueTable() => Rows(db => db.leagueTable);

    public LeagueTable? getLeagueTable(long id) => First(Rows(db => db.leagueTable), row => row.id, id);

    /// <summary>
    /// One config object rather than rows, so it bypasses Rows and gives null when OrNull does.
    /// </summary>
    public UnderGroundConfig? getUndergroundConfig() => dataBase.OrNull()?.undergroundConfig;
}
