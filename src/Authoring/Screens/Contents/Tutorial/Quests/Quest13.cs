/*
 * Scripts the visit to the skill pack as plain data, which QuestBook finds by the class and files
 * under its category.
 */
namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The skill pack: the menu, the skill board and the pack that holds the slots.</summary>
public sealed class Quest13 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Basepack + 1;

    public TutorialCategory Category => TutorialCategory.Basepack;

    /// <summary>
    /// The three ShowOrder entries are steps 2, 3 and 4, counted from 1, and must keep matching the
    /// step numbers in Orders.
    /// </summary>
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
            QuestOrders.At(TableId, 4, TutorialOderType.ShowBasePack),
        ];
}
