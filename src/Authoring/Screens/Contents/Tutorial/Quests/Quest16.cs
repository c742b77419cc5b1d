namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>The draw of an ability card: as that of the skill card, with the ability cards' tab first.</summary>
public sealed class Quest16 : ITutorialQuest
{
    const long TableId = (long)TutorialCategory.Equip_Passive_A + 1;

    public TutorialCategory Category => TutorialCategory.Equip_Passive_A;

    public IReadOnlyList<TutorialFlowType> Steps { get; } =
    [
        TutorialFlowType.AddComponent,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.AddComponent,
        TutorialFlowType.ShowOrder,
        TutorialFlowType.ExcuteButtonEvent,
        TutorialFlowType.ShowMenualPopup,
        TutorialFlowType.End_Update,
    ];

    public IEnumerable<TutorialOder> Orders =>
        [
            QuestOrders.At(TableId, 2, TutorialOderType.OnClickGachaTab),
            QuestOrders.At(TableId, 4, TutorialOderType.OnClickGacha),
        ];
}
