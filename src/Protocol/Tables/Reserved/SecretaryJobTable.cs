namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A job of the secretary.</summary>
public sealed class SecretaryJobTable : ICSVListParser
{
    public long id;
    public SecretaryJobType jobType;
    public int typeValue;
    public TimeZone timezone;
    public string img = "";

    static readonly Columns<SecretaryJobTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, cell => (SecretaryJobType)cell.Int, (r, v) => r.jobType = v },
        { 3, CellType.Int, (r, v) => r.typeValue = v },
        { 4, CellType.Enum<TimeZone>(), (r, v) => r.timezone = v },
        { 5, CellType.Text, (r, v) => r.img = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
