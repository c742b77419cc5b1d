namespace Fivefold.Server.State;

/// <summary>The one content that was started and is not yet settled. The next start replaces it.</summary>
sealed class StartedContent
{
    public int ContentId;
    public bool IsFree;

    /// <summary>The opponent's place on the sparring ladder.</summary>
    public int Rung;

    /// <summary>The master test that was paid for.</summary>
    public long TestId;

    /// <summary>Whether a tutorial quest started it, which costs nothing and spends no free try.</summary>
    public bool IsTaught;

    /// <summary>A story battle's road: a stage battle, or the boss's followers and then the boss.</summary>
    public StoryStageType StoryRoad;
}
