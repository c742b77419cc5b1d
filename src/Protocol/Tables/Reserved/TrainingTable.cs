namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A general training with eight free values.</summary>
public sealed class TrainingTable : ICSVListParser
{
    public int id;
    public int type;
    public string bgResource = "";
    public int masterModelId;
    public int resourceId;
    public float value1;
    public float value2;
    public float value3;
    public float value4;
    public float value5;
    public float value6;
    public float value7;
    public float value8;

    static readonly Columns<TrainingTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.type = v },
        { 2, CellType.Text, (r, v) => r.bgResource = v },
        { 3, CellType.Int, (r, v) => r.masterModelId = v },
        { 4, CellType.Int, (r, v) => r.resourceId = v },
        { 5, CellType.Float, (r, v) => r.value1 = v },
        { 6, CellType.Float, (r, v) => r.value2 = v },
        { 7, CellType.Float, (r, v) => r.value3 = v },
        { 8, CellType.Float, (r, v) => r.value4 = v },
        { 9, CellType.Float, (r, v) => r.value5 = v },
        { 10, CellType.Float, (r, v) => r.value6 = v },
        { 11, CellType.Float, (r, v) => r.value7 = v },
        { 12, CellType.Float, (r, v) => r.value8 = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
