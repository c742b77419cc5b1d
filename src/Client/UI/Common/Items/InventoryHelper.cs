/*
 * Adds a template under a parent, finds the widget on the new node and binds it to its owner and
 * data.
 */
namespace Fivefold.Client.UI.Common.Items;

/// <summary>Makes item and slot widgets from their templates.</summary>
public static class InventoryHelper
{
    public static UI_Item CreateItemUI(
        CharInstance owner,
        Node parent,
        Node itemTemplate,
        BaseObject? item,
        Action? onClick = null
    )
    {
        var widget = parent.AddChild(itemTemplate).Require<UI_Item>();
        widget.init(owner, item);
        // Without a callback setBtnEvent is not called, so whatever init set up stays.
        if (onClick is not null)
            widget.setBtnEvent(onClick);
        return widget;
    }

    public static UI_ItemSlot? CreateSkillSlot(
        CharInstance owner,
        Node parent,
        Node slotTemplate,
        Node? itemTemplate,
        CommonSlotData slotData,
        Action? onClick
    )
    {
        // A template without a UI_ItemSlot is logged and yields null, so callers must check the
        // result.
        if (parent.AddChild(slotTemplate).Get<UI_ItemSlot>() is not { } slot)
        {
            Log.Info("inven slot is null");
            return null;
        }

        slot.bindSlotData(owner, slotData, itemTemplate, onClick);
        return slot;
    }
}
