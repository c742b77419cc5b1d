namespace Fivefold.Client.Contents.Inventory;

/// <summary>What ability cards can be sorted by.</summary>
public enum AbilitySortingOptions
{
    Star = 1,
    Level,
    none,
}
