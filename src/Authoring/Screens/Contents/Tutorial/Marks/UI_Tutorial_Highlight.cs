using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial.Marks;

/// <summary>The tutorial's overlay, there from the login on, so that it hears every popup's records.</summary>
public sealed class TutorialMarksBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() => [Resident("TutorialHighlight", HighlightLayout.Overlay)];
}

/// <summary>The tutorial's overlay of holes, speakers and orders, and the arrow and blocker of its marks.</summary>
public static class HighlightLayout
{
    /// <summary>Holes that one step can cut at most.</summary>
    const int MaskCount = 8;

    /// <summary>Where each speaker stands, unless a record moves it: in its corner, clear of the top bar.</summary>
    public static readonly IReadOnlyDictionary<TutorialCharPos, Vector2> Corners = new Dictionary<
        TutorialCharPos,
        Vector2
    >
    {
        [TutorialCharPos.LeftDown] = new(-360, -262),
        [TutorialCharPos.RightDown] = new(360, -262),
        [TutorialCharPos.LeftUp] = new(-360, 170),
        [TutorialCharPos.RightUp] = new(360, 170),
    };

    /// <summary>Where the speakers up the edges stand: at the bottom, as close to the edge as those in the corners.</summary>
    const float SideX = 438,
        SideY = -171;

    /// <summary>
    /// How dark the screen stands round what a step shows: round an order's or a highlight's holes, and round the
    /// control that the screen blocker lifts, so that every step that points at one control looks alike.
    /// </summary>
    const float StepDim = 0.8f;

    /// <summary>Above every popup, among which it stands; the scene's covers lie on a layer above.</summary>
    public const int HighlightDepth = 1000;

    public static UI_Tutorial_Highlight Overlay()
    {
        var overlay = new UI_Tutorial_Highlight
        {
            bg = new TutorialBackdrop
            {
                Atlas = Atlases.LinkTo(Skin.Solid.Atlas),
                SpriteName = Skin.Solid.Name,
                Color = Palette.Ink with { A = StepDim },
            },
            tutorialOder = QuestBook.Orders(),
        };
        var backdrop = Space(UiRoot.Height / 2, UiRoot.Height / 2)
            .Named("Backdrop")
            .Do(node => node.Add(overlay.bg))
            .Solid();
        for (var i = 0; i < MaskCount; i++)
        {
            overlay.mask.Add(Space(70, 70).Named($"Mask{i}").Hidden().Do(node => node.Add<Widget>()).Get<Widget>()!);
            overlay.highlightSprite.Add(Image(Skin.Selection).Named($"Frame{i}").Pulsing().Hidden());
        }

        overlay.btn = Space(100, 100).Named("btn_Order").Do(node => node.Add<Widget>()).Clickable().Hidden();
        // The arrow points up and bobs inside a holder, which the overlay moves beside the target and turns.
        overlay.arrow = Stack(Icon(Icons.Arrow, 60).Turned(90).Bobbing(0, -8)).Named("Arrow").Hidden();
        overlay.btnConfirm = Button(CommonTexts.Confirm, Tone.Positive).Wide(170).Named("btn_Confirm");
        overlay.objBtnConfirm = overlay.btnConfirm.Node;
        overlay.leftDownChar = Speaker(TutorialCharPos.LeftDown, overlay);
        overlay.rightDownChar = Speaker(TutorialCharPos.RightDown, overlay);
        overlay.leftUpChar = Speaker(TutorialCharPos.LeftUp, overlay);
        overlay.rightUpChar = Speaker(TutorialCharPos.RightUp, overlay);
        overlay.leftSideChar = SideSpeaker(onLeft: true);
        overlay.rightSideChar = SideSpeaker(onLeft: false);

        overlay.holes = Stack(overlay.mask).Named("Holes");
        overlay.highlight = Stack([
                overlay.holes,
                .. overlay.highlightSprite,
                overlay.leftDownChar.obj,
                overlay.rightDownChar.obj,
                overlay.leftUpChar.obj,
                overlay.rightUpChar.obj,
                overlay.leftSideChar.obj,
                overlay.rightSideChar.obj,
                overlay.arrow,
                overlay.btn,
                overlay.btnConfirm.At(Pivot.Bottom, 0, 40),
            ])
            .Sized(UiRoot.Width, UiRoot.Height)
            .Named("Highlight")
            .Hidden();
        overlay.main = Stack(backdrop, overlay.highlight).Sized(UiRoot.Width, UiRoot.Height).Named("Main").Hidden();
        return FullScreen(overlay.main)
            .InPanel(HighlightDepth)
            .OnLayer(QZLayer.FrontOverUI)
            .Named("UI_Tutorial_Highlight")
            .Add(overlay);
    }

