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

    public void parse(TableRow row)
    {
        id = row[0].Int;
        limitLevel = row[2].Int;
        unlockTimeZone = row[3].NameOf<TimeZone>();
        costCount = row[4].Int;
        costExhaustion = row[5].Int;
        playerExp = row[6].Int;
        type = (ContentType)id;
        StatExp = row[7].Text == "-" ? [] : row[7].IntList;
    }
}
