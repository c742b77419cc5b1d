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
        return new()
        {
            oder = new() { type = target },
            tutorialId = tableId,
            tutorialStep = step,
            isDelay = true,
            arrowPos_x = x,
            arrowPos_y = y,
            reach = ReachFor(target),
        };
    }

    /// <summary>
    /// How far the hole reaches past the targets whose marks hang over their edge: a card's new badge and its equipped
    /// tick, and the menu button's badge. Round the other targets, which stand close to their neighbours, it is tight.
    /// </summary>
    const float OverTheEdge = 12;

    static float ReachFor(TutorialOderType target) =>
        target is TutorialOderType.OnClickCard or TutorialOderType.OnClickPassvieCard or TutorialOderType.ShowMenu
            ? OverTheEdge
            : 0;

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
            TutorialOderType.OnClickEquip => (0, Apart),
            TutorialOderType.OnClickSlot => (-62, -36),
            TutorialOderType.OnClickSingleTraining => (-54, -24),
            TutorialOderType.OnClickMasterTest1 or TutorialOderType.OnClickMasterTest2 => (-BesideTestButton, 0),
            _ => (0, -Apart),
        };
}
