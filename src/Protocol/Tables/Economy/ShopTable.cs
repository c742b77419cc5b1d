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
        { 0, CellType.Long, (r, v) => r.data.id = v },
        { 4, CellType.Dashless, (r, v) => r.data.aosproductid = v },
        { 5, CellType.Dashless, (r, v) => r.data.iosproductid = v },
        { 11, CellType.Long.In<ItemTable>(), (r, v) => r.data.itemid = v },
        { 12, CellType.Int, (r, v) => r.data.realamount = v },
        { 17, CellType.Int, (r, v) => r.data.buylimitcount = v },
        { 18, CellType.Dashless.In<StringTable>(), (r, v) => r.data.namestring = v },
        { 19, CellType.Dashless.In<StringTable>(), (r, v) => r.data.descstring = v },
        { 20, CellType.Dashless, (r, v) => r.data.imagestring = v },
        { 21, CellType.Dashless, (r, v) => r.bannerImage = v },
        { 22, CellType.Int, (r, v) => r.data.worth = v },
        { 27, CellType.Dashless, (r, v) => r.promotionName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
