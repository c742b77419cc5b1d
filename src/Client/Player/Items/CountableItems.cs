namespace Fivefold.Client.Player.Items;

/// <summary>An item that is held as a stack with a count.</summary>
public abstract class CountableItem : BaseObject
{
    protected CountableItem(ObjectType2nd kind, long itemId, int count)
    {
        type1 = ObjectType1st.Countable;
        type2 = kind;
        attachUseProperty(itemId, count);
        attachProfileProperty(TableManager.instance.getItemTable(itemId), itemId);
    }
}

/// <summary>The exchange item for skill cards.</summary>
public sealed class EquipmentBook(long itemId, int count) : CountableItem(ObjectType2nd.Equipment_Book, itemId, count);

/// <summary>The exchange item for ability cards.</summary>
public sealed class PassiveBook(long itemId, int count) : CountableItem(ObjectType2nd.Passive_Book, itemId, count);

/// <summary>The exchange item for costumes.</summary>
public sealed class CostumeToken(long itemId, int count) : CountableItem(ObjectType2nd.Costume_Token, itemId, count);
