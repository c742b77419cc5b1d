namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// Action points: the counter in the top bar, and the tooltip that tells the time of day, opened by the player. While
/// the arrow points at the counter the rest of the screen is blocked, as in the energy quest.
/// </summary>
public sealed class Quest03 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Action;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowScreenBlock,
            TutorialFlowType.AddComponent,
            TutorialFlowType.HideScreenBlock,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
