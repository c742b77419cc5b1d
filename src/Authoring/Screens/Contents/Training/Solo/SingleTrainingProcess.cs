/*
 * Builds the interface of the single training game: a pin that swings along a bar, full-screen
 * start and end buttons, and a ring that shows the stat gained. Build makes the tuning data and
 * the effect spaces, then lays out the screen, calling Bar and Ring for the two larger parts. Bar
 * writes its pieces into the game component and takes two of the effect spaces, so these have to
 * exist before it runs. The pin's tween is built switched off, and so is the end button, which
 * leaves the start button as the one in view.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Solo;

/// <summary>The pin-timing gauge along the bottom of the training scene, and the ring that counts the gain.</summary>
static class TimingGame
{
    public const int BarWidth = 820,
        BarHeight = 60;
    public const int RingSize = 132;

    /// <summary>
    /// Half the pin's travel, measured from the bar's middle. The margin comes from the game's own
    /// class, so bar and game keep to one figure, and the 2f keeps the half that whole-number
    /// division would drop.
    /// </summary>
    const float Reach = (BarWidth - SingleTrainingProcess.BarMargin) / 2f;

    public static SingleTrainingProcess Build() =>
        Make<SingleTrainingProcess>(game =>
        {
            // The perfect range of 13 is narrower than the success range of 44, as the gold area
            // lies within the jade one on the bar. Loop speeds rise with the grade, from 0.9 for a
            // fail to 1.5 for a perfect.
            game.trainingData = game.Node.Add(
                new SingleTrainingData
                {
                    failLoopSpeed = 0.9f,
                    successLoopSpeed = 1.15f,
                    perfectLoopSpeed = 1.5f,
                    trainingGaugeSuccessRange = 44,
                    trainingGaugePerfectRange = 13,
                    pinRange = 2,
                    pinSpeed = 1.05f,
                }
            );
            // Slots 0 and 3 belong to the screen, 1 travels with the pin and 2 stays on the bar.
            // They are filled here because the layout below reads them by index.
            game.effectTransform = [Space().At(-370, 70), Space(), Space(), Space()];
            // Both buttons are layers over the whole screen with the prompt as their look. The
            // start button's Face is therefore set by hand to the first sprite found under its
            // node.
            return game.UIInGameRoot = FullScreen(
                game.effectTransform[3],
                game.btn_end = Layer(Prompt("940082", Tone.Gold)).Solid().Named("btn_end").Hidden().Add<PressTrigger>(),
                game.gaugeBody = Bar(game).At(Pivot.BottomLeft, 150, 30),
                game.btn_start = Layer(Prompt("940081", Tone.Primary).Pulsing(1.05f))
                    .Clickable()
                    .Named("btn_start")
                    .Do(button => button.Face = button.Node.GetInChildren<Sprite>()),
                game.IngameNoticeObject = Banner(Palette.Ink, 620, 52, Display("940080", 24))
                    .At(Pivot.Top, 50, -24)
                    .Node,
                Banner(Palette.Lacquer, 300, 60, Stack(Title("151001", 32))).Turned(2).At(Pivot.TopLeft, 10, -20),
                game.gameCountLabel = Display(size: 30).Left().Wide(300).At(Pivot.TopLeft, 34, -84),
                game.statDisplayer = Ring().At(Pivot.TopRight, -44, -34),
                game.effectTransform[0]
            );
        });

    /// <summary>Only the look of a button: a press anywhere on the screen counts.</summary>
    static Sprite Prompt(string key, Tone tone) =>
        Surface(Skin.Button(tone), new(18, 4, 18, 9), Display(key, 38)).Sized(230, 92).At(Pivot.BottomRight, -40, 26);

    /// <summary>
    /// Makes the pin first, then its tween, then the plate that takes the pin as its last child.
    /// The chain writes each piece into the game component as it goes.
    /// </summary>
    static Node Bar(SingleTrainingProcess game)
    {
        // The arrow and effect space 1 are children of the pin, so they move along with it.
        game.pinArea = Image(Skin.Chip)
            .Tinted(Palette.White)
            .Sized(14, BarHeight + 16)
            .Named("Pin")
            .With(Icon(Icons.Expand, 34).Tinted(Palette.Vermilion).At(Pivot.Top, 0, 24), game.effectTransform[1]);
        // The tween runs from -Reach to Reach in the bar's local space and back again, so the
        // pin's middle is at x = 0. It starts disabled, and nothing here enables it.
        game.pinTween = game.pinArea.Node.Add(
            new PositionTween
            {
                From = new(-Reach, 0, 0),
                To = new(Reach, 0, 0),
                Style = TweenStyle.PingPong,
                Time = TweenTime.Scaled,
                Enabled = false,
            }
        );
        // Jade and gold areas are built centred at 300 and 90 wide. Both are kept in the game's
        // fields, as is the pin.
        game.background = Plate()
            .Sized(BarWidth, BarHeight)
            .With(
                Well().Sized(BarWidth - 110, 40),
                Icon(Icons.Fist, 36).At(Pivot.Left, 12),
                Icon(Icons.Fist, 36).At(Pivot.Right, -12).Do(fist => fist.Flip = Flip.Horizontal),
                game.pointArea = Image(Skin.Chip).Tinted(Palette.Jade).Sized(300, 32),
                game.criticalArea = Image(Skin.Chip).Tinted(Palette.Gold).Sized(90, 38),
                game.effectTransform[2],
                game.pinArea
            );
        return Stack(game.background);
    }

    /// <summary>
    /// Stacks a dark disc of 146, a plum hoop of 132 and the coloured arc, with the gain's figure
    /// on a panel beneath. progressTrnasform stands 132 * 0.45 = 59.4 above the middle, just inside
    /// the hoop's radius of 66, so turning its parent carries it round the ring.
    /// </summary>
    static CharacterStatDisplay Ring() =>
        Make<CharacterStatDisplay>(panel =>
        {
            // One arc serves twice, as the picture in the stack and as the progress bar's
            // foreground; two separate arcs would leave the visible one unfilled.
            var arc = Arc(Palette.Sky);
            return Column(
                Gap.Tight,
                Stack(
                    Icon(Skin.Dot, RingSize + 14).Tinted(Palette.Ink),
                    Icon(Skin.Hoop, RingSize).Tinted(Palette.Plum),
                    panel.statGainGauge = Stack(arc).Add(new ProgressBar { Foreground = arc }),
                    panel.statGainGaugeEffect = Arc(Palette.PaleGold).Hidden(),
                    panel.statIcon = Icon(null, 72),
                    panel.progressRotaion = Stack().With(panel.progressTrnasform = Space().At(0, RingSize * 0.45f)),
                    panel.completeTrnasform = Space()
                ),
                PaperPanel(
                        Row(
                            Gap.Tight,
                            Icon(Icons.Experience, 32),
                            panel.statGainValue = Strong()
                                .OfSize(30)
                                .Slanted()
                                .Centered()
                                .Playing(
                                    new ScaleTween
                                    {
                                        From = new(1.5f, 1.5f, 1),
                                        Duration = 0.25f,
                                        Easing = Easing.EaseOut,
                                        Enabled = false,
                                    }
                                )
                        )
                    )
                    .Pad(20, 0)
                    .Sized(176, 68)
            );
        });

    /// <summary>
    /// Filled mode with a clockwise direction lets the hoop be drawn in part, which is how the ring
    /// can show progress.
    /// </summary>
    static Sprite Arc(Color color) =>
        Icon(Skin.Hoop, RingSize)
            .Tinted(color)
            .Do(arc => (arc.Mode, arc.FillDirection) = (SpriteMode.Filled, FillDirection.Clockwise));
}
