namespace Fivefold.Protocol.Tables.Locale;

/// <summary>The symbol of a real currency.</summary>
public sealed class CurrencyCodeTable : ITableRow
{
    public long id;
    public string currencycode = "";
    public string currencysymbol = "";

    public static string TableName => "QZ_CurrencyCode_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        currencycode = row[1].Text;
        currencysymbol = row[2].Text;
    }
}
