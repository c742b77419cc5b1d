namespace Fivefold.Client.Contents.Inventory;

/// <summary>What skill cards can be sorted by.</summary>
public enum EquipmentSortingOptions
{
    Style = 1,
    Skill,
    Star,
    Level,
    Stat,
    Attack,
    Stamina,
    Critical,
    none,
}
