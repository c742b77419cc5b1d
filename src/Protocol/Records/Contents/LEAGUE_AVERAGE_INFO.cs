namespace Fivefold.Protocol.Records.Contents;

/// <summary>The average opponent of one league.</summary>
public sealed class LEAGUE_AVERAGE_INFO
{
    public int combatpower;
    public Dictionary<string, int> stat = [];
}
