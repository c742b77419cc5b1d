namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Stats: the way to training alone, and the fighter's sheet beside it.</summary>
public sealed class Quest06 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Stat;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.AddComponent,
            TutorialFlowType.AddComponent,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
