namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The draw of a skill card: the lobby's button, the offer's slot set for the tutorial's draw, its button, and
/// the end once the draw is shown. The next quest starts when the drawn card's reveal closes.</summary>
public sealed class Quest11 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Equip_Skill_A + 1;

    public TutorialCategory Category => TutorialCategory.Equip_Skill_A;

    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.AddComponent,
        TutorialFlowType.AddComponent,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ExcuteButtonEvent,
        TutorialFlowType.ShowMenualPopup,
        TutorialFlowType.End_Update,
    ];

    public IEnumerable<TutorialOder> Orders => [QuestOrders.At(TableId, 3, TutorialOderType.OnClickGacha)];
}
