/*
 * Builds the rock smash test: its game object, its interface and its list of effects to preload.
 * Build sets the tuning and the names of the motions and of the pillar's four stages, then passes
 * the slider, buttons and clock to the shared test screen. Slider fills in the game's gauge
 * references while it lays out the bar, and it reads effectTransform, so that array has to be set
 * first. Mark places itself by the slider's width, which ties its position to the bar's.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The rock smash: the power slider with its reading along the bottom, the time above, the prompts at the right.</summary>
static class RockGame
{
    /// <summary>
    /// The plate adds 20 to the height and the bar takes 24 off the width and 10 off the height,
    /// which gives a plate of 700 by 56 and a bar of 676 by 26.
    /// </summary>
    public const int SliderWidth = 700,
        SliderHeight = 36;

    public static (BaseMasterTestSystem, Node, PreloadEffect[]) Build()
    {
        var game = new Node().Add(new MasterTestSystem_RockSmash());
        game.Tuned(
            MasterTestType.RockSmash,
            MasterTestCameras.RockIdle,
            [.. MasterTestCameras.Rock.Select(family => new CameraAnimationInfo { name = family, count = 2 })]
        );
        // The four steps rise from 60 to 185 while the three speeds fall from 1.5 to 0.8. maxTime
        // has to agree with the 00:15 given to the clock below.
        game.data = game.Node.Add(
            new RockSmashData
            {
                maxTime = 15,
                rockStep1 = 60,
                rockStep2 = 110,
                rockStep3 = 150,
                rockStep4 = 185,
                speed1st = 1.5f,
                speed2nd = 1.1f,
                speed3rd = 0.8f,
            }
        );
        (game.animName_attack1, game.animName_attack2, game.animName_fail, game.animName_suc) = (
            MasterTestMotions.RockFirst.Name,
            MasterTestMotions.RockSecond.Name,
            MasterTestMotions.RockFail.Name,
            MasterTestMotions.RockBreak.Name
        );
        (
            game.animName_destroy_step1,
            game.animName_destroy_step2,
            game.animName_destroy_step3,
            game.animName_destroy_step4
        ) = (RockPillar.Stages[0], RockPillar.Stages[1], RockPillar.Stages[2], RockPillar.Stages[3]);
        // The flourish follows the hit frame of RockBreak, the motion also set as the success
        // animation, so the two have to be changed together.
        game.vfx = MasterTestFlourishes.For(game.Node, MasterTestMotions.RockBreak.HitFrame);
        // Slot 1 stays null so that the spaces after it keep their indices: Slider takes 2, the
        // screen 0 and 3.
        game.effectTransform = [Space().At(0, 150), null, Space(), Space()];

        var ui = MasterTestHud.Screen(
            game.effectTransform[3],
            game.btn_end = MasterTestHud.Press("9100032", "btn_end"),
            Slider(game),
            gaugeLift: 48,
            game.btn_start = MasterTestHud.Start(),
            task: ("9100031", 22),
            titleKey: "111030",
            () => game.label_leftTime = MasterTestHud.Time("00:15"),
            game.effectTransform[0]
        );
        // This test breaks a rock, so its own effects are joined to those of the gauge before the
        // preload list is made.
        return (game, ui, MasterTestEffects.Preloads(MasterTestEffects.Gauge.Concat(MasterTestEffects.Rock)));
    }

    static Sprite Slider(MasterTestSystem_RockSmash game)
    {
        // The bar is kept in a local because the game needs both the gauge and its foreground, and
        // the plate below takes it as a child.
        var bar = Gauge(Tone.Primary, SliderHeight - 10);
        (game.sliderGauge, game.sliderFill) = (bar, bar.Foreground!);
        game.testGauge = Mark().Hidden().Node;
        return Plate()
            .Sized(SliderWidth, SliderHeight + 20)
            .With(
                Stack(bar).Wide(SliderWidth - 24),
                game.effectTransform[2]!,
                game.effectStart = Space().At(Pivot.Left, 12, 0),
                game.testGaugeParent = Space().At(Pivot.Left, 12, 0).With(game.testGauge),
                Icon(Icons.Rock, 48).At(Pivot.Left, -34, 0),
                Plate(game.label_gauge = Display(size: 26).WrittenByCode().Showing("100%"))
                    .Sized(120, 48)
                    .At(Pivot.TopRight, -12, 52)
            );
    }

    /// <summary>The mark of full power at the end of the slider.</summary>
    static UI_Controller_TestGauge Mark() =>
        Make<UI_Controller_TestGauge>(mark =>
                Stack(
                    mark.cursor = Image(Skin.Chip).Tinted(Palette.White).Sized(4, SliderHeight + 12),
                    mark.grade = Icon(Icons.StarOn, 30).At(0, SliderHeight)
                )
            )
            .Do(mark =>
            {
                // The mark's parent starts 12 from the plate's left edge, half of the 24 by which
                // the bar is narrower. Adding 700 - 24 = 676 puts the mark at 688, the bar's right
                // end, so both numbers have to follow a change of margin.
                mark.Node.LocalPosition = new(SliderWidth - 24, 0, 0);
                (mark.cursorKey, mark.gradeKey) = ([Skin.Chip], [Icons.StarOn]);
            });
}
