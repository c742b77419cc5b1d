/*
 * Builds the candle test's game object, its interface and its list of effects to preload. Build
 * puts the game component on a new node, fills in its tuning, motions and templates, sets out the
 * candles, then passes its parts to the shared test screen. The gauge helper writes back into the
 * same game object while it lays out the bar, so looks and references are wired in one pass.
 * effectTransform has to be filled before the screen is laid out, because the gauge and the screen
 * take its spaces as parts.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The candle test: the breath gauge with its grade marks along the bottom, the time above, the prompts at the right.</summary>
static class CandleGame
{
    /// <summary>
    /// Gauge derives its sizes from these two: the plate comes out at 700 by 60, the bar inside it
    /// at 676 wide and 28 high.
    /// </summary>
    public const int GaugeWidth = 700,
        GaugeHeight = 40;

    public static (BaseMasterTestSystem, Node, PreloadEffect[]) Build()
    {
        var game = new Node().Add(new MasterTestSystem_BlowCandle());
        game.Tuned(
            MasterTestType.BlowCandle,
            MasterTestCameras.CandleIdle,
            new CameraAnimationInfo { name = MasterTestCameras.Candle, count = 3 }
        );
        // The thresholds run downwards on the gauge's scale, which ends at 100. A reading of 65
        // passes 60, 50 and 25, so three candles, which fits the success band from 50 up to 80; a
        // change to one list has to be matched in the other. limitTime agrees with the 00:10 on
        // the clock below.
        game.data = game.Node.Add(
            new MasterTrainingCandleData
            {
                // A perfect puts out every candle, a success two to four of them, a fail one at the most.
                gaugeRange = [80, 70, 60, 50, 25],
                resultRange = [80, 50, 0],
                increasseValue = [2.2f, 3, 4.5f],
                decreaseTime = [100, 110, 130],
                decreaseValue = [1.2f, 1.2f, .8f],
                limitTime = 10,
            }
        );
        (game.animation_DuringStart, game.animation_Finish) = (
            MasterTestMotions.Ready,
            MasterTestMotions.CandlePunch.Name
        );
        (game.candleTemplateName, game.onEffectTemplateName, game.offEffectTemplateName) = (
            MasterTestProps.CandleModel,
            MasterTestEffects.CandleFlame,
            MasterTestEffects.CandleSmoke
        );
        // The candles stand where the finishing punch lands, and the flourish takes its hit frame
        // from the same motion, so another finish has to be changed in all these places.
        game.candleTemplateParent = MasterTestScenes.PropSpot(
            game.Node,
            "Candles",
            MasterTestMotions.CandlePunch.Landing
        );
        game.candles =
        [
            .. MasterTestProps.Wicks.Select(
                (wick, i) => game.candleTemplateParent.CreateChild($"Wick{i}").Do(node => node.LocalPosition = wick)
            ),
        ];
        game.vfx = MasterTestFlourishes.For(game.Node, MasterTestMotions.CandlePunch.HitFrame);
        // Places count here: 0 and 3 go to the screen and 2 to the gauge, while 1 stays null to
        // keep the later ones in position.
        game.effectTransform = [Space().At(0, 150), null, Space(), Space()];

        var ui = MasterTestHud.Screen(
            game.effectTransform[3],
            game.btn_touch = MasterTestHud.Press("9100022", "btn_touch"),
            Gauge(game),
            gaugeLift: 48,
            game.btn_start = MasterTestHud.Start(hidden: true),
            task: ("9100021", 24),
            titleKey: "111031",
            () => game.timeLabel = MasterTestHud.Time("00:10"),
            game.effectTransform[0]
        );
        return (game, ui, MasterTestEffects.Preloads(MasterTestEffects.Gauge));
    }

    static Sprite Gauge(MasterTestSystem_BlowCandle game)
    {
        // The name is qualified because a plain Gauge would find this class's own method first.
        var bar = Kit.Ui.Gauge(Tone.Gold, GaugeHeight - 12);
        game.gauge = bar.Node.Add(
            new UI_MasterTestGauge
            {
                sliderGauge = bar,
                maxValue = 100,
                gaugeSpeed = 1.5f,
            }
        );
        game.pinTemplate = Mark().Hidden().Node;
        return game.spriteGauge = Plate()
            .Sized(GaugeWidth, GaugeHeight + 20)
            .With(
                Stack(bar).Wide(GaugeWidth - 24),
                game.effectTransform[2]!,
                game.pinParent = Space().At(Pivot.Left, 0, 0).With(game.pinTemplate),
                game.effectStart = Space().At(Pivot.Left, 0, 0),
                Icon(Icons.Candle, 44).At(Pivot.Left, -30, 0)
            );
    }

    /// <summary>A grade's mark on the gauge: a notch, and the grade's sign above it.</summary>
    static UI_Controller_TestGauge Mark() =>
        Make<UI_Controller_TestGauge>(mark =>
                Stack(
                    mark.cursor = Image(Skin.Chip).Tinted(Palette.White).Sized(4, GaugeHeight + 12),
                    mark.grade = Icon(Icons.StarOn, 30).At(0, GaugeHeight)
                )
            )
            .Do(mark =>
            {
                // The two lists run in step: the notch is the same chip in both entries, and the
                // sign changes from star to check.
                mark.cursorKey = [Skin.Chip, Skin.Chip];
                mark.gradeKey = [Icons.StarOn, Icons.Check];
            });
}
