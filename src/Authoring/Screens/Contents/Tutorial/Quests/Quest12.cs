/*
 * Scripts the equipping of a skill card as data only: QuestBook creates the class by reflection,
 * places its steps under its category and adds its orders to the overlay's list.
 */
namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The new skill card in its slot: the menu, the skill board, the Active cards, a card, its equip and a slot.</summary>
public sealed class Quest12 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Equip_Skill_B + 1;

    public TutorialCategory Category => TutorialCategory.Equip_Skill_B;

    /// <summary>
    /// Steps count from 1, so the six ShowOrder entries are steps 2 to 7, and a step inserted
    /// before them shifts every number in Orders.
    /// </summary>
    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.End,
    ];

    /// <summary>
    /// The card at step 5 gets its arrow at (0, -106), from 140 / 2 + 36.
    /// </summary>
    public IEnumerable<TutorialOder> Orders =>
        [
            QuestOrders.At(TableId, 2, TutorialOderType.ShowMenu),
            QuestOrders.At(TableId, 3, TutorialOderType.ShowSkillManagement),
            QuestOrders.At(TableId, 4, TutorialOderType.ShowEquipmentActive),
            QuestOrders.At(TableId, 5, TutorialOderType.OnClickCard),
            QuestOrders.At(TableId, 6, TutorialOderType.OnClickEquip),
            QuestOrders.At(TableId, 7, TutorialOderType.OnClickSlot),
        ];
}
