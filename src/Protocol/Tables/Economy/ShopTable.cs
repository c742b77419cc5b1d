namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One offer of the shop.</summary>
public sealed class ShopTable : ITableRow
{
    public string bannerImage = "";
    public string promotionName = "";
    public ShopGoods data = new();

    public static string TableName => "QZ_Shop_Table";

    /// <summary>Most cells fill the goods record, which the server sends in the same shape.</summary>
    static readonly Columns<ShopTable> Columns = new()
    {
        r => r.data = new ShopGoods { IsTable = true },
        { 0, (r, c) => r.data.id = c.Long },
        { 4, (r, c) => r.data.aosproductid = c.DashlessText },
        { 5, (r, c) => r.data.iosproductid = c.DashlessText },
        { 11, (r, c) => r.data.itemid = c.IdIn<ItemTable>().Long },
        { 12, (r, c) => r.data.realamount = c.Int },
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
