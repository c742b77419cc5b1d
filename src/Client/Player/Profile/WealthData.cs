namespace Fivefold.Client.Player.Profile;

/// <summary>The balance of one currency, and its icons.</summary>
public sealed class WealthData(string spriteName, string bigSpriteName)
{
    int realValue;

    // Held back from display while a reward is still on its way to the top bar.
    int showValue;

    public string sprite_default { get; set; } = spriteName;

    public string sprite_bigsize { get; set; } = bigSpriteName;

    public string sprite_popup { get; set; } = spriteName + "_insuff";

    public void setPureValue(int value, bool isReset = false)
    {
        realValue = value;
        if (isReset)
            showValue = 0;
    }

    public void addValue(int amount) => realValue += amount;

    public void setShowValue(int amount) => showValue = amount;

    public int getValue() => realValue - showValue;

    /// <summary>Whether some of the balance is held back from display.</summary>
    public bool IsHeldBack => showValue != 0;
}
