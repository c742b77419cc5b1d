namespace Fivefold.Client.Contents.Shop;

/// <summary>The way into the shop from other screens, which need not know how the shop opens a tab.</summary>
public static class ShopShortcut
{
    /// <summary>The cached shop popup, when the game has one.</summary>
    public static UI_Shop? Shop => CachingPopupContainer.instance.getCashedPopup<UI_Shop>(CachingPopupType.ShopPopup);

    /// <summary>
    /// Opens a tab of the shop; false when there is none, or when the shop is open already, which then turns to the tab.
    /// </summary>
    public static bool Open(ShopType tab, Action? onReturn)
    {
        var contents = CoreSystemContainer.Contents;
        if (Shop.OrNull() is not { } shop)
            return false;
        // Opened again over itself, the shop entered from the lobby would take itself for a popup over another content
        // and, closed, leave the bare dojo standing as the shop: its back key would offer to quit the game.
        if (
            contents.cachingContentType is ContentType.Shop or ContentType.Shop_Popup
            || contents.currContentType == ContentType.Shop
        )
        {
            if (tab is >= ShopType.Package_condition and <= ShopType.matter)
                shop.OnClickTab((int)tab);
            return false;
        }
        shop.SetRefresh(onReturn, tab);
        return true;
    }
}
