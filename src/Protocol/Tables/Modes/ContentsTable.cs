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
        { 0, (r, c) => r.id = c.Int },
        { 2, (r, c) => r.limitLevel = c.Int },
        { 3, (r, c) => r.unlockTimeZone = c.NameOf<TimeZone>() },
        { 4, (r, c) => r.costCount = c.Int },
        { 5, (r, c) => r.costExhaustion = c.Int },
        { 6, (r, c) => r.playerExp = c.Int },
        { 7, (r, c) => r.StatExp = c.Text == "-" ? [] : c.IntList },
        r => r.type = (ContentType)r.id,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
