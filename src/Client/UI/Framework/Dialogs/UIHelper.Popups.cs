/*
 * Offers one method for each kind of question or notice and opens the matching cached popup.
 * Nearly all of them end in Open, which shows the popup and then runs a callback that fills it
 * with texts, price and button actions; Confirm is the shortcut for the goods message box that
 * most price questions share. The methods return as soon as the popup is filled, so the player's
 * answer arrives only through onConfirm or onCancel. The result can be null when the popup could
 * not be opened, and then neither action is handed to anything.
 */
namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    /// <summary>Redraws the open screen; popups run it after the wallet may have changed.</summary>
    public static Action? refreshUI { get; set; }

    /// <summary>
    /// Only the level before the gain is passed on; the new level has to come from the popup
    /// itself.
    /// </summary>
    public static UI_Popup_LevelUpMessage? ShowLevelUpDrection(
        LevelUpContentsType type,
        int previousLevel,
        Action? onConfirm = null
    ) =>
        Open<UI_Popup_LevelUpMessage>(
            CachingPopupType.LevelUpPopup,
            popup => popup.getLevelUpInfo(type, previousLevel, onConfirm)
        );

    /// <summary>
    /// Uses the MessageBox entry, not the goods box behind Confirm, so the popup cached there must
    /// carry a UI_Popup_UnlockSlotMessage.
    /// </summary>
    public static UI_Popup_UnlockSlotMessage? ShowUnlockSlot(
        UnlockContentsType type,
        UnlockConfirmType confirmType,
        ConfirmInfoUnlockSlot? slot,
        ConfirmInfoContents? content,
        Action? onConfirm = null
    ) =>
        Open<UI_Popup_UnlockSlotMessage>(
            CachingPopupType.MessageBox,
            popup => popup.getUnlockInfo(type, confirmType, slot, content, onConfirm)
        );

    /// <summary>
    /// testType is third here but last in setContentsPopup; both are plain values, so keep the
    /// order in mind when changing either signature.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowWealthCostPopup(
        ContentsPopupType type,
        LackType lack,
        int testType,
        Action? onConfirm,
        Action? onCancel = null
    ) => Confirm(popup => popup.setContentsPopup(type, lack, onConfirm, onCancel, testType));

    /// <summary>
    /// For content that has no test type: passes 0 for it.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowWealthCostPopupWithContentStart(
        ContentsPopupType type,
        LackType lack,
        Action? onConfirm,
        Action? onCancel = null
    ) => ShowWealthCostPopup(type, lack, 0, onConfirm, onCancel);

    public static UI_Popup_ItemDetailInfo? ShowItemDetailInfo(
        ItemDetailInfoType type,
        ItemDetailContentsType contents,
        UI_Item? item,
        UI_InvenSlot? slot = null
    ) =>
        Open<UI_Popup_ItemDetailInfo>(
            CachingPopupType.ItemDetailInfoPopup,
            popup => popup.init(type, contents, item, slot)
        );

    /// <summary>
    /// Adds up the sell prices and asks in gold, never marked as a lack, because selling costs the
    /// player nothing. Null entries and items without a P_Item count as zero: prices 100 and 250
    /// with one null give 350. The sum is checked, so a total beyond the int range throws an
    /// OverflowException.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowSellPricePopup(
        IEnumerable<BaseObject?> items,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel = null
    ) =>
        ShowBuyPricePopup(
            false,
            WealthType.Gold,
            items.Sum(item => item?.GetProperty<P_Item>()?.sellPrice ?? 0),
            titleKey,
            descKey,
            confirmKey,
            cancelKey,
            onConfirm,
            onCancel,
            ButtonType.ConfirmAndCancel
        );

    /// <summary>
    /// Looks the items up in the current player's inventory, so a player must be loaded. An index
    /// whose lookup gives null adds nothing to the price but does not stop the question.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowSellPricePopup(
        IEnumerable<long> serverIndexes,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel = null
    ) =>
        ShowSellPricePopup(
            serverIndexes.Select(index => ProfileData.currPlayer.inventory.getItem(index)),
            titleKey,
            descKey,
            confirmKey,
            cancelKey,
            onConfirm,
            onCancel
        );

    /// <summary>
    /// Works out the price from the content type, then asks with confirm and cancel buttons. The
    /// caller decides isLack; it is not compared with the price here.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowBuyPricePopup(
        ContentsPopupType type,
        WealthType wealth,
        bool isLack,
        long itemKey,
        int amount,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel
    )
    {
        // For SkillInventory the amount already is the price. For Trainer it is a count: 3 of an
        // item priced 200 ask for 600, and an item missing from the table asks for 0. itemKey
        // matters only for Trainer.
        var price = type switch
        {
            ContentsPopupType.SkillInventory => amount,
            ContentsPopupType.Trainer => amount * (TableManager.instance.getTrainerShopTable(itemKey)?.price ?? 0),
            _ => 0,
        };
        return ShowBuyPricePopup(
            isLack,
            wealth,
            price,
            titleKey,
            descKey,
            confirmKey,
            cancelKey,
            onConfirm,
            onCancel,
            ButtonType.ConfirmAndCancel
        );
    }

    /// <summary>
    /// The common end of the wealth price questions, including the sales above. The price is shown
    /// as given; taking the payment is left to onConfirm.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowBuyPricePopup(
        bool isLack,
        WealthType wealth,
        int price,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons
    ) =>
        Confirm(popup =>
            popup.tradeGoodsPopupInfo(
                titleKey,
                descKey,
                confirmKey,
                cancelKey,
                wealth,
                price,
                isLack,
                onConfirm,
                onCancel,
                buttons
            )
        );

    /// <summary>
    /// For questions that need no action on cancelling: onCancel is null, while buttons still goes
    /// through unchanged.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowBuyPricePopup(
        bool isLack,
        WealthType wealth,
        int price,
        string titleKey,
        string descKey,
        string confirmKey,
        Action? onConfirm,
        ButtonType buttons
    ) => ShowBuyPricePopup(isLack, wealth, price, titleKey, descKey, confirmKey, "", onConfirm, null, buttons);

    /// <summary>Asks for a price that is paid in items.</summary>
    public static UI_Popup_ActionMessage? ShowBuyPricePopup(
        bool isLack,
        long neededItemId,
        int amount,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons
    ) =>
        Confirm(popup =>
            popup.tradeGoodsPopupInfo(
                titleKey,
                descKey,
                confirmKey,
                cancelKey,
                neededItemId,
                amount,
                isLack,
                onConfirm,
                onCancel,
                buttons
            )
        );

    /// <summary>
    /// For a cost that is neither a wealth type nor an item, so the caller names the icon itself.
    /// isMinus is handed to the popup untouched.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowNonItemActionMessage(
        bool isLack,
        string icon,
        int amount,
        string titleKey,
        string descKey,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons,
        bool isMinus = false
    ) =>
        Confirm(popup =>
            popup.popupInfo(
                titleKey,
                descKey,
                confirmKey,
                cancelKey,
                icon,
                amount,
                isLack,
                onConfirm,
                onCancel,
                buttons,
                isMinus
            )
        );

    /// <summary>
    /// Takes no cancel text or action. Note that exhaustion moves behind the texts in the popup's
    /// own parameter order.
    /// </summary>
    public static UI_Popup_ActionMessage? ShowExhaustionPopup(
        bool isLack,
        int exhaustion,
        string titleKey,
        string descKey,
        string confirmKey,
        Action? onConfirm,
        ButtonType buttons
    ) =>
        Confirm(popup =>
            popup.exhaustionPopupInfo(titleKey, descKey, confirmKey, exhaustion, isLack, onConfirm, buttons)
        );

    /// <summary>
    /// Shares its cached popup with ShowMailPopup; the two differ only in the method that fills it.
    /// </summary>
    public static UI_Popup_PurchaseConfirm? ShowBuyShopPopup(
        ShopGoods goods,
        ShopType type,
        string title,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons
    ) =>
        Open<UI_Popup_PurchaseConfirm>(
            CachingPopupType.PurchaseConfirmPopup,
            popup => popup.PurchasePopupInfo(goods, type, title, confirmKey, cancelKey, onConfirm, onCancel, buttons)
        );

    /// <summary>
    /// Takes no title, unlike the shop question, since the popup is filled from the mail and the
    /// button texts.
    /// </summary>
    public static UI_Popup_PurchaseConfirm? ShowMailPopup(
        MAIL_DATA mail,
        string confirmKey,
        string cancelKey,
        Action? onConfirm,
        Action? onCancel,
        ButtonType buttons
    ) =>
        Open<UI_Popup_PurchaseConfirm>(
            CachingPopupType.PurchaseConfirmPopup,
            popup => popup.MailPopupInfo(mail, confirmKey, cancelKey, onConfirm, onCancel, buttons)
        );

    /// <summary>Opens the shop over the current content, unless it is up already.</summary>
    public static void GoShop(Action? onClosed, ShopType type)
    {
        // The broadcast goes out only when Open reports true, so asking for a shop that is already
        // up leaves the shop button alone.
        if (ShopShortcut.Open(type, onClosed))
            Messenger.Broadcast(MessengerType.ShopBtnSetting, false);
    }

    /// <summary>
    /// Fixes both the cache entry and the component type, which have to match for Open to find the
    /// popup.
    /// </summary>
    static UI_Popup_ActionMessage? Confirm(Action<UI_Popup_ActionMessage> fill) =>
        Open(CachingPopupType.MessageGoodsPopup, fill);

    /// <summary>Opens and fills a cached popup. One of the wrong kind, which the log names, could never be answered,
    /// so it is destroyed.</summary>
    static T? Open<T>(CachingPopupType type, Action<T> fill)
        where T : Component
    {
        // The typed component is looked up separately from the shown node, so a node can be on
        // screen while popup is missing; that is the case the else branch clears away.
        var popup = Popups.getCashedPopup<T>(type);
        var node = Popups.showCachedPopup(type);
        // Filling comes after showing, so what fill sets is applied to a popup that has already
        // been put up.
        if (popup.Exists())
            fill(popup);
        else
            node.OrNull()?.Destroy();
        return popup;
    }
}
