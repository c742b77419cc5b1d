namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The orders of the quests' scripts: an arrow over a control that a screen registers when it is shown.</summary>
public static class QuestOrders
{
    /// <summary>
    /// An order at one step. It waits for its screen, which may open only with the press of the step before, to
    /// register the control.
    /// </summary>
    public static TutorialOder At(long tableId, int step, TutorialOderType target) =>
        new()
        {
            oder = new() { type = target },
            tutorialId = tableId,
            tutorialStep = step,
            isDelay = true,
        };
}
