namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The skill board with its card inventory, the wardrobe and the skill preview.</summary>
public sealed class InventoryBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.CostumeInventoryPopup, WardrobePage.Build),
            CachedPopup(CachingPopupType.SkillInventoryPopup, SkillBoardPage.Build),
            CachedPopup(CachingPopupType.SlmulateSkillPopup, SkillPreviewPopup.Build),
        ];
}
