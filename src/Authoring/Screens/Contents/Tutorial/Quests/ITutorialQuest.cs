namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>
/// The script of one tutorial quest, in a file of its own (Quest01 … Quest18). The highlight records of its steps
/// stand in the layouts of the screens whose widgets they light up.
/// </summary>
public interface ITutorialQuest
{
    /// <summary>What the quest teaches; its table id is this plus one.</summary>
    TutorialCategory Category { get; }

    /// <summary>The kinds of its steps, from step 1.</summary>
    IReadOnlyList<TutorialFlowType> Steps { get; }

    /// <summary>The overlay's orders at its steps, each naming the kind of target that a screen registers.</summary>
    IEnumerable<TutorialOder> Orders => [];
}
