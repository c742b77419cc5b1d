/*
 * Builds the panel shown over the story popup when a chapter is done: a dimmed layer, and on it
 * the chapter's picture with a stamp, its name and a button to confirm. The picture, shadow and
 * boss spot come from StoryPage at its full size, so the boss stands just as in the stage lobby.
 * It starts hidden, like its sibling panels.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The chapter-complete panel: the chapter's picture stamped done.</summary>
static class CompletePanel
{
    /// <summary>
    /// Passing StoryPage.PictureWidth to BossSpot gives a scale of 1, so its offsets apply
    /// unchanged. The picture, the shadow and the spot must be given the same width, or the boss's
    /// feet leave the place painted for them.
    /// </summary>
    public static UI_StoryCompleteChapter Build() =>
        Make<UI_StoryCompleteChapter>(panel =>
            {
                (panel.animatorName, panel.animName) = (StoryPage.BossAnimator, StoryPage.BossAnim);
                return Layer(
                    Dim(0.6f),
                    PaperPanel(
                            Column(
                                Gap.Normal,
                                Title("9400413", 40),
                                Stack(
                                    panel.texBoss = StoryPage.ChapterPicture(
                                        StoryPage.PictureWidth,
                                        StoryPage.PictureHeight
                                    ),
                                    panel.texCompleteBoss = StoryPage
                                        .ChapterPicture(StoryPage.PictureWidth, StoryPage.PictureHeight)
                                        .Faded(0.5f),
                                    panel.objShadow = StoryPage
                                        .BossShadow(StoryPage.PictureWidth, StoryPage.PictureHeight)
                                        .Faded(0.5f)
                                        .Node,
                                    panel.bossPivot = StoryPage.BossSpot(StoryPage.PictureWidth),
                                    panel.objComplete = Banner(Palette.Jade, 300, 70, Display("9400407", 36))
                                        .Turned(6)
                                        .Node
                                ),
                                panel.labelChapter = Display("142003", 30).WrittenByCode(),
                                panel.btnConfim = Button("112005").Named("btnConfim").Sized(220, 60)
                            )
                        )
                        .Pad(PanelCornerReach, 26)
                        .Hug()
                );
            })
            .Hidden();
}
