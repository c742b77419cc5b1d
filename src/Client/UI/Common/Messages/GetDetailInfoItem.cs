namespace Fivefold.Client.UI.Common.Messages;

/// <summary>Opens the item detail popup from an item widget or a loadout row that holds something.</summary>
public sealed class GetDetailInfoItem : Component
{
    public Button? setButton;
    public UI_Item? uiItem;
    public UI_InvenSlot? ui_InvenSlot;
    public ItemDetailInfoType itemDetailInfoType;
    public ItemDetailContentsType itemDetailContetnsType;

    protected override void OnCreate() => setButton.OrNull()?.OnClick.Add(Open);

    private void Open()
    {
        var item =
            itemDetailInfoType == ItemDetailInfoType.Passive ? ui_InvenSlot.OrNull()?.item : uiItem.OrNull()?.item;
        if (item is not null)
            UIHelper.ShowItemDetailInfo(itemDetailInfoType, itemDetailContetnsType, uiItem, ui_InvenSlot);
    }
}
