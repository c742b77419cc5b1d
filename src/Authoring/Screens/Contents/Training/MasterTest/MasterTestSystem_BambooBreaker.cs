/*
 * Assembles the bamboo test: the system with its settings, the prop and blow effects on its node,
 * and the screen it drives. Build works in a fixed order, because the screen and the bar take
 * nodes out of effectTransform, which must be filled first. Bar then builds the pin and zones and
 * stores them in the same system.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The bamboo breaker: the bar with its zones and pin along the bottom, the time above, the prompts at the right.</summary>
static class BambooGame
{
    public const int BarWidth = 700,
        BarHeight = 56;

    /// <summary>
    /// The caller takes the three results by position: system, screen, effects to preload.
    /// </summary>
    public static (BaseMasterTestSystem, Node, PreloadEffect[]) Build()
    {
        var game = new Node().Add(new MasterTestSystem_BambooBreaker());
        game.Tuned(
            MasterTestType.BambooBreaker,
            MasterTestCameras.BambooIdle,
            new CameraAnimationInfo { name = MasterTestCameras.Bamboo, count = 3 }
        );
        // The limit of 10 agrees with the "00:10" the time label first shows; change both
        // together.
        game.data = game.Node.Add(
            new MasterTrainingBambooData
            {
                roundTripTime = 1.5f,
                pinWidth = 2,
                pinNormal = 22,
                pinCritical = 7,
                limitTime = 10,
            }
        );
        (game.bambooModelKey, game.animationKey, game.playAnimationKey) = (
            MasterTestProps.BambooModel,
            MasterTestProps.BambooStates,
            [MasterTestMotions.Chop.Name]
        );
        // The spot drops the landing's height and turns it to the fighter's facing, so a landing
        // at (0, 1.2, 0.8) puts the bamboo at (0, 0, -0.8).
        game.bambooPos = MasterTestScenes.PropSpot(game.Node, "BambooPos", MasterTestMotions.Chop.Landing);
        game.vfx = MasterTestFlourishes.For(game.Node, MasterTestMotions.Chop.HitFrame);
        // Slot 0 goes in as the screen's last layer and slot 3 as its first, slot 1 rides on the
        // pin and slot 2 lies in the bar.
        game.effectTransform = [Space().At(0, 150), Space(), Space(), Space()];

        var ui = MasterTestHud.Screen(
            game.effectTransform[3],
            game.btn_end = MasterTestHud.Press("9100014", "btn_end"),
            Bar(game),
            gaugeLift: 40,
            game.btn_start = MasterTestHud.Start(),
            task: ("9100011", 24),
            titleKey: "111030",
            () => game.timeLabel = MasterTestHud.Time("00:10"),
            game.effectTransform[0]
        );
        return (game, ui, MasterTestEffects.Preloads(MasterTestEffects.Bamboo));
    }

    static Sprite Bar(MasterTestSystem_BambooBreaker game)
    {
        game.pin = Image(Skin.Chip)
            .Tinted(Palette.White)
            .Sized(14, BarHeight + 16)
            .Named("Pin")
            .With(Icon(Icons.Expand, 34).Tinted(Palette.Vermilion).At(Pivot.Top, 0, 24), game.effectTransform[1]);
        // Starts disabled, so the pin rests until the tween is switched on, then swings back and
        // forth.
        game.tweenPosition = game.pin.Node.Add(
            new PositionTween
            {
                Style = TweenStyle.PingPong,
                Time = TweenTime.Scaled,
                Enabled = false,
            }
        );
        // Both zones sit at offset 80, so the critical one, 50 wide, lies within the 160 of the
        // normal one. The pin comes last, over the zones it is judged against.
        return game.background = Plate()
            .Sized(BarWidth, BarHeight)
            .With(
                Well().Sized(BarWidth - 20, 38),
                game.point = Image(Skin.Chip).Tinted(Palette.Jade).Sized(160, 32).At(80, 0),
                game.critical = Image(Skin.Chip).Tinted(Palette.Gold).Sized(50, 38).At(80, 0),
                game.effectTransform[2],
                game.pin
            );
    }
}
