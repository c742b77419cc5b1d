/*
 * Answers the shop commands and supplies the lobby's popups and banners, working from the shop
 * table and the character's own record of purchases and refusals. A row with a price can be listed
 * in a tab, while a free one can only be had as a promotion; PriceOf decides which, and IsOnSale
 * applies to both. Buy makes these checks again instead of relying on what the client was shown,
 * then charges, counts the purchase and delivers it directly or by mail.
 */
namespace Fivefold.Server.Shop;

/// <summary>The shop: its tabs of goods, purchases and the promotions that greet a player in the lobby.</summary>
static class ShopCommands
{
    const int FirstTab = 1,
        LastTab = 5;

    /// <summary>Bought goods wait this long in the mailbox.</summary>
    static readonly TimeSpan ShopMailKeeps = TimeSpan.FromDays(30);

    /// <summary>
    /// Goods that have reached their limit stay in the list, with buycount telling how many were
    /// bought; a tab appears only once it has a row to show.
    /// </summary>
    [Handles(Commands.EnterShop)]
    static ToC_EnterShop EnterShop(PlayerContext player)
    {
        // The whole list is sent, whichever version the client holds.
        _ = player.Args.Int("ver");
        var tabs = new Dictionary<int, ShopTab>();
        foreach (var row in player.Tables.Shop.Where(row => IsListed(row) && IsOnSale(player, row)))
        {
            if (!tabs.TryGetValue(row.tab, out var tab))
                tabs[row.tab] = tab = new ShopTab { tabname = TabNameKey(row.tab) };
            tab.goods[row.data.id] = Live(player, row);
        }
        return new() { shopgoods = tabs.OrderBy(tab => tab.Key).ToDictionary() };
    }

    /// <summary>
    /// The checks come before Pay, and Pay refuses before it takes anything, so a refused purchase
    /// leaves balance and count as they were.
    /// </summary>
    [Handles(Commands.BuyShopItem)]
    static ToC_BuyShopItem Buy(PlayerContext player)
    {
        var id = player.Args.Long("shopid");
        var row = player.Tables.Shop.Find(row => row.data.id == id);
        Refusal.Unless(row is not null && (IsListed(row) || IsPromoted(player, row)), ResultCode.NotOffered);
        Refusal.Unless(IsOnSale(player, row), ResultCode.NotOffered);
        var goods = row.data;
        // A limit below 1 means none. With a limit of 1, the first purchase finds 0 bought and
        // passes, the second finds 1 and is refused.
        Refusal.Unless(
            goods.buylimitcount < 1 || player.Character.Bought.GetValueOrDefault(id) < goods.buylimitcount,
            ResultCode.LimitReached
        );

        var isPackage = player.Tables.Items[goods.itemid].type1 == ObjectType1st.Package;
        // A package goes to the mailbox and needs no room now. For other goods a full inventory is
        // an ordinary reply and not a refusal, so that it can name the full kinds; nothing has
        // been paid yet.
        if (!isPackage && player.FullInventoriesFor(goods.itemid) is [_, ..] full)
            return new() { inventorystatus = (int)INVENTORY_STATUS.InventoryFull, inventoryfulllist = full };

        var (currency, price) = PriceOf(row);
        if (currency != WealthType.Free)
            player.Pay(currency, price);
        // Counts purchases, not pieces: realamount plays no part in the limit.
        player.Character.Bought[id] = player.Character.Bought.GetValueOrDefault(id) + 1;

        var reply = new ToC_BuyShopItem
        {
            shopid = id,
            wealthtype = currency,
            gainwealth = goods.realamount,
        };
        if (isPackage)
            player.Store.Letters.Send(
                new Letter(
                    0,
                    player.Account.Id,
                    MailType.Shop,
                    "",
                    "",
                    goods.itemid,
                    goods.realamount,
                    id,
                    player.Now,
                    player.Now + ShopMailKeeps
                )
            );
        else
            reply.reward = player.GrantItem(goods.itemid, goods.realamount);
        // Read after the goods are granted, so gold gained from them, or from cards sold for lack
        // of room, is included.
        reply.totalwealth = currency == WealthType.Free ? 0 : player.Balance(currency);
        return reply;
    }

