namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// A free vitality session: the way to training alone shows the dojo's own card (steps 1 and 2), its button starts the
/// run, whose result ends the wait at step 5. The quest then ends, and its complete message brings the stat's gain.
/// </summary>
public sealed class Quest08 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.PersonalTraining_HP;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.AddComponent,
            TutorialFlowType.AddComponent,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowMenualPopup,
            TutorialFlowType.End,
        ];

    public IEnumerable<TutorialOder> Orders =>
        [QuestOrders.At((long)Category + 1, 4, TutorialOderType.OnClickSingleTraining)];
}
