namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A medicine that the trainer makes, and its price.</summary>
public sealed class TrainerShopTable : ITableRow
{
    public long id;
    public int itemID;
    public WealthType wealthType;
    public int price;
    public List<int>? PurchaseCount;
    public int maxHoldingCount;
    public string iconResourceName = "";
    public string itemName = "";
    public string itemEffectDetail = "";

    public static string TableName => "QZ_TrainerShop_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        itemID = row[2].IdIn<ItemTable>().Int;
        wealthType = row[3].As<WealthType>();
        price = row[4].Int;
        PurchaseCount = row[5].IntList;
        maxHoldingCount = row[6].Int;
        iconResourceName = row[7].Text;
        itemName = row[8].StringKey;
        itemEffectDetail = row[9].StringKey;
    }
}
