namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The first master test: the lobby's button, the test's own tutorial button, then the test, whose grade
/// and reward the test reports. The quest is complete between the two, and its message follows the reward.</summary>
public sealed class Quest10 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.MastersTest_Skill + 1;

    public TutorialCategory Category => TutorialCategory.MastersTest_Skill;

    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.AddComponent,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.HideScreenBlock,
        TutorialFlowType.HideScreenBlock,
        TutorialFlowType.ShowMenualPopup,
        TutorialFlowType.UpdateTutorial,
        TutorialFlowType.ShowMenualPopup,
        TutorialFlowType.ShowCompletePopup,
    ];

    public IEnumerable<TutorialOder> Orders => [QuestOrders.At(TableId, 2, TutorialOderType.OnClickMasterTest1)];
}
