namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// A first focus run, paid by the dojo: the lobby's button, the three runs, the one this quest is about, and the run
/// itself at step 7, whose end goes on with the quest.
/// </summary>
public abstract class FocusQuest(TutorialCategory category, TutorialOderType run) : ITutorialQuest
{
    /// <summary>The step during which the run plays.</summary>
    public const int RunStep = 7;

    public TutorialCategory Category => category;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.AddComponent,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowMenualPopup,
            TutorialFlowType.End,
        ];

    // The run starts when the guide after the press has been read.
    public IEnumerable<TutorialOder> Orders =>
        [
            new()
            {
                oder = new() { type = run },
                tutorialId = (long)category + 1,
                tutorialStep = 5,
                isDelay = true,
                isGuide = true,
            },
        ];
}

public sealed class Quest04() : FocusQuest(TutorialCategory.HardTraining_Alba, TutorialOderType.ShowFocusTrainingGold);

public sealed class Quest05()
    : FocusQuest(TutorialCategory.HardTraining_Master, TutorialOderType.ShowFocusTrainingPoint);

public sealed class Quest07()
    : FocusQuest(TutorialCategory.HardTraining_Personal, TutorialOderType.ShowFocusTrainingStat);
