namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    /// <summary>The character's tutorial chain; a character made before the chain has it behind it.</summary>
    public SavedTutorial Tutorial => Character.Tutorial ??= SavedTutorial.Finished(Tables.Tutorials.Max(row => row.id));

    /// <summary>Whether the chain stands in one of these quests, which then waives what the quest asks to be played.</summary>
    public bool IsTeaching(params TutorialCategory[] quests) =>
        Character.Tutorial is { Status: TutorialStatus.Quest_Ing } chain
        && quests.Any(quest => chain.Quest == TutorialCommands.TableIdOf(quest));
}
