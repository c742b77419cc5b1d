namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>
/// The overlay of the tutorial's highlight and order steps: it darkens the screen with holes over the widgets that a
/// step explains, shows a speaker in a corner, and waits for the confirm button or for a press on the one target.
/// </summary>
public class UI_Tutorial_Highlight : Component
{
    /// <summary>While the overlay is up, the back key and presses outside a popup close nothing.</summary>
    public static bool isTutoiralHightlight { get; set; }

    public Button? btnConfirm;

    /// <summary>The click-through button laid over an order's target.</summary>
    public Button? btn;

    /// <summary>The darkening, with a hole over each shown mask.</summary>
    public Sprite bg = null!;
    public Node? objBtnConfirm;
    public TutorialDescObject rightDownChar = new();
    public TutorialDescObject leftDownChar = new();
    public TutorialDescObject rightUpChar = new();
    public TutorialDescObject leftUpChar = new();
    public Node arrow = null!;
    public Node main = null!;
    public Node highlight = null!;

    /// <summary>The holes; a fixed pool, reused by every step.</summary>
    public List<Widget> mask = [];

    /// <summary>The frame drawn round each hole, in the order of <see cref="mask"/>.</summary>
    public List<Sprite> highlightSprite = [];

    /// <summary>Every order that a quest gives, with its target kind; screens fill in the targets.</summary>
    public List<TutorialOder> tutorialOder = [];

    [Transient]
    public Action? onClick;

    [Transient]
    public float ratio;

    /// <summary>The records that popups and the top bar have broadcast, in the order they came.</summary>
    [Transient]
    public List<TutorialHightlight> tutorialHightlight = [];
}
