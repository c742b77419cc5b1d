namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// A free vitality session: the way to training alone shows the dojo's own card (steps 1 and 2), its button starts the
/// run, whose result ends the wait at step 5, and the training screen's return ends the one at step 6.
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
            TutorialFlowType.ShowMenualPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.End,
        ];

    public IEnumerable<TutorialOder> Orders =>
        [
            new()
            {
                oder = new() { type = TutorialOderType.OnClickSingleTraining },
                tutorialId = (long)Category + 1,
                tutorialStep = 4,
                isDelay = true,
            },
        ];
}
