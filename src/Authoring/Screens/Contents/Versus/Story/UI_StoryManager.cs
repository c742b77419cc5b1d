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

    /// <summary>The names of the idle pose in which a boss stands in a chapter's picture.</summary>
    public const string BossAnimator = "animator_versus",
        BossAnim = "versus_pose_2";

    /// <summary>A chapter's picture in a frame.</summary>
    public static Picture ChapterPicture(int width, int height) => Photo(width, height);

    /// <summary>The shadow of a boss whose look is not kept, where the boss himself stands in the picture.</summary>
    public static Picture BossShadow(int width, int height) =>
        Photo(width, height, Link.ToBundle<Texture>("textures/story_boss_shadow"));

    /// <summary>
    /// Where a boss's feet stand on a chapter's picture of this width, turned and mirrored as on the versus screen so
    /// that he turns his chest to the hero painted at its left, at the height at which the picture paints the hero.
    /// </summary>
    public static Node BossSpot(int pictureWidth)
    {
        var scale = (float)pictureWidth / PictureWidth;
        return Space()
            .At(Pivot.BottomRight, -150 * scale, 36 * scale)
            .Do(spot =>
                (spot.LocalScale, spot.LocalEuler) = (144 * scale * new Vector3(-1, 1, 1), new Vector3(0, -135, 0))
            );
    }
}
