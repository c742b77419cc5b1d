namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Energy: the gauge in the top bar, then its details, opened by the player.</summary>
public sealed class Quest02 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Energy;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowSpecialExhaustion,
            TutorialFlowType.AddComponent,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.HideSpecialExhaustion,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
