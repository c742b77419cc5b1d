using Fivefold.Authoring.Screens.Contents.Inventory;

namespace Fivefold.Authoring.Tests;

/// <summary>Pages made from their books as the baker makes them, for the tests that look at their layout.</summary>
static class Pages
{
    /// <summary>The skill board: the equipped slots, the card list and the detail panel.</summary>
    public static Node SkillBoard() => Inventory(CachingPopupType.SkillInventoryPopup);

    /// <summary>The wardrobe: the fighter, the costume list and its count.</summary>
    public static Node Wardrobe() => Inventory(CachingPopupType.CostumeInventoryPopup);

    static Node Inventory(CachingPopupType page) =>
        ((Component)new InventoryBook().Recipes().Single(recipe => recipe.Name == page.ToString()).Make()).Node;
}
