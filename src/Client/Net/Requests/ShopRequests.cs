/*
 * Pairs each shop or medicine command with its values and leaves the authentication code and the
 * URL to ToS_BaseLoged. Numbers are written as plain text and strings are percent-escaped by
 * Query.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the shop, the gacha and herb medicine.

public sealed class ToS_EnterShop(int ver) : ToS_BaseLoged(Commands.EnterShop, ("ver", ver));

public sealed class ToS_BuyShopItem(long shopid) : ToS_BaseLoged(Commands.BuyShopItem, ("shopid", shopid));

public sealed class ToS_NoMorePopup(long shopid) : ToS_BaseLoged(Commands.NoMorePopup, ("shopid", shopid));

public sealed class ToS_GachaEnter() : ToS_BaseLoged(Commands.GachaEnter);

/// <summary>
/// The pairs keep this order after the code: id 7 and payid 9 end the URL in
/// "&amp;id=7&amp;payid=9".
/// </summary>
public sealed class ToS_GachaBuy(long id, long payid) : ToS_BaseLoged(Commands.GachaBuy, ("id", id), ("payid", payid));

public sealed class TOS_MakeHerbsMedicine(long shopid, int count)
    : ToS_BaseLoged(Commands.MakeHerbsMedicine, ("shopid", shopid), ("count", count));

/// <summary>
/// The caller supplies both texts ready-made. Query only escapes them, so a ";" inside either one
/// goes out as "%3B".
/// </summary>
public sealed class ToS_UseHerbsMedicineBattleItem(string useitemidstring, string useitemcountstring)
    : ToS_BaseLoged(
        Commands.UseHerbsMedicineBattleItem,
        ("useitemidstring", useitemidstring),
        ("useitemcountstring", useitemcountstring)
    );

public sealed class ToS_UseHerbsMedicineExhaustion(long itemid, int count)
    : ToS_BaseLoged(Commands.UseHerbsMedicineExhaustion, ("itemid", itemid), ("count", count));