    /// <summary>The master's card and a bubble with the text, facing into the screen; the confirm button sits in the bubble.</summary>
    static TutorialDescObject Speaker(TutorialCharPos corner, UI_Tutorial_Highlight overlay)
    {
        var onLeft = corner is TutorialCharPos.LeftDown or TutorialCharPos.LeftUp;
        var (bubble, label, slot) = Bubble();
        var row = onLeft ? Row(Gap.Tight, Master(), bubble) : Row(Gap.Tight, bubble, Master());
        var at = Corners[corner];
        var speaker = row.Named(corner + "Char").At(at.X, at.Y).Hidden();
        return new TutorialDescObject
        {
            obj = speaker,
            labelDesc = label,
            confirmSlot = slot,
        };
    }

    /// <summary>The master's card above his bubble, on the side of the screen's edge, to fit beside a wide hole.</summary>
    static TutorialDescObject SideSpeaker(bool onLeft)
    {
        var (bubble, label, slot) = Bubble();
        var master = Stack(Master().At(onLeft ? Pivot.Left : Pivot.Right, 0, 0)).Sized(BubbleWidth, BubbleHeight);
        var speaker = Column(0, master, bubble)
            .Named(onLeft ? "LeftSideChar" : "RightSideChar")
            .At(onLeft ? -SideX : SideX, SideY)
            .Hidden();
        return new TutorialDescObject
        {
            obj = speaker,
            labelDesc = label,
            confirmSlot = slot,
        };
    }

    const int BubbleWidth = 380,
        BubbleHeight = 178,
        MasterWidth = 150;

    /// <summary>What the confirm button leaves beside it for the ornament in the bubble's corner.</summary>
    const int OrnamentRoom = 12;

    /// <summary>A speaker's bubble: the text, and a slot for the confirm button under it.</summary>
    static (Sprite Bubble, Label Label, Node Slot) Bubble()
    {
        // Clear of the paper's corner ornaments, which a third line and the button would otherwise touch.
        var padding = new Insets(30, 20, 22, 14);
        var label = Paragraph(lines: 3)
            .OfSize(18)
            .Left()
            .WrittenByCode()
            .Sized(BubbleWidth - (int)(padding.Left + padding.Right), 84);
        var slot = Space(170, 56).Named("ConfirmSlot");
        var bubble = PaperPanel(Column(Gap.Tight, label, Row(0, SpacerX(), slot, Space(OrnamentRoom))))
            .Pad(padding)
            .Sized(BubbleWidth, BubbleHeight)
            .Named("Bubble");
        return (bubble, label, slot);
    }

    /// <summary>The master's framed bust, as tall as his bubble.</summary>
    static Sprite Master() =>
        SpeakerCard
            .Build(MasterWidth, BubbleHeight, Link.ToBundle<Texture>("textures/bust_" + Cast.Master.Model))
            .Named("Master");

    /// <summary>
    /// The arrow that a mark puts on its control: it points down at the control from above. The art is gold already,
    /// so it stays untinted, as the overlay's own arrow does: a gold tint over it would darken it to orange.
    /// </summary>
    public static Node Arrow() => Stack(Icon(Icons.Arrow, 64).Turned(-90).Bobbing(0, 10)).Named("TutorialArrow");

    /// <summary>The screen blocker: a darkening that takes every press but the lifted control's.</summary>
    public static Node Block() =>
        FullScreen(Wash(Palette.Ink, StepDim).Sized(2000, 1200).Solid())
            .InPanel(0)
            .Named("ScreenBlock")
            .Do(node => node.Add<ScreenBlock>());
}
