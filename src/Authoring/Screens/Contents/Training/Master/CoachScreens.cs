/*
 * Builds the widgets of coach training and stores them in the fields of the components that drive
 * them. CourseList makes the popup, with one Course card per name and a Progress gauge.
 * CourseGauge makes the screen of a running course and calls Trail for the two gain runs and
 * Result for the closing panel. Fields are filled while the layout expression is evaluated, so the
 * order of arguments matters where one callback uses what another has set. Labels marked
 * WrittenByCode get their text at run time; Showing gives only a first text.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Master;

/// <summary>The course list beside the master, the gauge of a course, and the result that ends it.</summary>
static class CoachScreens
{
    /// <summary>
    /// Shared by the gauge and, with 60 added, the panel around it, which is thus 530 wide.
    /// </summary>
    const int GaugeWidth = 470;

    /// <summary>The names of the courses, in the order of the table's rows.</summary>
    static readonly string[] CourseNames = ["9200024", "9200025", "9200026", "9200027", "9200028"];

    /// <summary>
    /// The two reward buttons have the same size and lie on one another in a stack; the claim
    /// button starts hidden, so whatever shows it has to hide the other. The info button is kept
    /// twice, as the node to show or hide and as the button to listen to. The cards are stored in
    /// the order of CourseNames, so an index into enterTrainingObject is a row of the table.
    /// </summary>
    public static UI_Popup_MasterTraining CourseList() =>
        Popup<UI_Popup_MasterTraining>(
            "9200037",
            popup =>
                Row(
                    Gap.Wide,
                    ModelStand(
                        "actorPivot",
                        out popup.actorPivot,
                        yaw: 200,
                        width: 200,
                        glow: 240,
                        glowAlpha: 0.3f,
                        lift: 8
                    ),
                    Column(
                        Gap.Normal,
                        Row(
                            Gap.Normal,
                            popup.enterTrainingObject = [.. CourseNames.Select((name, index) => Course(name, index))]
                        ),
                        Row(
                            Gap.Normal,
                            popup.progressUI = Progress(),
                            Stack(
                                popup.rewardInfo = Ui.Button("9200030", Tone.Gold, fontSize: 18)
                                    .Sized(160, 48)
                                    .Named("btn_rewardInfo")
                                    .Do(button => popup.rewardInfoBtn = button)
                                    .Node,
                                popup.rewardGetBtn = Ui.Button("9200031", Tone.Positive, fontSize: 18)
                                    .Sized(160, 48)
                                    .Named("btn_rewardGet")
                                    .Pulsing()
                                    .Hidden()
                            )
                        ),
                        Row(
                            Gap.Tight,
                            Icon(Icons.Fatigue, 26),
                            popup.trainingDesLabel = Body().WrittenByCode().OfSize(16).Left().Wide(400)
                        )
                    )
                )
        );

    /// <summary>
    /// The card has two states in one stack: slot 0 of btn_States is the chip, slot 1 the column
    /// with the price and start button. The chip's callback creates the array with an empty node in
    /// slot 1, and the column's callback then replaces that node. The chip must therefore stay
    /// first in the stack. Object names count from one: index 0 gives Course1 and btn_Course1.
    /// </summary>
    static MasterTrainingItem Course(string name, int index) =>
        Make<MasterTrainingItem>(item =>
                PaperPanel(
                        Column(
                            Gap.Tight,
                            item.background = Photo(124, 88),
                            Heading(name).OfSize(16).Wide(124),
                            SpacerY(),
                            Stack(
                                Chip(Palette.Jade, Body("9200032").OfSize(15))
                                    .Do(chip => item.btn_States = [chip.Node, new Node()]),
                                Column(
                                        Gap.Tight,
                                        Amount(Icons.Gold, out item.WealthIcon, out item.WealthValue, 120),
                                        item.btn_Start = Ui.Button("940005", fontSize: 18)
                                            .Sized(120, 46)
                                            .Named($"btn_Course{index + 1}")
                                    )
                                    .Do(open => item.btn_States[1] = open)
                            )
                        )
                    )
                    .Pad(new Insets(10, 14, 10, 12))
                    .Sized(148, 286)
            )
            .Named($"Course{index + 1}");

    /// <summary>
    /// The "100%" is a first text for the label, which code overwrites with the real progress.
    /// </summary>
    static UI_MasterTrainingProgress Progress() =>
        Make<UI_MasterTrainingProgress>(progress =>
            Column(
                Gap.Tight,
                Caption("9200029").OfSize(15).Left(),
                Row(
                    Gap.Normal,
                    progress.trainingGuage = Gauge(Tone.Gold, 18).Wide(340),
                    progress.labelTrainingGauge = Strong().WrittenByCode().OfSize(20).Showing("100%")
                )
            )
        );

    /// <summary>The course's clock and gauge along the top, clear of the fighter on the floor, and the result group that replaces them.</summary>
    public static Node CourseGauge(CoachTrainingSystem coach, MasterTrainingIngameSystem scene) =>
        FullScreen(
            coach.controlBar = DarkPanel(
                    Column(
                        Gap.Tight,
                        Row(
                            Gap.Normal,
                            Icon(Icons.Timer, 28),
                            coach.labelTime = Strong().WrittenByCode().OfSize(22).Showing("00:00").Left(),
                            SpacerX(),
                            coach.labelGauge = Strong().WrittenByCode().OfSize(22).Showing("100%").Right()
                        ),
                        Stack(
                            // The trailing gold runs are fills alone, over the gauge's own: a track of theirs would
                            // hide what the course has gained.
                            coach.pointGauge = Gauge(Tone.Positive, 20)
                                .Wide(GaugeWidth)
                                .With(Trail(out coach.effectGauge).Faded(0.6f), Trail(out coach.effectGaugeAddtive)),
                            coach.progressBarEffectOrigin = Space().At(Pivot.Left).Named("origin"),
                            coach.progressGlowEffectTransform = Space().At(Pivot.Left).Named("glow"),
                            coach.progressGreenEffectTransform = Space().At(Pivot.Left).Named("green"),
                            coach.completeEffectTransform = Space().Named("complete")
                        )
                    )
                )
                .Wide(GaugeWidth + 60)
                .At(Pivot.Top, 0, -24)
                .Hidden()
                .Node,
            coach.pointParent = StatWidgets.FloaterSpot("pointParent", out coach.pointGainTemplate),
            scene.resultObject = Result(coach, scene).Hidden().Node
        );

    /// <summary>
    /// Makes a gauge fill with no track and puts a progress bar on the fill's own node, with that
    /// fill as its foreground. The caller lays out the returned sprite and keeps the bar to drive
    /// it. Both trails use the same gold and height, so the one for effectGauge is told apart by
    /// its 0.6 opacity.
    /// </summary>
    static Sprite Trail(out ProgressBar? bar)
    {
        var fill = GaugeFill(Tone.Gold, 20);
        // A run shows only while a step's gain trails in; a full one at the start would cover the empty gauge in gold.
        bar = fill.Node.Add(new ProgressBar { Foreground = fill });
        bar.Value = 0;
        return fill;
    }

    /// <summary>
    /// Lays two gauges of equal width, 340, on one another, so that the quiet one and the gold one
    /// read on the same scale. The quiet one belongs to the scene's resultUI, the gold one to the
    /// coach's trainingInfo. The quiet gauge's label exists because its component has a field for
    /// it, but stays hidden, so a single percentage shows. The caller hides the panel until the
    /// course ends.
    /// </summary>
    static Sprite Result(CoachTrainingSystem coach, MasterTrainingIngameSystem scene)
    {
        // One object is shared: the coach system reaches it through trainingInfo, while the layout
        // below fills its fields.
        var info = coach.trainingInfo = new UI_TrainingInfo();
        var panel = DarkPanel(
                Column(
                    Gap.Wide,
                    Heading("9200037").OfSize(28),
                    Caption("9200029").OfSize(15).Left(),
                    Row(
                        Gap.Normal,
                        Stack(
                            scene.resultUI = Make<UI_MasterTrainingProgress>(before =>
                                Stack(
                                    before.trainingGuage = Gauge(Tone.Quiet, 18).Wide(340),
                                    before.labelTrainingGauge = Caption().WrittenByCode().Hidden()
                                )
                            ),
                            info.trainingGuage = Gauge(Tone.Gold, 18).Wide(340)
                        ),
                        info.labelTrainingGauge = Strong().WrittenByCode().OfSize(20).Showing("100%")
                    ),
                    Row(
                        Gap.Tight,
                        info.goodsIcon = Icon(Icons.TrainingPoint, 34),
                        info.resultLabel = Strong().WrittenByCode().OfSize(22)
                    ),
                    info.btn_confirm = Ui.Button("112005", Tone.Positive, fontSize: 20)
                        .Sized(200, 56)
                        .Named("btn_confirm")
                )
            )
            .Wide(460)
            .At(Pivot.Right, -28, 0);
        // Attached last, since the panel that carries it exists only after the layout has filled
        // its fields. Without this the info would belong to no node.
        panel.Node.Add(info);
        return panel;
    }
}
