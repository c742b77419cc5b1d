namespace Fivefold.Client.Player.Items;

/// <summary>The items that a character owns, in one list for each family.</summary>
public sealed class Inventory
{
    private readonly Dictionary<ObjectType1st, List<BaseObject>> inventorys = new()
    {
        [ObjectType1st.Equipment] = [],
        [ObjectType1st.Passive] = [],
        [ObjectType1st.Costume] = [],
        [ObjectType1st.Skill] = [],
        [ObjectType1st.Countable] = [],
        [ObjectType1st.Uncountable] = [],
    };

    /// <summary>The live list of a family. Suits are filed with the other costumes.</summary>
    public List<BaseObject> inventory(ObjectType1st family) =>
        inventorys[family == ObjectType1st.CostumeSuit ? ObjectType1st.Costume : family];

    public List<BaseObject> inventory(BaseObject item) => inventory(item.type1);

    public List<BaseObject> getItemsType1(ObjectType1st family) => inventory(family);

    /// <summary>A new list of the items of a kind. The two "all" kinds leave out what is equipped.</summary>
    public List<BaseObject> getItemsType2(ObjectType2nd kind) =>
        kind is ObjectType2nd.AllEquipment or ObjectType2nd.AllAbility
            ? familyOf(kind).FindAll(item => item.pEquip?.isEquipped != true)
            : familyOf(kind).FindAll(item => item.type2 == kind);

    public BaseObject? getItem(long serverIdx) =>
        inventorys.Values.SelectMany(items => items).FirstOrDefault(item => item.pItem?.serverIdx == serverIdx);

    public BaseObject? getEquipableItem(long serverIdx, ObjectType2nd kind) =>
        familyOf(kind).Find(item => item.pItem?.serverIdx == serverIdx && item.type2 == kind);

    public BaseObject? getCountableItem(long itemId, ObjectType2nd kind) =>
        familyOf(kind).Find(item => item.pCountable?.itemId == itemId && item.type2 == kind);

    public int getCount(long itemId, ObjectType2nd kind) => getCountableItem(itemId, kind)?.pCountable?.count ?? 0;

    public int getCount(BaseObject ofFamily, long itemId) =>
        inventory(ofFamily).Find(item => item.pCountable?.itemId == itemId)?.pCountable?.count ?? 0;

    public bool alreadyHaveItem(ObjectType1st family, long serverIdx) =>
        inventory(family).Exists(item => item.pItem?.serverIdx == serverIdx);

    public void addItem(BaseObject? item)
    {
        if (item is null)
            Log.Error("item is null");
        else if (item.type1 == ObjectType1st.Countable)
            addCountableItem(item);
        else if (item.type1 == ObjectType1st.CostumeSuit || inventorys.ContainsKey(item.type1))
            addUncountableItem(item);
    }

    /// <summary>Adds an item that is not held yet. One that is held can only lose its "new" marks.</summary>
    public bool addUncountableItem(BaseObject item)
    {
        if (item.pItem is not { } owned)
            return false;
        var items = inventory(item);
        if (items.Find(other => other.pItem?.serverIdx == owned.serverIdx && other.type2 == item.type2) is { } held)
        {
            held.isNewCostume &= item.isNewCostume;
            held.isNewItem &= item.isNewItem;
            return false;
        }
        items.Add(item);
        return true;
    }

    /// <summary>Adds a stack. Counts are the server's totals, so the new one replaces the old.</summary>
    public bool addCountableItem(BaseObject item)
    {
        if (!item.IsContain<P_Profile>())
            return false;
        var items = inventory(item);
        var held = items.Find(other => other.pProfile.tableId == item.pProfile.tableId && other.type2 == item.type2);
        if (held is null)
            items.Add(item);
        else
            held.pCountable?.count = item.pCountable?.count ?? 0;
        return true;
    }

    public void removeItem(BaseObject item)
    {
        if (item.type2 == ObjectType2nd.Passive)
            inventory(ObjectType1st.Passive).Remove(item);
        else if (BaseObject.IsCardKind(item.type2) || item.type2 == ObjectType2nd.Costume_Avatar)
            familyOf(item.type2).Remove(item);
    }

    public void removeItem(long serverIdx)
    {
        foreach (var items in inventorys.Values)
            items.RemoveAll(item => item.pItem?.serverIdx == serverIdx);
    }

    public void addCostumeFromServer(List<COSTUME_ITEM_INFO>? records)
    {
        foreach (var info in (records ?? []).Where(info => !info.sold))
            addItem(Costume.FromRecord(info));
    }

    public void addEquipmentFromServer(List<EQUIPMENT_ITEM_INFO>? records)
    {
        foreach (var info in records ?? [])
        {
            if (Equipment.Create(info) is { } card)
                addItem(card);
            else
                Log.Info(info.itemid + " is null");
        }
    }

    public void addAbilityCardFromServer(List<PASSIVE_INFO>? records)
    {
        foreach (var info in records ?? [])
            addItem(new AbilityCard(info));
    }

    /// <summary>Fetches the items of one kind. For a kind that the server does not list, nothing happens.</summary>
    public void loadInventory(ObjectType2nd kind, Action<ToC_Base>? onFinished)
    {
        Log.Info("load inventory type : " + kind);
        var network = NetworkManager.instance;
        if (Equipment.Kinds.Contains(kind))
            network.reqGetEquipmentItemInventory(
                kind,
                then<ToC_GetEquipmentItemInventory>(reply => addEquipmentFromServer(reply.equipmentitem))
            );
        else if (kind is ObjectType2nd.Ability_Card or ObjectType2nd.AllAbility)
            network.reqGetPassiveItemInventory(
                then<ToC_GetPassiveItemInventory>(reply => addAbilityCardFromServer(reply.passiveitem))
            );
        else if (BaseObject.IsCostumeKind(kind))
            network.reqGetUserConstumeInventory(
                then<ToC_GetUserCostumeInventory>(reply => addCostumeFromServer(reply.costume))
            );
        else if (kind == ObjectType2nd.Pack)
            network.reqGetBasePackItemSlot(then<ToC_GetBasePackItemSlot>(_ => { }));

        PacketResponseComplete then<T>(Action<T> take)
            where T : ToC_Base =>
            response =>
            {
                var reply = response.Require<T>();
                take(reply);
                onFinished?.Invoke(reply);
            };
    }

    /// <summary>Fetches all skill cards, page by page; each page starts after the last spare card of the one before.</summary>
    public void loadAllEquipmentInventory(long lastIdx, Action<ToC_Base>? onFinished) =>
        NetworkManager.instance.reqGetAllEquipmentItemInventory(
            lastIdx,
            response =>
            {
                var reply = response.Require<ToC_GetAllEquipmentItemInventory>();
                addEquipmentFromServer(reply.equipmentitem);
                reply.equipmentitem?.RemoveAll(info => info.slotidx >= 0);
                if (reply.equipmentitem is [.., var last])
                    loadAllEquipmentInventory(last.idx, onFinished);
                else
                    onFinished?.Invoke(reply);
            }
        );

    private List<BaseObject> familyOf(ObjectType2nd kind) =>
        inventorys.GetValueOrDefault(BaseObject.GetType1(kind)) ?? [];
}
