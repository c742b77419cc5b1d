namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A free training that raises every stat.</summary>
public sealed class FreeSingleTrainingTable : ICSVListParser
{
    public long id;
    public int actionCount;
    public int actionLoopCount;
    public int getVitalityValue;
    public int getStrengthValue;
    public int getAgilityValue;
    public int getMentalValue;
    public int getConcentrationValue;
    public int coolTime;

    static readonly Columns<FreeSingleTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.actionCount = v },
        { 2, CellType.Int, (r, v) => r.actionLoopCount = v },
        { 3, CellType.Int, (r, v) => r.getVitalityValue = v },
        { 4, CellType.Int, (r, v) => r.getStrengthValue = v },
        { 5, CellType.Int, (r, v) => r.getAgilityValue = v },
        { 6, CellType.Int, (r, v) => r.getMentalValue = v },
        { 7, CellType.Int, (r, v) => r.getConcentrationValue = v },
        { 8, CellType.Int, (r, v) => r.coolTime = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
