namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// A master test: the lobby's button, the test's own tutorial button, then the test, whose grade and reward the test
/// reports. The quest is complete between the two, and its message follows the reward.
/// </summary>
public abstract class MasterTestQuest(TutorialCategory category, TutorialOderType test) : ITutorialQuest
{
    public TutorialCategory Category => category;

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

    public IEnumerable<TutorialOder> Orders => [QuestOrders.At((long)category + 1, 2, test)];
}

/// <summary>The first master test.</summary>
public sealed class Quest10()
    : MasterTestQuest(TutorialCategory.MastersTest_Skill, TutorialOderType.OnClickMasterTest1);

/// <summary>The second master test, as the first.</summary>
public sealed class Quest15()
    : MasterTestQuest(TutorialCategory.MastersTest_Passive, TutorialOderType.OnClickMasterTest2);
