namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A watched training that earns something each period.</summary>
public sealed class FocusTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public string trainingType = "";
    public int standradTime;
    public int maxCount;
    public List<int> rewardList = [];

    public static string TableName => "QZ_FocusTraining_Table";

    static readonly Columns<FocusTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int.In<ContentsTable>(), (r, v) => r.contentsId = v },
        { 2, CellType.Text, (r, v) => r.trainingType = v },
        { 3, CellType.Int, (r, v) => r.standradTime = v },
        { 4, CellType.IntList, (r, v) => r.rewardList = v ?? [] },
        { 5, CellType.Int, (r, v) => r.maxCount = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
