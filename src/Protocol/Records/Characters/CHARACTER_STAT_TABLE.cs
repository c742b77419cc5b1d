namespace Fivefold.Protocol.Records.Characters;

/// <summary>A character's level and stats, the latter keyed by the five main stat names.</summary>
public sealed class CHARACTER_STAT_TABLE
{
    public int level;
    public int levelexp;

    /// <summary>The totals, training included.</summary>
    public Dictionary<string, int> stat = [];

    /// <summary>The trained share of each total.</summary>
    public Dictionary<string, int> trainingstat = [];
    public Dictionary<string, int> trainingexp = [];
}
