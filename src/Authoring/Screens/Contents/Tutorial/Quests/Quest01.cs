namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The dojo: a welcome, the story's pictures, and the bar that follows the player everywhere.</summary>
public sealed class Quest01 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.None;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowIntro,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];
}
