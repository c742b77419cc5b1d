namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The orders of the quests' scripts: an arrow over a control that a screen registers when it is shown.</summary>
public static class QuestOrders
{
    /// <summary>The height of a card of the inventory, under which the arrow stands clear of its name.</summary>
    const int CardHeight = 140;

    /// <summary>How far above or below its target's middle the arrow stands, unless the target needs it elsewhere.</summary>
    const float Apart = 71;

    /// <summary>
    /// How far below left of the menu button's middle the arrow stands: in the gap under the top bar, since the next
    /// quest may begin over the exchange, whose buttons stand right below the menu button.
    /// </summary>
    const float BesideMenu = 40;

    /// <summary>
    /// How far above the equip button's middle the arrow stands: in the card detail's free space over its commands,
    /// whose lowest stat line stands closer to the buttons than the usual distance leaves room for.
    /// </summary>
    const float AboveEquip = 60;

    /// <summary>
    /// How far left of a master test's button the arrow stands, pointing at it: inside the test's card, since under the
    /// button it stood on the line beneath the cards, and over it on the test's price.
    /// </summary>
    const float BesideTestButton = 150;

    /// <summary>
    /// An order at one step. It waits for its screen, which may open only with the press of the step before, to
    /// register the control.
    /// </summary>
    public static TutorialOder At(long tableId, int step, TutorialOderType target)
    {
        var (x, y) = ArrowFor(target);
        var reach = ReachFor(target);
        var corner = ReachPastCornerFor(target);
        return new()
        {
            oder = new() { type = target },
            tutorialId = tableId,
            tutorialStep = step,
            isDelay = true,
            arrowPos_x = x,
            arrowPos_y = y,
            reach_x = reach.X,
            reach_y = reach.Y,
            reach_right = corner.X,
            reach_down = corner.Y,
        };
    }

    /// <summary>
    /// How far the hole reaches past the targets whose marks hang over their edge. A card's new badge hangs over its
    /// right edge, and over the card list the caption stands close above the first card, so a card's hole reaches
    /// across only. The menu button's badge hangs over its top right corner, and only the screen's edge is above it.
    /// </summary>
    static Vector2 ReachFor(TutorialOderType target) =>
        target switch
        {
            TutorialOderType.OnClickCard or TutorialOderType.OnClickPassvieCard => new(OverTheEdge, 0),
            TutorialOderType.ShowMenu => new(OverTheEdge, OverTheEdge),
            _ => Vector2.Zero,
        };

    const float OverTheEdge = 12;

    /// <summary>
    /// How much further the hole reaches past the right and lower edges of the targets whose mark hangs over that
    /// corner. A slot's equipped tick does, and the next slot stands too close on the right for a reach on every side.
    /// </summary>
    static Vector2 ReachPastCornerFor(TutorialOderType target) =>
        target == TutorialOderType.OnClickSlot ? new(TickPastRight, TickPastBottom) : Vector2.Zero;

    /// <summary>How far an equipped card's tick hangs past its slot's right and lower edges.</summary>
    const float TickPastRight = 4,
        TickPastBottom = 1;

    /// <summary>
    /// Where the arrow stands from its target's middle, the same in every quest that presses that target. Below the
    /// target, unless it would cover what lies there: below left of the menu button, clear of the exchange's buttons
    /// under it; beside the menu's skill tile, whose neighbour's name is below it;
    /// inside the skill board's wide rows, between their names and their figures; under a card's name and stars;
    /// above the equip button, in the card detail's free space over its commands, since captioned buttons stand beside
    /// and below it and inside it the arrow lay on its caption; and below left of the first slot, in the gap between
    /// the panels, clear of the preview button beside it and of the cards' heading below it; and below left of the
    /// training card's button, in the card's corner, clear of the line under the cards and of the stats beside them;
    /// and left of a master test's button, inside its card.
    /// </summary>
    public static (float X, float Y) ArrowFor(TutorialOderType target) =>
        target switch
        {
            TutorialOderType.ShowMenu => (-BesideMenu, -BesideMenu),
            TutorialOderType.ShowSkillManagement => (215, 0),
            TutorialOderType.ShowEquipmentActive or TutorialOderType.ShowBasePack => (40, 0),
            TutorialOderType.OnClickCard or TutorialOderType.OnClickPassvieCard => (0, -(CardHeight / 2 + 36)),
            TutorialOderType.OnClickEquip => (0, AboveEquip),
            TutorialOderType.OnClickSlot => (-62, -36),
            TutorialOderType.OnClickSingleTraining => (-54, -24),
            TutorialOderType.OnClickMasterTest1 or TutorialOderType.OnClickMasterTest2 => (-BesideTestButton, 0),
            _ => (0, -Apart),
        };
}
