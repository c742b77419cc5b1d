namespace Fivefold.Client.Contents.Shop;

/// <summary>The way into the shop from other screens, which need not know how the shop opens a tab.</summary>
public static class ShopShortcut
{
    /// <summary>The cached shop popup, when the game has one.</summary>
    public static UI_Shop? Shop => CachingPopupContainer.instance.getCashedPopup<UI_Shop>(CachingPopupType.ShopPopup);

    /// <summary>Opens a tab of the shop; false when the shop is open already or there is none.</summary>
    public static bool Open(ShopType tab, Action? onReturn)
    {
        if (
            CoreSystemContainer.Contents.cachingContentType is ContentType.Shop or ContentType.Shop_Popup
            || Shop.OrNull() is not { } shop
        )
            return false;
        shop.SetRefresh(onReturn, tab);
        return true;
    }
}
