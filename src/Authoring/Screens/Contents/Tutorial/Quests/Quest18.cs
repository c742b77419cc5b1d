namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The fights ahead: sparring, the league and the story, told in the lobby.</summary>
public sealed class Quest18 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.Intro;

    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [TutorialFlowType.ShowGuidePopup, TutorialFlowType.ShowGuidePopup, TutorialFlowType.End];
}
