/*
 * Scripts the equipping of an ability card with the same step kinds as the skill card's quest;
 * only the category and the targets at steps 4 and 5 differ.
 */
namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The new ability card in its slot: the menu, the skill board, the ability cards, a card, its equip and a slot.</summary>
public sealed class Quest17 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Equip_Passive_B + 1;

    public TutorialCategory Category => TutorialCategory.Equip_Passive_B;

    /// <summary>
    /// The position in this list is the step number, from 1: the ShowOrder run covers 2 to 7, each
    /// paired with one entry of Orders.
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
    /// ShowPassvie has no case of its own in ArrowFor, so its arrow takes the default place, 71
    /// below the middle.
    /// </summary>
    public IEnumerable<TutorialOder> Orders =>
        [
            QuestOrders.At(TableId, 2, TutorialOderType.ShowMenu),
            QuestOrders.At(TableId, 3, TutorialOderType.ShowSkillManagement),
            QuestOrders.At(TableId, 4, TutorialOderType.ShowPassvie),
            QuestOrders.At(TableId, 5, TutorialOderType.OnClickPassvieCard),
            QuestOrders.At(TableId, 6, TutorialOderType.OnClickEquip),
            QuestOrders.At(TableId, 7, TutorialOderType.OnClickSlot),
        ];
}
