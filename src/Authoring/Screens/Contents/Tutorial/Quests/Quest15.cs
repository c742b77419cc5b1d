namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The second master test, as the first: the lobby's button, the test's tutorial button, the test, its reward.</summary>
public sealed class Quest15 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.MastersTest_Passive + 1;

    public TutorialCategory Category => TutorialCategory.MastersTest_Passive;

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

    public IEnumerable<TutorialOder> Orders => [QuestOrders.At(TableId, 2, TutorialOderType.OnClickMasterTest2)];
}
