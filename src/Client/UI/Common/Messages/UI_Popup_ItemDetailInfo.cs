/*
 * Switches between an equipment layout and a passive one, places the popup for the screen that
 * asked, and binds the chosen item to that layout's card and detail panel for the current player.
 */
namespace Fivefold.Client.UI.Common.Messages;

/// <summary>Shows one skill card or ability card with its details.</summary>
public sealed class UI_Popup_ItemDetailInfo : PopupBase
{
    /// <summary>
    /// Distance from the centre along x, negated for the left side.
    /// </summary>
    private const float VersusSideOffset = 460;

    public UI_Item ui_ItemEquipment = null!;
    public UI_Item ui_ItemPassive = null!;
    public UI_DetailInfo_Item ui_DetailInfoItemEquipment = null!;
    public UI_DetailInfo_Item ui_DetailInfoItemPassive = null!;
    public Node equipmentObj = null!;
    public Node passiveObj = null!;
    public Button exitBtn = null!;
    public Button exitBtnPassive = null!;

    public ItemDetailInfoType itemDetailInfoType { get; private set; }

    public void init(
        ItemDetailInfoType infoType,
        ItemDetailContentsType contentsType,
        UI_Item? uiItem,
        UI_InvenSlot? invenSlot
    )
    {
        itemDetailInfoType = infoType;
        // Contents types not listed read the position back, so the popup stays wherever it was
        // last placed.
        Node.LocalPosition = contentsType switch
        {
            ItemDetailContentsType.VersusLeft => new Vector3(-VersusSideOffset, 0, 0),
            ItemDetailContentsType.VersusRight => new Vector3(VersusSideOffset, 0, 0),
            ItemDetailContentsType.Gacha or ItemDetailContentsType.Fame or ItemDetailContentsType.Boss => Vector3.Zero,
            _ => Node.LocalPosition,
        };

        var isEquipment = infoType == ItemDetailInfoType.Equipment;
        equipmentObj.SetActive(isEquipment);
        passiveObj.SetActive(!isEquipment);
        // The inventory slot counts only outside Equipment and wins over uiItem there; Equipment
        // takes its item from uiItem alone. Without an item the layout is already switched, but
        // its card and details keep their earlier contents.
        if ((!isEquipment && invenSlot.Exists() ? invenSlot.item : uiItem.OrNull()?.item) is not { } item)
            return;

        (isEquipment ? ui_ItemEquipment : ui_ItemPassive).init(ProfileData.currPlayer, item);
        (isEquipment ? ui_DetailInfoItemEquipment : ui_DetailInfoItemPassive).bindItem(
            ProfileData.currPlayer,
            item,
            null
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        exitBtn.OnClick.Set(hide);
        exitBtnPassive.OnClick.Set(hide);
    }
}
