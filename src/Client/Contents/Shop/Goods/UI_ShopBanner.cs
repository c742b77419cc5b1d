/*
 * Fills the lobby's banner strip from the list that SystemPopupManger gives, once on creation and
 * again on each ShopBannerShow message. The lines of the grid are reused between fills, and the
 * whole strip is hidden when there are no banners.
 */
namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>The lobby's strip of banners, paged by pins; a banner opens the shop at its tab.</summary>
public class UI_ShopBanner : Component
{
    public ScrollView scrollList = null!;
    public Grid grid = null!;
    public Node bannerSlot = null!;
    public UIScrollButtonSet scrollPin = null!;

    private readonly List<ShopBanner> banners = [];
    private readonly ListenerSet listeners = new(MessengerKeyType.Dynamic);
    private int activeBanners;

    public void init()
    {
        banners.Clear();
        banners.AddRange(SystemPopupManger.instance.OrNull()?.GetShopBanner() ?? []);
        activeBanners = 0;
        Node.SetActive(banners.Count > 0);

        RecycleGrid.Recycle(grid, bannerSlot, banners.Count);
        // The grid may hold more lines than there are banners after a shorter refill; onRefresh
        // hides the surplus ones.
        foreach (var (index, line) in grid.Node.Children.Index())
            onRefresh(line, index);
        grid.Reposition();
        scrollList.ResetPosition();
        scrollPin.SetPins(banners.Count);
    }

    /// <summary>Opens the shop at the banner's tab, whether or not the shop is up already.</summary>
    public void goShop(long tabId)
    {
        // Nothing happens when ShopShortcut.Shop gives no live object.
        if (ShopShortcut.Shop.OrNull() is { } shop)
            shop.SetRefresh(() => { }, (ShopType)tabId);
    }

    protected override void OnCreate()
    {
        bannerSlot.SetActive(false);
        listeners.Add(MessengerType.ShopBannerShow, init);
        init();
    }

    protected override void OnDestroy() => listeners.RemoveAll();

    void onRefresh(Node line, int index)
    {
        if (index >= banners.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        activeBanners++;
        var slot = line.Require<UI_BannerSlot>();
        slot.SetSlot(banners[index].name, banners[index].tabid);
        // The tab is read from the slot at the tap, so it is the one from the line's latest fill.
        line.Get<Button>().OrNull()?.OnClick.Set(() => goShop(slot.shopTabIdx));
    }
}
