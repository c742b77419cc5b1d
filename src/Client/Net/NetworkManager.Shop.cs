/*
 * Sends the shop, gacha and herb-medicine commands through the pump's single queue, so they go out
 * one at a time in the order of the calls. The callback runs only on a successful reply, after the
 * dispatchers have seen it. A network failure or malformed reply runs neither callback and stops
 * the queue.
 */
namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqEnterShop(int ver, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_EnterShop(ver), onComplete);

    /// <summary>
    /// A second purchase made before the first is answered is dropped even when its shopid differs,
    /// because the command alone marks a duplicate.
    /// </summary>
    public void reqBuyShopItem(long shopid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_BuyShopItem(shopid), onComplete);

    public void reqNoMorePopup(long shopid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_NoMorePopup(shopid), onComplete);

    public void reqGachaEnter(PacketResponseComplete? onComplete = null) => Send(new ToS_GachaEnter(), onComplete);

    public void reqGachaBuy(long id, long payid, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_GachaBuy(id, payid), onComplete);

    public void reqMakeHerbsMedicine(long shopid, int count, PacketResponseComplete? onComplete = null) =>
        Send(new TOS_MakeHerbsMedicine(shopid, count), onComplete);

    /// <summary>
    /// Both values are strings and enter the request as the caller wrote them, whereas
    /// reqUseHerbsMedicineExhaustion takes numbers.
    /// </summary>
    public void reqUseHerbsMedicineBattleItem(
        string itemid,
        string itemcount,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_UseHerbsMedicineBattleItem(itemid, itemcount), onComplete);

    /// <summary>The same, for a page left open for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqUseHerbsMedicineBattleItem(
        string itemid,
        string itemcount,
        PacketResponseComplete onComplete,
        Action onRefused
    ) => _connecter.Request(new ToS_UseHerbsMedicineBattleItem(itemid, itemcount), onComplete, onRefused);

    public void reqUseHerbsMedicineExhaustion(
        long useItemId,
        int useItemCount,
        PacketResponseComplete? onComplete = null
    ) => Send(new ToS_UseHerbsMedicineExhaustion(useItemId, useItemCount), onComplete);
}
