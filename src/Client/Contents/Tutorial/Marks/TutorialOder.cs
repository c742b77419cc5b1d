namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>
/// An order of the highlight overlay: at one step of one quest, an arrow and a click-through button over one control,
/// whose press runs that screen's own action.
/// </summary>
[Baked]
public sealed class TutorialOder
{
    /// <summary>The target; its kind is set in the overlay, its widget by the screen that shows it.</summary>
    public TutorialOderObject oder = new();
    public long tutorialId;
    public int tutorialStep;
    public float arrowPos_x;
    public float arrowPos_y = -71;
    public float arrowPos_z;

    /// <summary>Not shown by the overlay.</summary>
    public string text = "";
    public float delay;

    /// <summary>Also waits until the target's screen has registered the target.</summary>
    public bool isDelay;

    /// <summary>The screen's action runs when the following guide popup closes, not on the press.</summary>
    public bool isGuide;

    /// <summary>
    /// How far the hole reaches past the target on each side, across and up and down, in canvas units: for a target
    /// whose marks hang over its edge, such as a new card's badge, so that they are lit whole with it. The press still
    /// takes the target alone.
    /// </summary>
    public float reach_x;
    public float reach_y;

    /// <summary>
    /// How much further the hole reaches past the target's right and lower edges alone: for a mark that hangs over
    /// that corner, beside a neighbour too close for the hole to reach past every side.
    /// </summary>
    public float reach_right;
    public float reach_down;

    /// <summary>The screen's action, given when it registers the target.</summary>
    public Action? fun { get; set; }
}
