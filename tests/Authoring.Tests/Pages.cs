using Fivefold.Authoring.Screens.Contents.Inventory;

namespace Fivefold.Authoring.Tests;

/// <summary>Pages made from their books as the baker makes them, for the tests that look at their layout.</summary>
static class Pages
{
    /// <summary>The skill board: the equipped slots, the card list and the detail panel.</summary>
    public static Node SkillBoard() =>
        (
            (Component)
                new InventoryBook()
                    .Recipes()
                    .Single(recipe => recipe.Name == nameof(CachingPopupType.SkillInventoryPopup))
                    .Make()
        ).Node;
}
