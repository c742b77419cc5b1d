using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>
/// The story popup: the stage lobby with the chapter's picture at the left and the stage at the right, the chapter
/// list, the boss preview and the chapter-complete panel over them.
/// </summary>
static class StoryPage
{
    public const int PictureWidth = 600,
        PictureHeight = 338;

    public static UI_StoryManager Build() =>
        Page<UI_StoryManager>(
            page =>
                Layer(
                    page.stageLobby = StageLobby.Build(),
                    page.chapterLobby = ChapterList.Build(),
                    page.completeChapter = CompletePanel.Build(),
                    page.characterInfo = BossPreview.Build(),
                    page.cheatInput = TextField("9400414", maxLength: 12).Sized(200, 44).At(Pivot.BottomLeft)
                ),
            PageBackdrop.Of
        );

    /// <summary>A chapter's picture in a frame.</summary>
    public static Picture ChapterPicture(int width, int height) => Photo(width, height);
}
