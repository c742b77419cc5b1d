/*
 * Reads one shop row, the item with its price and limits, by running the shared Columns setters
 * from parse.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A medicine that the trainer makes, and its price.</summary>
public sealed class TrainerShopTable : ITableRow
{
    public long id;
    public int itemID;
    public WealthType wealthType;
    public int price;
    /// <summary>
    /// Null for a blank cell or "-"; otherwise one number per ";" part, with 0 for a part that is
    /// none, so "3;x;5" gives 3, 0, 5.
    /// </summary>
    public List<int>? PurchaseCount;
    public int maxHoldingCount;
    public string iconResourceName = "";
    /// <summary>
    /// Holds a key of the string table, not the text to show; itemEffectDetail does the same.
    /// </summary>
    public string itemName = "";
    public string itemEffectDetail = "";

    public static string TableName => "QZ_TrainerShop_Table";

    static readonly Columns<TrainerShopTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.itemID = c.IdIn<ItemTable>().Int },
        { 3, (r, c) => r.wealthType = c.As<WealthType>() },
        { 4, (r, c) => r.price = c.Int },
        { 5, (r, c) => r.PurchaseCount = c.IntList },
        { 6, (r, c) => r.maxHoldingCount = c.Int },
        { 7, (r, c) => r.iconResourceName = c.Text },
        { 8, (r, c) => r.itemName = c.StringKey },
        { 9, (r, c) => r.itemEffectDetail = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
