using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Focus;

/// <summary>
/// The panels of the three focus runs, over the scene in which the fighter trains: what the run has earned, the bar of
/// the period under way and the way out. The lobby shows the one of the scene's kind.
/// </summary>
static class FocusRunPanels
{
    public static Node Build(LobbyMainController lobby)
    {
        var (stat, point, gold) = (
            StatRun(),
            EarningRun("9200004", Icons.TrainingPoint),
            EarningRun("9200006", Icons.Gold)
        );
        return FullScreen(
                Backdrop(stat),
                lobby.StatTrainingUIPanel = stat.Node,
                Backdrop(point),
                lobby.PointTrainingUIPanel = point.Node,
                Backdrop(gold),
                lobby.GoldTrainingUIPanel = gold.Node
            )
            .Named("FocusTrainingPanel")
            .Hidden()
            .Do(panel => lobby.FocusTrainingPanel = panel);
    }

    /// <summary>
    /// The tutorial run's darkening, behind its panel and over the whole screen: under the panel, which stands at the
    /// right, it left a band of the scene undimmed along the left edge.
    /// </summary>
    static Node Backdrop(UI_FocusTrainingSystem run) =>
        run.tutorialBack = Dim(0.35f).Named("tutorialBack").Hidden().Node;

    static UI_FocusTrainingSystem StatRun() =>
        Make<UI_FocusTrainingSystem>(run =>
                Frame(
                    run,
                    "9200002",
                    Row(
                        Gap.Normal,
                        Heading("940070").OfSize(18).Left(),
                        run.label_combatPower = Strong().OfSize(24).Slanted().Showing("99,999").Right()
                    ),
                    Divider(),
                    Column(
                        Gap.Tight,
                        run.rewardStat = [.. StatWidgets.MainStatOrder.Select(stat => StatWidgets.GainRow(stat))]
                    ),
                    Divider(),
                    PeriodBar(run.slider_standard_Stat = Gauge(Tone.Gold, 18), Icons.Experience)
                )
            )
            .Named("StatTrainingUIPanel")
            .At(Pivot.Right, -24, 24)
            .Hidden();

    static UI_FocusTrainingSystem EarningRun(string title, SpriteArt goods) =>
        Make<UI_FocusTrainingSystem>(run =>
                Frame(
                    run,
                    title,
                    PeriodBar(
                        goods == Icons.Gold
                            ? run.slider_standard_Gold = Gauge(Tone.Gold, 18)
                            : run.slider_standard_TrainingPoint = Gauge(Tone.Sky, 18),
                        goods
                    )
                )
            )
            .Named(title == "9200004" ? "PointTrainingUIPanel" : "GoldTrainingUIPanel")
            .At(Pivot.Right, -24, 24)
            .Hidden();

    static Sprite Frame(UI_FocusTrainingSystem run, string title, params IEnumerable<SceneObject?> content) =>
        DarkPanel(
                Column(
                    Gap.Normal,
                    [
                        Heading(title).OfSize(26),
                        .. content,
                        Row(Gap.Tight, Icon(Icons.Fatigue, 26), Caption("9200008").OfSize(15)),
                        Stack(
                            run.btn_exitTraining = Button("9200009", Tone.Quiet, fontSize: 20)
                                .Sized(200, 54)
                                .Named("btn_exitTraining"),
                            run.btn_exitBlock = Button("9200009", Tone.Dark, fontSize: 20)
                                .Sized(200, 54)
                                .Named("btn_exitBlock")
                                .Do(block => block.Interactable = false)
                                .Hidden()
                        ),
                    ]
                )
            )
            .Wide(480);

    static Node PeriodBar(ProgressBar bar, SpriteArt goods) =>
        Column(Gap.Tight, Row(Gap.Tight, Icon(goods, 30), Body("9200010").OfSize(16).Left()), bar.GrowX());
}