    [Handles(Commands.NoMorePopup)]
    static ToC_NoMorePopup NoMorePopup(PlayerContext player)
    {
        var id = player.Args.Long("shopid");
        Refusal.Unless(player.Tables.Shop.Exists(row => row.data.id == id && row.popup), ResultCode.NotOffered);
        // This hides the free offer and also bars buying it, as Buy asks IsPromoted too.
        player.Character.RefusedPromotions.Add(id);
        return new();
    }

    /// <summary>The account's first day is its own, without boxes that sell.</summary>
    public static bool GreetsWithOffers(PlayerContext player) => player.Now >= player.Account.Created.AddDays(1);

    /// <summary>The free goods that greet the player on arrival, until taken or refused.</summary>
    public static List<ShopPopup> Promotions(PlayerContext player) =>
        GreetsWithOffers(player)
            ?
            [
                .. player
                    .Tables.Shop.Where(row =>
                        IsPromoted(player, row)
                        && IsOnSale(player, row)
                        && (row.data.buylimitcount < 1 || BoughtOf(player, row) < row.data.buylimitcount)
                    )
                    .Select(row => new ShopPopup
                    {
                        name = row.promotionName,
                        shopid = row.data.id,
                        buycount = BoughtOf(player, row),
                        endticks = EndOf(player, row)?.Ticks ?? 0,
                        first = true,
                    }),
            ]
            : [];

    /// <summary>A banner for each tab that has goods on sale, which leads to that tab.</summary>
    public static List<ShopBanner> Banners(PlayerContext player) =>
        GreetsWithOffers(player)
            ?
            [
                .. player
                    .Tables.Shop.Where(row => IsListed(row) && IsOnSale(player, row))
                    .Select(row => row.tab)
                    .Distinct()
                    .Order()
                    .Select(tab => new ShopBanner { name = TabNameKey(tab), tabid = tab }),
            ]
            : [];

    /// <summary>
    /// Cash goes before gold: a row with 10 cash and 500 gold costs 10 cash and no gold.
    /// </summary>
    public static (WealthType Currency, int Price) PriceOf(ShopTable row) =>
        row.pricecash > 0 ? (WealthType.Cash, row.pricecash)
        : row.pricegold > 0 ? (WealthType.Gold, row.pricegold)
        : (WealthType.Free, 0);

    /// <summary>Goods of a tab that have a price; free goods are only promoted.</summary>
    static bool IsListed(ShopTable row) =>
        row.tab is >= FirstTab and <= LastTab && PriceOf(row).Currency != WealthType.Free;

    /// <summary>Promotions read the shop table, which shows no price, so only free goods are promoted.</summary>
    static bool IsPromoted(PlayerContext player, ShopTable row) =>
        row.popup
        && PriceOf(row).Currency == WealthType.Free
        && GreetsWithOffers(player)
        && !player.Character.RefusedPromotions.Contains(row.data.id);

    /// <summary>
    /// The end is exclusive: at that very moment the sale is over.
    /// </summary>
    static bool IsOnSale(PlayerContext player, ShopTable row) => EndOf(player, row) is not { } end || player.Now < end;

    /// <summary>
    /// Sale time runs from the account's creation, not from a shared date: with saleHours at 48, a
    /// player has the first two days of their own account. At 0 or below there is no end.
    /// </summary>
    static DateTime? EndOf(PlayerContext player, ShopTable row) =>
        row.saleHours > 0 ? player.Account.Created.AddHours(row.saleHours) : null;

    static int BoughtOf(PlayerContext player, ShopTable row) => player.Character.Bought.GetValueOrDefault(row.data.id);

    static string TabNameKey(int tab) => $"{9600000 + tab}";

    /// <summary>
    /// Works on a copy, so that one player's count and end time are not written into the shop
    /// table. The price comes from PriceOf, as in Buy, so the price shown is the one charged; an
    /// endticks of 0 means no end.
    /// </summary>
    static ShopGoods Live(PlayerContext player, ShopTable row)
    {
        var (currency, price) = PriceOf(row);
        var goods = row.data.Copy();
        goods.IsTable = false;
        (goods.pricecash, goods.pricegold) = currency == WealthType.Cash ? (price, 0) : (0, price);
        goods.buycount = BoughtOf(player, row);
        goods.endticks = EndOf(player, row)?.Ticks ?? 0;
        return goods;
    }
}
