/*
 * Scripts a short visit to the skill board, picked up by QuestBook through reflection, with no
 * list to register it in.
 */
namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The styles of the moves, told on the skill board.</summary>
public sealed class Quest14 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Battle_Skill + 1;

    public TutorialCategory Category => TutorialCategory.Battle_Skill;

    /// <summary>
    /// Only steps 2 and 3 are ShowOrder, so Orders holds two entries; the closing guide is step 4.
    /// </summary>
    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ShowGuidePopup,
        TutorialFlowType.End,
    ];

    public IEnumerable<TutorialOder> Orders =>
        [
            QuestOrders.At(TableId, 2, TutorialOderType.ShowMenu),
            QuestOrders.At(TableId, 3, TutorialOderType.ShowSkillManagement),
        ];
}
