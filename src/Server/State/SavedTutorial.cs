namespace Fivefold.Server.State;

/// <summary>Where a character stands in the chain of tutorial quests. The steps inside a quest are the client's.</summary>
sealed class SavedTutorial
{
    public TutorialStatus Status;

    /// <summary>The table id of the quest that the chain stands at.</summary>
    public long Quest;

    /// <summary>
    /// The quest whose free action has been taken. A quest waives the price of what it asks once; after that the
    /// action costs what it always does, even while the quest runs.
    /// </summary>
    public long LessonTakenIn;

    /// <summary>The one-off tutorials played: the scripted battle and the league and story introductions.</summary>
    public HashSet<TutorialType> Played = [];

    /// <summary>
    /// What an account stored before the chain existed has: every quest behind it and nothing left to introduce, so
    /// that it plays on as it did.
    /// </summary>
    public static SavedTutorial Finished(long lastQuest) =>
        new()
        {
            Status = TutorialStatus.Tutorial_End,
            Quest = lastQuest,
            Played = [TutorialType.Battle, TutorialType.League, TutorialType.Revenge],
        };
}
