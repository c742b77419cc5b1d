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

    static readonly Columns<AutoTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int.In<ContentsTable>(), (r, v) => r.contentsId = v },
        { 2, CellType.Int, (r, v) => r.gainStatTerm = v },
        { 3, CellType.Int, (r, v) => r.trainingTimeCount = v },
        { 4, CellType.Int, (r, v) => r.sceneChangeTerm = v },
        { 5, 5, CellType.PerMainStat(CellType.Int), (r, v) => r.gainStatDic = v },
        { 10, CellType.Int, (r, v) => r.gainTrainingPoint = v },
        { 11, CellType.Int, (r, v) => r.gainGold = v },
        { 12, CellType.Int, (r, v) => r.coolTime = v },
        r => r.trainingDuration = r.trainingTimeCount * r.gainStatTerm,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
