/*
 * Builds the story popup's main view: the chapter's picture and name at the left, and the stage's
 * text, gauge and buttons at the right. Labels and gauges are assigned to the lobby while the
 * layout is written, but most buttons are first caught in local variables through Out. Once the
 * right panel exists, a closing Do turns those locals into what the lobby's fields hold, through
 * SpendingEnergy and Look. The view starts hidden.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The stage lobby: the chapter's picture and name, the stage's text and gauge, and its buttons.</summary>
static class StageLobby
{
    /// <summary>
    /// The two start buttons and the gap between them fill the panel exactly: the width less the
    /// corner reach on both sides and one gap, halved. It is whole-number division, so an odd
    /// remainder drops one unit.
    /// </summary>
    const int PanelWidth = 520,
        StartWidth = (PanelWidth - 2 * PanelCornerReach - Gap.Normal) / 2;

    /// <summary>
    /// The locals declared by Out can be used in the Do at the end because C# evaluates the panel
    /// and its arguments before the call chained to it. Moving that block ahead of the buttons
    /// would not compile.
    /// </summary>
    public static UI_StoryStageLobby Build() =>
        Make<UI_StoryStageLobby>(lobby =>
            {
                lobby.isNonTween = true;
                (lobby.animatorName, lobby.animName) = (StoryPage.BossAnimator, StoryPage.BossAnim);
                // SpacerY takes the spare height, so the buttons stay at the foot of the panel
                // however long the stage's text is. In the last Stack the reward button, 300 wide,
                // lies over the pair of start buttons: it is meant to stand in their place, not
                // beside them. The row in objShowBossInfo is a plain hint with an icon; the button
                // that opens the preview is btnShowBossInfo.
                return Row(
                        Gap.Wide,
                        PaperPanel(
                                Column(
                                    Gap.Normal,
                                    Stack(
                                        lobby.texChapter = StoryPage.ChapterPicture(
                                            StoryPage.PictureWidth,
                                            StoryPage.PictureHeight
                                        ),
                                        lobby.bossPivot = StoryPage.BossSpot(StoryPage.PictureWidth)
                                    ),
                                    lobby.labelChapterName = Title(size: 34).WrittenByCode().Left()
                                )
                            )
                            .Pad(PanelCornerReach, 20),
                        DarkPanel(
                                Column(
                                    Gap.Normal,
                                    Row(
                                        Gap.Normal,
                                        lobby.labelStage = Heading("142009").WrittenByCode().OfSize(30).Left(),
                                        Button(Tone.Dark, Icon(Icons.Scroll, 26), Display("9400403", 18))
                                            .Out(out var chapters)
                                            .Named("btnChapters")
                                    ),
                                    lobby.labelNpcDecs = Paragraph(lines: 4).WrittenByCode().OfSize(19).Left().GrowX(),
                                    Row(
                                        Gap.Normal,
                                        lobby.progressBar = Gauge(Tone.Gold, 20, sections: 4).GrowX(),
                                        lobby.labelProgress = Strong().WrittenByCode().OfSize(22).Right().Wide(110)
                                    ),
                                    lobby.objShowBossInfo = Row(
                                        Gap.Normal,
                                        Icon(Icons.Fist, 26),
                                        Body("9400409").OfSize(16).Tinted(Palette.Parchment).Left()
                                    ),
                                    SpacerY(),
                                    Row(
                                        Gap.Normal,
                                        Button(Tone.Dark, Display("9400404", 18))
                                            .Out(out var bossInfo)
                                            .Named("btnShowBossInfo"),
                                        Button(Tone.Dark, Icon(Icons.Chest, 28), Display("9400405", 18))
                                            .Out(out var clearReward)
                                            .Named("btnShowClearReward"),
                                        SpacerX()
                                    ),
                                    Stack(
                                        Row(
                                            Gap.Normal,
                                            Button(Tone.Primary, Icon(Icons.Fist, 36), Display("9400416", 28))
                                                .Out(out var enter)
                                                .Named("btnEnter")
                                                .Sized(StartWidth, 66),
                                            Button(Tone.Gold, Icon(Icons.Target, 34), Display("9400401", 28))
                                                .Out(out var boss)
                                                .Named("btnBossEnter")
                                                .Sized(StartWidth, 66)
                                                .With(lobby.objBossEnterArlam = Badge().Pulsing(1.2f).Node)
                                        ),
                                        Button(Tone.Gold, Icon(Icons.Chest, 34), Display("9400402", 26))
                                            .Out(out var reward)
                                            .Named("btnGetReward")
                                            .Sized(300, 66)
                                    )
                                )
                            )
                            .Pad(PanelCornerReach, 22)
                            .Wide(PanelWidth)
                            .GrowY()
                            .Do(_ =>
                            {
                                // The energy rises past the row of the boss's and the rewards' buttons above.
                                lobby.btnEnter = enter.SpendingEnergy(up: 140);
                                // Uses the same rise as the enter button, since both stand in one
                                // row under the same buttons.
                                lobby.btnBossEnter = boss.SpendingEnergy(up: 140);
                                // The start buttons are each held twice: once as the result of
                                // SpendingEnergy and once as a ButtonObject around the same
                                // button. A change to the button's node shows through both.
                                lobby.btnEnterObj = Look(enter);
                                lobby.btnBossEnterObj = Look(boss);
                                // The reward button and those below spend no energy, so their
                                // ButtonObject is all the lobby keeps of them.
                                lobby.btnGetReward = Look(reward);
                                lobby.btnShowBossInfo = Look(bossInfo);
                                lobby.btnShowClearReward = Look(clearReward);
                                // A button that is caught with Out but not assigned here would
                                // still be drawn, yet the lobby would have no field to reach it
                                // by.
                                lobby.btnChapters = Look(chapters);
                            })
                    )
                    .Tall(560)
                    .At(Pivot.Bottom);
            })
            .Hidden();

    /// <summary>
    /// Gathers a button's node, the button and its label into one object, so that code can show,
    /// press or rename it without searching again. The label is looked up once, at the time of the
    /// call, so the button's content must already be built; a label swapped in later is not picked
    /// up. Inactive children are searched too, so a label that is switched off is still found.
    /// </summary>
    public static ButtonObject Look(Button button) =>
        new()
        {
            gameObject = button.Node,
            btn = button,
            label = button.Node.GetInChildren<Label>(includeInactive: true),
        };
}
