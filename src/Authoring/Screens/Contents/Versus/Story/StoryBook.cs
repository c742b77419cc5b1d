namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The story's screens: its popup, the stage-clear popup and the scene at a stage's end.</summary>
public sealed class StoryBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.StoryPopup, StoryPage.Build),
            CachedPopup(CachingPopupType.StoryStageClearPopup, StageClearPopup.Build),
            .. ScreenOf(SceneState.story_chapterend, DojoScene.Stage, ChapterEndSystem),
        ];

    static Node ChapterEndSystem()
    {
        var (system, ui) = ChapterEnd.Build();
        return SystemTemplate(system, ui);
    }
}
