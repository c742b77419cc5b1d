namespace Fivefold.Protocol.Tables.Locale;

/// <summary>The symbol of a real currency.</summary>
public sealed class CurrencyCodeTable : ITableRow
{
    public long id;
    public string currencycode = "";
    public string currencysymbol = "";

    public static string TableName => "QZ_CurrencyCode_Table";

    static readonly Columns<CurrencyCodeTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.currencycode = v },
        { 2, CellType.Text, (r, v) => r.currencysymbol = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
