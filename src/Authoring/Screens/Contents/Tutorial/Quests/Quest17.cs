namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The new ability card in its slot: the menu, the skill board and the ability cards.</summary>
public sealed class Quest17 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Equip_Passive_B + 1;

    public TutorialCategory Category => TutorialCategory.Equip_Passive_B;

    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.End,
    ];

    public IEnumerable<TutorialOder> Orders =>
        [
            QuestOrders.At(TableId, 2, TutorialOderType.ShowMenu),
            QuestOrders.At(TableId, 3, TutorialOderType.ShowSkillManagement),
            QuestOrders.At(TableId, 4, TutorialOderType.ShowPassvie),
        ];
}
