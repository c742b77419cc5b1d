namespace Fivefold.Client.Player.Items.Parts;

/// <summary>Makes an object an owned item that the server knows by its index.</summary>
public sealed class P_Item(long serverIdx, ItemTable? tableData, BaseObject parent) : IProperty
{
    private Action? onFinishSelling;

    /// <summary>None for the parts of a default look.</summary>
    public ItemTable? tableData { get; } = tableData;

    public long serverIdx { get; set; } = serverIdx;
    public int sellPrice => tableData?.sellPrice ?? 0;
    public long itemTableId => tableData?.id ?? 0;

    /// <summary>Sells a card or an avatar; no other kind can be sold this way.</summary>
    public void sell(Action? onSuccess)
    {
        onFinishSelling = onSuccess;
        if (BaseObject.IsCardKind(parent.type2))
            NetworkManager.instance.reqSellSkillItem([serverIdx], parent.type1, onSold);
        else if (parent.type2 == ObjectType2nd.Costume_Avatar)
            NetworkManager.instance.reqSellCostumeItem([serverIdx], onSold);
    }

    private void onSold(ResponseObject response)
    {
        ProfileData.currInventory.removeItem(serverIdx);
        onFinishSelling?.Invoke();
        Messenger.Broadcast(MessengerType.OnSellItem);
    }
}
