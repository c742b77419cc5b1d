/*
 * Loads one currency row through parse and the Columns declaration. Code and symbol are both read
 * as plain text, so neither is a key into the string table.
 */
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
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.currencycode = c.Text },
        { 2, (r, c) => r.currencysymbol = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
