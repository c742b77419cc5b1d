namespace Fivefold.Protocol.Records.Contents;

/// <summary>One rung of the sparring ladder.</summary>
public sealed class SparringMatchingData
{
    public int index;

    /// <summary>-1 until fought, then 0 for a loss and 1 for a win.</summary>
    public SparringUserState battleresult;
    public ENEMY_CHARACTER_SKILL_INFO enemyinfo = null!;
}
