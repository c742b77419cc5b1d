namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    /// <summary>The character's tutorial chain; a character made before the chain has it behind it.</summary>
    public SavedTutorial Tutorial => Character.Tutorial ??= SavedTutorial.Finished(Tables.Tutorials.Max(row => row.id));

    /// <summary>
    /// Whether the chain stands in this quest, which then waives the price of what it asks, until that has been taken.
    /// </summary>
    public bool IsTeaching(TutorialCategory quest) =>
        Character.Tutorial is { Status: TutorialStatus.Quest_Ing } chain
        && chain.Quest == TutorialCommands.TableIdOf(quest)
        && chain.LessonTakenIn != chain.Quest;

    /// <summary>Notes the running quest's free action as taken: from now on it is paid for.</summary>
    public void TakeLesson()
    {
        if (Character.Tutorial is { } chain)
            chain.LessonTakenIn = chain.Quest;
    }
}
