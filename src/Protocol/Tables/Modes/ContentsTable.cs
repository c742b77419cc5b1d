namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One content and its entry rules. A cost in action points is negative.</summary>
public sealed class ContentsTable : ITableRow
{
    public int id;
    public int limitLevel;
    public string unlockTimeZone = "";
    public int costCount;
    public int costExhaustion;
    public int playerExp;
    public ContentType type;
    public List<int>? StatExp;

    /// <summary>No column fills this: entry limits come from the server.</summary>
    public int entryCount;

    public static string TableName => "QZ_Contents_Table";

    static readonly Columns<ContentsTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.limitLevel = v },
        { 3, CellType.NameOf<TimeZone>(), (r, v) => r.unlockTimeZone = v },
        { 4, CellType.Int, (r, v) => r.costCount = v },
        { 5, CellType.Int, (r, v) => r.costExhaustion = v },
        { 6, CellType.Int, (r, v) => r.playerExp = v },
        { 7, cell => cell.Text == "-" ? [] : cell.IntList, (r, v) => r.StatExp = v },
        r => r.type = (ContentType)r.id,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
