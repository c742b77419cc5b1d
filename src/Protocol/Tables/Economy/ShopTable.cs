namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One offer of the shop.</summary>
public sealed class ShopTable : ITableRow
{
    public string bannerImage = "";
    public string promotionName = "";
    public ShopGoods data = new();

    /// <summary>The shop tab that lists the goods (a <c>ShopType</c>), or 0 for goods that are only promoted.</summary>
    public int tab;

    /// <summary>The prices stay out of <see cref="data"/>, which shows the goods as they stand in the table.</summary>
    public int pricecash;

    public int pricegold;

    /// <summary>How long after the account's creation the sale ends; 0 for goods that never leave the shop.</summary>
    public int saleHours;

    /// <summary>Offered in a box on arrival in the lobby, from the account's second day on.</summary>
    public bool popup;

    public static string TableName => "QZ_Shop_Table";

    /// <summary>Most cells fill the goods record, which the server sends in the same shape.</summary>
    static readonly Columns<ShopTable> Columns = new()
    {
        r => r.data = new ShopGoods { IsTable = true },
        { 0, (r, c) => r.data.id = c.Long },
        { 2, (r, c) => r.tab = c.Int },
        { 3, (r, c) => r.data.saletype = c.Int },
        { 4, (r, c) => r.data.aosproductid = c.DashlessText },
        { 5, (r, c) => r.data.iosproductid = c.DashlessText },
        { 6, (r, c) => r.pricecash = c.Int },
        { 7, (r, c) => r.pricegold = c.Int },
        { 8, (r, c) => r.data.ribbontype = c.DashlessText },
        { 9, (r, c) => r.data.ribbon = c.IdIn<StringTable>().DashlessText },
        { 10, (r, c) => r.data.newtag = c.Bool },
        { 11, (r, c) => r.data.itemid = c.IdIn<ItemTable>().Long },
        { 12, (r, c) => r.data.realamount = c.Int },
        { 13, (r, c) => r.data.fakeamount = c.Int },
        { 14, (r, c) => r.saleHours = c.Int },
        { 15, (r, c) => r.popup = c.Bool },
        { 17, (r, c) => r.data.buylimitcount = c.Int },
        { 18, (r, c) => r.data.namestring = c.IdIn<StringTable>().DashlessText },
        { 19, (r, c) => r.data.descstring = c.IdIn<StringTable>().DashlessText },
        { 20, (r, c) => r.data.imagestring = c.DashlessText },
        { 21, (r, c) => r.bannerImage = c.DashlessText },
        { 22, (r, c) => r.data.worth = c.Int },
        { 27, (r, c) => r.promotionName = c.DashlessText },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
