namespace Fivefold.Authoring.Screens.Contents.Tutorial.Popups;

/// <summary>The tutorial popup, cached from the start, since the tutorial reads its scripts before it is first shown.</summary>
public sealed class TutorialBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [CachedPopup(CachingPopupType.TutorialPopup, TutorialPopupLayout.Build)];
}
