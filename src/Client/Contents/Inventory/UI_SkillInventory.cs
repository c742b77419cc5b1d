namespace Fivefold.Client.Contents.Inventory;

/// <summary>The card inventory's remembered sort criteria, the main one first.</summary>
public static class UI_SkillInventory
{
    public static List<EquipmentSortingOptions> sortingOption { get; } = [];

    public static List<AbilitySortingOptions> sortingOption_ability { get; } = [];
}
