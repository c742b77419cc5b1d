using Fivefold.Authoring.Screens.Contents.Tutorial;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud;

/// <summary>
/// The battle tutorial's overlay: for each of its fifteen stops, the trainer's word and a frame round the part of the
/// HUD that she speaks of.
/// </summary>
internal static class BattleTutorialLayout
{
    /// <summary>The first of the tutorial's texts; the stops follow it in order.</summary>
    private const int FirstText = 9740001;
    private const string NextText = "9740000";

    /// <summary>
    /// Where the trainer speaks from while the camera shows both fighters: below the middle, at their waists, where no
    /// face stands and the HUD's bars, cards and turn order along the edges stay clear.
    /// </summary>
    private const float SpeakerY = -110;

    /// <summary>
    /// The stops at which the camera holds one fighter alone, close, filling the picture's middle from head to knee:
    /// the trainer readying her technic, and the player readying his down combo, each with the other out of sight.
    /// From the middle the trainer would speak over the very fighter she speaks of; there she speaks from a narrower
    /// card at the picture's left, beside the fighter.
    /// </summary>
    private static readonly int[] CloseUps = [2, 8];

    /// <summary>How far the narrower card stands from the picture's left edge, and how far below its middle.</summary>
    private const float BesideX = 14,
        BesideY = -30;

    /// <summary>The sizes of the trainer's card: her bust, the paper of her word, and the lines that it holds.</summary>
    private readonly record struct SpeakerSize(int BustWidth, int BustHeight, int Width, int Height, int Lines);

    private static readonly SpeakerSize Between = new(130, 150, 500, 150, 4),
        Beside = new(100, 116, 290, 200, 6);

    /// <summary>The paper's margin on either side of her word.</summary>
    private const int PaperMargin = 30;

    /// <summary>The fighters of the tutorial: the player's own fighter against the trainer.</summary>
    public static List<TutorialBattlerSource> Fighters =>
        [
            new() { charType = CharacterType.Player, animname_stance = Stance },
            new()
            {
                charType = CharacterType.Enemy,
                modelName = Cast.Trainer.Model,
                animname_stance = Stance,
            },
        ];

    private const string Stance = "stance_loop_001";

    // A gauge's frame takes in its name on the left and its card count on the right.
    private const int GaugeMarginX = 128;
    private const float GaugeShiftX = -24;

    public static Node Overlay(IngameHUDs hud)
    {
        var (me, her) = (hud.playerUI, hud.enemyUI);
        var overlay = new BattleTutorialManager();
        List<Node> stops =
        [
            PastPortrait(overlay, 1, Part(me, "Health"), HealthUnderPortrait, 10, Mine),
            Stop(overlay, 2, Part(her, "Card Back"), 14, 14),
            Blow(overlay, 3),
            Blow(overlay, 4),
            Blow(overlay, 5),
            Stop(overlay, 6, me.activeGauge, GaugeMarginX, 12, shiftX: GaugeShiftX),
            Stop(overlay, 7, me.counterGauge, GaugeMarginX, 12, shiftX: GaugeShiftX),
            PastPortrait(overlay, 8, Part(her, "Health"), HealthUnderPortrait, 10, Hers),
            Stop(overlay, 9, Part(me, "Card Back"), 14, 14),
            PastPortrait(overlay, 10, Part(me, "Stamina"), StaminaUnderPortrait, 14, Mine),
            Stop(overlay, 11, Widget(hud.naviRoot), 16, 14),
            Stop(overlay, 12, me.technicGauge, GaugeMarginX, 12, shiftX: GaugeShiftX),
            PastPortrait(overlay, 13, Part(her, "Stamina"), StaminaUnderPortrait, 14, Hers),
            Stop(overlay, 14, Widget(hud.naviRoot), 16, 14),
            Stop(overlay, 15, null, 0, 0),
        ];

        overlay.btn_next = Button(NextText, Tone.Positive).Wide(190).Named("btn_Next");
        return Layer([.. stops, overlay.btn_next.At(Pivot.Bottom, 0, 78).Hidden()])
            .Named("Battle Tutorial")
            .Add(overlay)
            .Node;
    }

