namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Action points: the counter in the top bar, and the tooltip that tells the time of day.</summary>
public sealed class Quest03 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Action;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.AddComponent,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
