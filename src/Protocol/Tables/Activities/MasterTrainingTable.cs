namespace Fivefold.Protocol.Tables.Activities;

/// <summary>One coach training.</summary>
public sealed class MasterTrainingTable : ITableRow
{
    public long id;
    public int contentsid;
    public MasterTrainingType type;
    public int maxPoint;
    public int gainPoint;
    public int gainTrainingPoint;
    public int totalTrainingTime;
    public int max_RewardID;
    public string training_Icon = "";
    public WealthType priceType;
    public int priceValue;

    public static string TableName => "QZ_Master_Training_Table";

    static readonly Columns<MasterTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int.In<ContentsTable>(), (r, v) => r.contentsid = v },
        { 3, CellType.Enum<MasterTrainingType>(), (r, v) => r.type = v },
        { 4, CellType.Int, (r, v) => r.maxPoint = v },
        { 5, CellType.Int, (r, v) => r.gainPoint = v },
        { 6, CellType.Int, (r, v) => r.gainTrainingPoint = v },
        { 7, CellType.Int, (r, v) => r.totalTrainingTime = v },
        { 8, CellType.Int.In<RewardTable>(), (r, v) => r.max_RewardID = v },
        { 9, CellType.Text, (r, v) => r.training_Icon = v },
        { 10, CellType.Enum<WealthType>(), (r, v) => r.priceType = v },
        { 11, CellType.Int, (r, v) => r.priceValue = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
