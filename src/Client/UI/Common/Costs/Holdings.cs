namespace Fivefold.Client.UI.Common.Costs;

/// <summary>How much the player has of something that can be a price: a currency or a countable item.</summary>
public static class Holdings
{
    public static bool IsCurrency(long itemId) => ProfileData.GetWealthData((WealthType)itemId) is not null;

    public static int Of(WealthType currency) => ProfileData.GetWealthData(currency)?.getValue() ?? 0;

    public static int Of(long itemId, ItemTable? row) =>
        IsCurrency(itemId) ? Of((WealthType)itemId)
        : row is null ? 0
        : ProfileData.currInventory?.getCount(itemId, row.type2) ?? 0;
}
