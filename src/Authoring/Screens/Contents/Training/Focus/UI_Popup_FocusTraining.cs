using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Focus;

/// <summary>The three focus runs side by side, each with what a period earns.</summary>
static class FocusChoice
{
    public static UI_Popup_FocusTraining Build() =>
        Popup<UI_Popup_FocusTraining>(
                "9200001",
                popup =>
                    Column(
                        Gap.Wide,
                        Row(
                            Gap.Wide,
                            popup.texture_stat = Card(
                                Icons.Dumbbell,
                                Palette.Lacquer,
                                "9200002",
                                "9200003",
                                popup.btn_StatTraining = Start("btn_StatTraining")
                            ),
                            Card(
                                Icons.Belt,
                                Palette.Pine,
                                "9200004",
                                "9200005",
                                popup.btn_PointTraining = Start("btn_PointTraining")
                            ),
                            Card(
                                Icons.GoldPile,
                                Palette.Amber,
                                "9200006",
                                "9200007",
                                popup.btn_GoldTraining = Start("btn_GoldTraining")
                            )
                        ),
                        // Room under the start buttons for the tutorial's arrow, clear of these lines.
                        Space(0, 24),
                        // Against the right edge: the tutorial's master speaks from the bottom left corner while he
                        // shows the runs, and would stand over the line in the middle.
                        Row(
                            0,
                            SpacerX(),
                            Row(Gap.Normal, Icon(Icons.Fatigue, 26), Body("9200008"), Caption("9200011").OfSize(14))
                        )
                    )
            )
            .Do(Teach);

    /// <summary>The focus quests show the three runs, then the one each is about, and order its start.</summary>
    static void Teach(UI_Popup_FocusTraining popup)
    {
        var cards = new[] { popup.btn_StatTraining, popup.btn_PointTraining, popup.btn_GoldTraining }
            .Select(CardOf)
            .ToArray();
        (TutorialCategory Quest, Button Start, TutorialOderType Order, string Text)[] runs =
        [
            (
                TutorialCategory.HardTraining_Alba,
                popup.btn_GoldTraining,
                TutorialOderType.ShowFocusTrainingGold,
                "9701007"
            ),
            (
                TutorialCategory.HardTraining_Master,
                popup.btn_PointTraining,
                TutorialOderType.ShowFocusTrainingPoint,
                "9701008"
            ),
            (
                TutorialCategory.HardTraining_Personal,
                popup.btn_StatTraining,
                TutorialOderType.ShowFocusTrainingStat,
                "9701009"
            ),
        ];
        foreach (var run in runs)
        {
            popup.tutorialHightlight.Add(
                TutorialMarks.Highlight(run.Quest, 2, "9701006", TutorialCharPos.LeftDown, cards).After(0.35f)
            );
            popup.tutorialHightlight.Add(
                TutorialMarks.Highlight(run.Quest, 4, run.Text, TutorialCharPos.LeftDown, CardOf(run.Start))
            );
            popup.tutorialOder.Add(new() { type = run.Order, hightlightBg = run.Start.Face });
        }
    }

    /// <summary>The card around a run's start button.</summary>
    static Widget CardOf(Button start) => start.Node.Parent!.Parent!.Require<Widget>();

    static Button Start(string name) => Button("940005", fontSize: 20).Sized(160, 54).Named(name);

    /// <summary>
    /// The room above a card's medal. It keeps the run's name below the tutorial's message, which stands high over the
    /// medals while it speaks of one run, so that the starts along the bottom stay in sight.
    /// </summary>
    const int AboveMedal = 46;

    static Sprite Card(SpriteArt icon, Color color, string name, string use, Button start) =>
        PaperPanel(
                Column(
                    Gap.Normal,
                    Medal(icon, color, 104),
                    Heading(name).OfSize(21).Wide(190),
                    Paragraph(use, lines: 3).OfSize(15).Wide(190),
                    SpacerY(),
                    start
                )
            )
            .Pad(new Insets(16, AboveMedal, 16, 22))
            .Sized(222, 352);
}
