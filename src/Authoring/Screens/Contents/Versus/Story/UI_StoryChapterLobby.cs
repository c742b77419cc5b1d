/*
 * Builds the chapter list that lies over the stage lobby in the story popup: a title row with the
 * way back, and under it a row of cards. Build makes the frame and has Card make each card, which
 * takes its picture, boss spot and pose names from StoryPage, so a boss looks the same here as in
 * the lobby, only smaller. The list starts hidden, and the texts and states of the cards are left
 * for code to set.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The chapter list: a card for each chapter in a row, and the way back to the stage.</summary>
static class ChapterList
{
    /// <summary>
    /// PictureWidth is the card's width less the side padding of 18 on each side: 296 - 36 = 260.
    /// PictureHeight keeps the proportions of StoryPage's 600 by 338 picture: 260 * 338 / 600 is
    /// about 146. Change the card's width or padding and both must follow.
    /// </summary>
    const int Cards = 4,
        CardWidth = 296,
        CardHeight = 470,
        PictureWidth = CardWidth - 36,
        PictureHeight = 146;

    /// <summary>
    /// The cards are made as Cells runs through the lazy Select, and no field holds them one by
    /// one; list.grid is the way to them.
    /// </summary>
    public static UI_StoryChapterLobby Build() =>
        Make<UI_StoryChapterLobby>(list =>
            {
                list.isNonTween = true;
                // Each cell is 8 wider than its card, so four take 4 * 304 = 1216, and the column
                // is set to that same width to keep the title row in line with the cards.
                return Column(
                        Gap.Normal,
                        Row(
                            Gap.Normal,
                            Title("141001", 40).Left(),
                            list.btnShowStageLobby = Button(Tone.Sky, Icon(Icons.Back, 28), Display("9400408", 20))
                                .Named("btnShowStageLobby")
                        ),
                        list.grid = Cells(
                            CardWidth + 8,
                            CardHeight,
                            Cards,
                            Pivot.Left,
                            Enumerable.Range(0, Cards).Select(_ => Card())
                        )
                    )
                    .Wide(Cards * (CardWidth + 8))
                    .At(Pivot.Bottom);
            })
            .Hidden();

    static UI_StoryChapter Card() =>
        Make<UI_StoryChapter>(card =>
        {
            (card.animatorName, card.animName) = (StoryPage.BossAnimator, StoryPage.BossAnim);
            // The pictures, the shadow, the boss and the three state marks share one Stack, so
            // they lie on the same spot and the card's state decides which should be seen.
            // BossSpot scales with the width: 260 / 600 turns its offset of -150, 36 into -65,
            // 15.6 and its scale of 144 into 62.4.
            return DarkPanel(
                    Column(
                        Gap.Tight,
                        Stack(
                            card.texBoss = StoryPage.ChapterPicture(PictureWidth, PictureHeight),
                            card.texCompleteBoss = StoryPage.ChapterPicture(PictureWidth, PictureHeight).Faded(0.45f),
                            card.objShadow = StoryPage.BossShadow(PictureWidth, PictureHeight).Faded(0.45f).Node,
                            card.bossPivot = StoryPage.BossSpot(PictureWidth),
                            card.objComplete = Stamp(Palette.Jade, "9400407"),
                            card.objPreparing = Stamp(Palette.Amber, "9400406"),
                            card.objLock = Row(Gap.Tight, Icon(Icons.Padlock, 40), Display("9400410", 22)).Hug()
                        ),
                        card.labelChapterName = Heading("142003").WrittenByCode().OfSize(18).Left(),
                        card.labelName = Strong().WrittenByCode().OfSize(22).Left(),
                        // From the top, under the name, so that the cards' texts begin on one line whatever their length.
                        card.labelDesc = Paragraph(lines: 5).WrittenByCode().OfSize(15).Pivoted(Pivot.TopLeft).GrowY(),
                        Row(
                            Gap.Normal,
                            card.labelProgress = Strong().WrittenByCode().OfSize(20).Left(),
                            card.btnChapterInfo = Button(Tone.Dark, Display("9400401", 16)).Named("btnChapterInfo")
                        )
                    )
                )
                // Too narrow to stand its picture and its name in from the frets at the sides, the card begins and
                // ends below and above them.
                .Pad(18, PanelCornerReach)
                .Sized(CardWidth, CardHeight - 10);
        });

    static Node Stamp(Color color, string key) => Banner(color, 190, 46, Display(key, 22)).Turned(5).Node;
}
