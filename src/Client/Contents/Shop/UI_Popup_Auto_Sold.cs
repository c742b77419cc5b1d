namespace Fivefold.Client.Contents.Shop;

/// <summary>
/// Lists the costumes that were sold at once because the player owned them already, and what they fetched; the wallet
/// took the gold when the reply came.
/// </summary>
public sealed class UI_Popup_Auto_Sold : PopupBase
{
    public Grid reward_grid = null!;
    public UI_RewardItem_Base item_base = null!;
    public Label labelGetVale = null!;

    private Action? onEnd;

    /// <summary>Shows what was sold, if anything was, and goes on when it closes; with nothing sold, goes on at once.</summary>
    public static void ShowThen(List<COSTUME_ITEM_INFO> sold, Action? next)
    {
        if (
            sold.Count > 0
            && CachingPopupContainer.instance.showCachedPopup<UI_Popup_Auto_Sold>(CachingPopupType.AutoSoldPopup)
                is { } sale
        )
            sale.SetItem(sold, next);
        else
            next?.Invoke();
    }

    public void SetItem(List<COSTUME_ITEM_INFO> costumes, Action? onEnd)
    {
        this.onEnd = onEnd;
        reward_grid.Node.DestroyChildren();
        var total = 0;
        foreach (var costume in costumes)
        {
            if (TableManager.instance.getItemTable(costume.itemid) is not { } row)
                continue;
            total += row.sellPrice;
            if (item_base.getRewardItemTemplate(ObjectType1st.Costume) is { } template)
                reward_grid.Node.AddShown<UI_RewardItem>(template).setItem(costume.itemid, 0);
        }

        reward_grid.Reposition();
        labelGetVale.Text = $"{total}";
        Messenger.Broadcast(MessengerType.RefreshTopUI);
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        onEnd?.Invoke();
    }
}
