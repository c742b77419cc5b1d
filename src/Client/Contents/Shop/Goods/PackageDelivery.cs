namespace Fivefold.Client.Contents.Shop.Goods;

/// <summary>Tells that a bought package waits in the mailbox, and offers the way there.</summary>
public static class PackageDelivery
{
    /// <summary>Says nothing for a purchase that was refused, or for goods that are no package.</summary>
    public static void Announce(ToC_BuyShopItem reply)
    {
        if (reply.inventorystatus != 0 || reply.shopid <= 0)
            return;
        var tables = TableManager.instance;
        if (tables.getShopTable(reply.shopid) is not { } row)
        {
            Log.Warning($"shop id : {reply.shopid} is null");
            return;
        }
        if (
            tables.getItemTable(row.data.itemid) is not { type1: ObjectType1st.Package } item
            || tables.getPackageTable(item.refTableId) is not { } package
        )
            return;
        // The server mails each package bought, and the mailbox's and the top bar's marks count the shop's mails.
        ProfileData.shopMailCount++;
        Messenger.Broadcast(MessengerType.RefreshAlramTopUI);
        UIHelper.showYesNoMessageBox(
            "112038".GetRegionString(),
            "353002".GetRegionString(package.packageName.GetRegionString()),
            null,
            // The package waits among the purchases, so the box opens there and not on the messages.
            () => UI_Popup_Mail.ShowOn(MailType.Shop),
            "112005".GetRegionString(),
            "352006".GetRegionString()
        );
    }
}
