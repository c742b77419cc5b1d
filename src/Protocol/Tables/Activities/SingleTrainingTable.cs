namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A timing mini-game that raises one stat, paid and free.</summary>
public sealed class SingleTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public StatusType statType;
    public int controlCount;
    public WealthType costType;
    public int costValue;
    public int failLoopCount;
    public int successLoopCount;
    public int perfectLoopCount;
    public int failStatGainValue;
    public int successStatGainValue;
    public int perfectStatGainValue;
    public int freeFailLoopCount;
    public int freeSuccessLoopCount;
    public int freePerfectLoopCount;
    public int freeFailStatGainValue;
    public int freeSuccessStatGainValue;
    public int freePerfectStatGainValue;
    public string iconName = "";

    public static string TableName => "QZ_SingleTraining_Table";

    static readonly Columns<SingleTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int.In<ContentsTable>(), (r, v) => r.contentsId = v },
        { 3, CellType.Enum<StatusType>(), (r, v) => r.statType = v },
        { 4, CellType.Int, (r, v) => r.controlCount = v },
        { 5, CellType.Enum<WealthType>(), (r, v) => r.costType = v },
        { 6, CellType.Int, (r, v) => r.costValue = v },
        { 7, CellType.Int, (r, v) => r.failLoopCount = v },
        { 8, CellType.Int, (r, v) => r.successLoopCount = v },
        { 9, CellType.Int, (r, v) => r.perfectLoopCount = v },
        { 10, CellType.Int, (r, v) => r.failStatGainValue = v },
        { 11, CellType.Int, (r, v) => r.successStatGainValue = v },
        { 12, CellType.Int, (r, v) => r.perfectStatGainValue = v },
        { 13, CellType.Int, (r, v) => r.freeFailLoopCount = v },
        { 14, CellType.Int, (r, v) => r.freeSuccessLoopCount = v },
        { 15, CellType.Int, (r, v) => r.freePerfectLoopCount = v },
        { 16, CellType.Int, (r, v) => r.freeFailStatGainValue = v },
        { 17, CellType.Int, (r, v) => r.freeSuccessStatGainValue = v },
        { 18, CellType.Int, (r, v) => r.freePerfectStatGainValue = v },
        { 19, CellType.Text, (r, v) => r.iconName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
