/*
 * Reads an auto training job from its table row and works out its full length. parse runs the
 * shared column map, which fills the plain fields, gathers the stat gains into a dictionary and
 * derives trainingDuration.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A server-timed training job; times are in seconds.</summary>
public sealed class AutoTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public int gainStatTerm;
    public int trainingTimeCount;
    public int sceneChangeTerm;
    public int gainTrainingPoint;
    public int gainGold;
    public int coolTime;
    public int trainingDuration;
    public Dictionary<StatusType, int> gainStatDic = [];

    public static string TableName => "QZ_AutoTraining_Table";

    /// <summary>
    /// The entry { 5, 5, ... } covers five columns from 5 on, so the next one is 10. The last entry
    /// reads no column: it needs both factors filled first, and a term of 60 with a count of 10
    /// gives 600 seconds.
    /// </summary>
    static readonly Columns<AutoTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.contentsId = c.IdIn<ContentsTable>().Int },
        { 2, (r, c) => r.gainStatTerm = c.Int },
        { 3, (r, c) => r.trainingTimeCount = c.Int },
        { 4, (r, c) => r.sceneChangeTerm = c.Int },
        { 5, 5, (r, row, first) => r.gainStatDic = row.PerMainStat(first, c => c.Int) },
        { 10, (r, c) => r.gainTrainingPoint = c.Int },
        { 11, (r, c) => r.gainGold = c.Int },
        { 12, (r, c) => r.coolTime = c.Int },
        r => r.trainingDuration = r.trainingTimeCount * r.gainStatTerm,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
