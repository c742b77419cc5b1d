namespace Fivefold.Protocol.Tables.Economy;

/// <summary>One offer of the shop.</summary>
public sealed class ShopTable : ITableRow
{
    public string bannerImage = "";
    public string promotionName = "";
    public ShopGoods data = new();

    public static string TableName => "QZ_Shop_Table";

    public void parse(TableRow row)
    {
        bannerImage = row[21].DashlessText;
        promotionName = row[27].DashlessText;
        data = new ShopGoods
        {
            IsTable = true,
            id = row[0].Long,
            aosproductid = row[4].DashlessText,
            iosproductid = row[5].DashlessText,
            itemid = row[11].IdIn<ItemTable>().Long,
            realamount = row[12].Int,
            buylimitcount = row[17].Int,
            namestring = row[18].IdIn<StringTable>().DashlessText,
            descstring = row[19].IdIn<StringTable>().DashlessText,
            imagestring = row[20].DashlessText,
            worth = row[22].Int,
        };
    }
}