    /// <summary>A stop that frames a widget of the HUD; the frame is sized and placed when it shows.</summary>
    private static Node Stop(
        BattleTutorialManager overlay,
        int step,
        Component? target,
        int marginX,
        int marginY,
        float shiftX = 0
    )
    {
        var frame = target is null ? null : Frame();
        overlay.componentList.Add(
            new BattleTutorialData
            {
                step = step,
                sprite = frame,
                widget = target is null ? null : Widget(target.Node),
                size_x = marginX,
                size_y = marginY,
                position_x = shiftX,
            }
        );
        return Piece(overlay, step, frame);
    }

    // The health and stamina bars start under the fighter's portrait, by so much and a little room past its ring.
    private const int HealthUnderPortrait = 24,
        StaminaUnderPortrait = 12;

    /// <summary>How far the frame stands out at the bar's inner end.</summary>
    private const int BarMargin = 6;

    /// <summary>
    /// A stop that frames a bar from where it comes out from under the portrait to its inner end, so that the frame
    /// cuts into no face.
    /// </summary>
    private static Node PastPortrait(
        BattleTutorialManager overlay,
        int step,
        Widget bar,
        int underPortrait,
        int marginY,
        int inwards
    ) =>
        Stop(
            overlay,
            step,
            bar,
            BarMargin - underPortrait,
            marginY,
            shiftX: inwards * (underPortrait + BarMargin) / 2f
        );

    /// <summary>Which way along x a half's bars run from its portrait towards the middle.</summary>
    private const int Mine = 1,
        Hers = -1;

    /// <summary>A stop whose frame goes where the blow has just landed.</summary>
    private static Node Blow(BattleTutorialManager overlay, int step)
    {
        var frame = Frame().Sized(190, 96);
        overlay.componentList.Add(new BattleTutorialData { step = step, sprite = frame });
        return Piece(overlay, step, frame);
    }

    private static Node Piece(BattleTutorialManager overlay, int step, Sprite? frame)
    {
        var speaker = CloseUps.Contains(step)
            ? Speaker(step, Beside).At(Pivot.Left, BesideX, BesideY)
            : Speaker(step, Between).At(0, SpeakerY);
        var shown = Layer(frame, speaker).Named($"Stop{step}").Hidden();
        overlay.componentList[^1].ui_object = shown;
        return shown;
    }

    private static Sprite Frame() =>
        Image(Skin.Selection).Tinted(Palette.Vermilion).Pulsing(1.06f, 0.45f).Named("Frame");

    /// <summary>The trainer's framed bust and her word, on paper as her notices are.</summary>
    private static Node Speaker(int step, SpeakerSize size)
    {
        var text = Paragraph((FirstText + step - 1).ToString(), size.Lines)
            .OfSize(19)
            .Left()
            .Wide(size.Width - 2 * PaperMargin);
        var bubble = PaperPanel(text).Sized(size.Width, size.Height).Named("Bubble");
        var trainer = SpeakerCard
            .Build(size.BustWidth, size.BustHeight, Link.ToBundle<Texture>("textures/bust_" + Cast.Trainer.Model))
            .Named("Trainer");
        return Row(Gap.Tight, trainer, bubble).Named("Speaker");
    }

    private static Widget Part(BattlerHUD half, string name) =>
        Widget(half.Node.FindDeep(name) ?? throw new InvalidOperationException($"The fighter's HUD has no {name}."));

    /// <summary>The widget that shows a part: its own, or the first that it holds, which is its track or its plate.</summary>
    private static Widget Widget(Node node) =>
        node.Get<Widget>()
        ?? node.GetInChildren<Widget>(includeInactive: true)
        ?? throw new InvalidOperationException($"{node.Name} shows nothing to frame.");
}
