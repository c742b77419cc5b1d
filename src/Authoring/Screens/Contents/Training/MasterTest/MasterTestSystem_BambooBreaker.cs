using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>The bamboo breaker: the bar with its zones and pin along the bottom, the time above, the prompts at the right.</summary>
static class BambooGame
{
    public const int BarWidth = 760,
        BarHeight = 56;

    public static (BaseMasterTestSystem, Node, PreloadEffect[]) Build()
    {
        var game = new Node().Add(new MasterTestSystem_BambooBreaker());
        game.Tuned(
            MasterTestType.BambooBreaker,
            MasterTestCameras.BambooIdle,
            new CameraAnimationInfo { name = MasterTestCameras.Bamboo, count = 3 }
        );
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
        game.bambooPos = MasterTestScenes.PropSpot(game.Node, "BambooPos", MasterTestMotions.Chop.Landing);
        game.vfx = MasterTestFlourishes.For(game.Node, MasterTestMotions.Chop.HitFrame);
        game.effectTransform = [Space().At(0, 150), Space(), Space(), Space()];

        var ui = FullScreen(
            game.effectTransform[3],
            game.btn_end = Layer(Prompt("9100014", Tone.Gold)).Solid().Named("btn_end").Hidden().Add<PressTrigger>(),
            Stack(Bar(game)).At(Pivot.Bottom, 0, 40),
            game.btn_start = Layer(Prompt("9100013", Tone.Primary).Pulsing(1.05f))
                .Clickable()
                .Named("btn_start")
                .Do(button => button.Face = button.Node.GetInChildren<Sprite>()),
            Banner(Palette.Ink, 620, 52, Display("9100011", 24)).At(Pivot.Top, 50, -24).Node,
            Banner(Palette.Lacquer, 300, 60, Stack(Title("111030", 32))).Turned(2).At(Pivot.TopLeft, 10, -20),
            Plate(
                    Row(
                        Gap.Normal,
                        Icon(Icons.Timer, 34),
                        game.timeLabel = Display(size: 30).WrittenByCode().Showing("00:10")
                    )
                )
                .Sized(180, 56)
                .At(Pivot.TopRight, -40, -30),
            game.effectTransform[0]
        );
        return (game, ui, MasterTestEffects.Preloads(MasterTestEffects.Bamboo));
    }

    /// <summary>Only the look of a button: a press anywhere on the screen counts.</summary>
    public static Sprite Prompt(string key, Tone tone) =>
        Surface(Skin.Button(tone), new(18, 4, 18, 9), Display(key, 38)).Sized(230, 92).At(Pivot.BottomRight, -40, 26);

    static Sprite Bar(MasterTestSystem_BambooBreaker game)
    {
        game.pin = Image(Skin.Chip)
            .Tinted(Palette.White)
            .Sized(14, BarHeight + 16)
            .Named("Pin")
            .With(Icon(Icons.Expand, 34).Tinted(Palette.Vermilion).At(Pivot.Top, 0, 24), game.effectTransform[1]);
        game.tweenPosition = game.pin.Node.Add(
            new PositionTween
            {
                Style = TweenStyle.PingPong,
                Time = TweenTime.Scaled,
                Enabled = false,
            }
        );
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
