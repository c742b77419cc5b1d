namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Skill cards: the management menu, the skill board, the active cards, and one looked at in full.</summary>
public sealed class Quest09 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.MartialArts_Skill;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.End,
        ];

    public IEnumerable<TutorialOder> Orders =>
        [
            Order(TutorialOderType.ShowMenu, 1),
            Order(TutorialOderType.ShowSkillManagement, 2),
            Order(TutorialOderType.ShowEquipmentActive, 5),
            Order(TutorialOderType.OnClickCard, 7),
        ];

    // Each target's screen is built when the one before it is pressed; the top bar's menu is there from the start.
    TutorialOder Order(TutorialOderType target, int step)
    {
        var order = QuestOrders.At((long)Category + 1, step, target);
        order.isDelay = target != TutorialOderType.ShowMenu;
        order.delay = target == TutorialOderType.ShowMenu ? 0 : 0.3f;
        return order;
    }
}
