namespace Fivefold.Client.Player.Items.Parts;

/// <summary>The price of an item that must be unlocked before use.</summary>
public sealed class P_Unlock(BaseObject parent, WealthType wealthType, int wealthAmount) : IProperty
{
    private Action? onUnlocked;

    public WealthType wealthType { get; set; } = wealthType;
    public int wealthAmount { get; set; } = wealthAmount;
    public bool unlocked { get; set; }

    public void changeUnlockState(bool state) => unlocked = state;

    /// <summary>Buys a base pack; no other kind can be bought this way.</summary>
    public void unlock(Action? onSuccess)
    {
        onUnlocked = onSuccess;
        if (parent.type2 != ObjectType2nd.Pack)
            return;
        NetworkManager.instance.reqUnlockBasePack(
            parent.pProfile.tableId,
            _ =>
            {
                unlocked = true;
                onUnlocked?.Invoke();
            }
        );
    }
}
