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
