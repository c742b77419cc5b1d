namespace Fivefold.Client.Player.Status;

/// <summary>Applies the stat-cap table to values that live outside a status block.</summary>
public static class StatCaps
{
    /// <summary>The value within the limits of the key's row; unchanged when there is no such row.</summary>
    public static float Limit(StatusType key, float value) =>
        TableManager.instance.getMaxValue(key)?.getLimitedValue(value) ?? value;
}
