namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// Energy: the gauge in the top bar, then its details, opened by the player. While the arrow points at the gauge the
/// rest of the screen is blocked, or another screen could be opened over the lobby with the quest half-way.
/// </summary>
public sealed class Quest02 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Energy;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowSpecialExhaustion,
            TutorialFlowType.ShowScreenBlock,
            TutorialFlowType.AddComponent,
            TutorialFlowType.HideScreenBlock,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.HideSpecialExhaustion,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
