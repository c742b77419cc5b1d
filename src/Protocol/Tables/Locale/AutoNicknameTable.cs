namespace Fivefold.Protocol.Tables.Locale;

/// <summary>The halves that proposed nicknames are made of.</summary>
public sealed class AutoNicknameTable : ITableRow
{
    public long id;
    public string prefix = "";
    public string suffix = "";

    public static string TableName => "QZ_NicknameAuto_Table";

    static readonly Columns<AutoNicknameTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.prefix = v },
        { 2, CellType.Text, (r, v) => r.suffix = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
