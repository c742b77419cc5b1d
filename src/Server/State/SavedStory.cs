namespace Fivefold.Server.State;

/// <summary>Where a player's story stands: the chapter and stage, the points earned on it and the boss's look.</summary>
sealed class SavedStory
{
    public StoryModeStateType Status;

    /// <summary>0 until the story is first entered.</summary>
    public long ChapterId;
    public long StageId;
    public int ClearPoint;

    /// <summary>The look that the client drew for the stage's boss, kept until the next boss.</summary>
    public string BossInfo = "";
}
