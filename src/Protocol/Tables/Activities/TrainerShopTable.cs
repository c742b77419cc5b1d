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

    static readonly Columns<TrainerShopTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int.In<ItemTable>(), (r, v) => r.itemID = v },
        { 3, CellType.Enum<WealthType>(), (r, v) => r.wealthType = v },
        { 4, CellType.Int, (r, v) => r.price = v },
        { 5, CellType.IntList, (r, v) => r.PurchaseCount = v },
        { 6, CellType.Int, (r, v) => r.maxHoldingCount = v },
        { 7, CellType.Text, (r, v) => r.iconResourceName = v },
        { 8, CellType.StringKey, (r, v) => r.itemName = v },
        { 9, CellType.StringKey, (r, v) => r.itemEffectDetail = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
