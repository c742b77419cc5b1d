namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// The card just drawn put into its slot: the menu, the skill board, the tab of the card's kind, a card, its equip
/// and a slot.
/// </summary>
public abstract class EquipQuest(TutorialCategory category, TutorialOderType tab, TutorialOderType card)
    : ITutorialQuest
{
    public TutorialCategory Category => category;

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

    public IEnumerable<TutorialOder> Orders
    {
        get
        {
            var id = (long)category + 1;
            return
            [
                QuestOrders.At(id, 2, TutorialOderType.ShowMenu),
                QuestOrders.At(id, 3, TutorialOderType.ShowSkillManagement),
                QuestOrders.At(id, 4, tab),
                QuestOrders.At(id, 5, card),
                QuestOrders.At(id, 6, TutorialOderType.OnClickEquip),
                QuestOrders.At(id, 7, TutorialOderType.OnClickSlot),
            ];
        }
    }
}

/// <summary>The new skill card, an Active one, in its slot.</summary>
public sealed class Quest12()
    : EquipQuest(TutorialCategory.Equip_Skill_B, TutorialOderType.ShowEquipmentActive, TutorialOderType.OnClickCard);

/// <summary>The new ability card in its slot.</summary>
public sealed class Quest17()
    : EquipQuest(TutorialCategory.Equip_Passive_B, TutorialOderType.ShowPassvie, TutorialOderType.OnClickPassvieCard);
