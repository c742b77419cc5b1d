/*
 * Builds the shared part of a Herb or HerbMedicine stock: types, id and count first, then name and
 * icons from the item table.
 */
namespace Fivefold.Client.Lobby.Herbs;

/// <summary>An item that is held by the number and used up.</summary>
public abstract class CountableItem : BaseObject
{
    protected CountableItem(ObjectType2nd kind, long itemId, int count, Func<ItemTable, string> ingameIcon)
    {
        type1 = ObjectType1st.Countable;
        type2 = kind;
        attachUseProperty(itemId, count);
        // An id without an item row keeps its count but gets no name or icons.
        if (TableManager.instance.getItemTable(itemId) is { } item)
            attachProfileProperty(
                kind,
                itemId,
                item.nameStringId,
                "",
                "",
                item.sprite_default,
                item.sprite_default,
                ingameIcon(item),
                ""
            );
    }
}
