namespace Fivefold.Protocol.Tables.Locale;

/// <summary>The halves that proposed nicknames are made of.</summary>
public sealed class AutoNicknameTable : ITableRow
{
    public long id;
    public string prefix = "";
    public string suffix = "";

    public static string TableName => "QZ_NicknameAuto_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        prefix = row[1].Text;
        suffix = row[2].Text;
    }
}
