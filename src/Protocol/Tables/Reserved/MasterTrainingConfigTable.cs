namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A named value of coach training.</summary>
public sealed class MasterTrainingConfigTable : ICSVListParser
{
    public string key = "";
    public float val1;

    static readonly Columns<MasterTrainingConfigTable> Columns = new()
    {
        { 0, CellType.Text, (r, v) => r.key = v },
        { 4, CellType.Float, (r, v) => r.val1 = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
