namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>What the shop and the mailbox call goods: their own name, else their item's by its kind.</summary>
public static class ShopNames
{
    public static string Of(ShopGoods goods, ItemTable item) =>
        goods.namestring.IsNullOrEmpty() ? OfItem(item) : goods.namestring.GetRegionString();

    /// <summary>A passive card is named by its passive, a skill card by its skill, anything else by its item row.</summary>
    public static string OfItem(ItemTable item)
    {
        var tables = TableManager.instance;
        switch (item.type1)
        {
            case ObjectType1st.Passive
                when tables.getPassiveSkillTable(item.refTableId) is { } ability
                    && tables.getPassiveTable(ability.tableId) is { } passive:
                return BasePassive.CreatePassive(passive.id)?.name is { Length: > 0 } name
                    ? name
                    : passive.nameKey.GetRegionString();
            case ObjectType1st.Equipment when tables.getSkillTable(item.refTableId) is { } skill:
                return skill.nameStringKey.GetRegionString();
            default:
                return item.nameStringId.GetRegionString();
        }
    }
}
