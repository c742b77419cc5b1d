namespace Fivefold.Client.Contents.Training.Focus;

public partial class FocusTrainingSystem
{
    private readonly Dictionary<StatusType, int> gainStats = [];
    private int gainTrainingPoint;
    private long gainStatTimeUnit;
    private long lastGainStatTick;
    private long lastGainShowValueStatTick;

    public int getTableStats(StatusType stat) => autoTrainingTable?.gainStatDic.GetValueOrDefault(stat) ?? 0;

    public int getTableTrainingPoint() => autoTrainingTable?.gainTrainingPoint ?? 0;

    public int getTableGold() => autoTrainingTable?.gainGold ?? 0;

    public int getGainStats(StatusType stat) => gainStats.GetValueOrDefault(stat);

    public int getGainTrainingPoint() => gainTrainingPoint;

    public string getGainStatString(StatusType stat, int count) =>
        CoreSystemContainer.Training.isMaxGainStat(stat) ? "-" : $"+ {count * getTableStats(stat):n0}";

    /// <summary>True once in each term; the first call only finds its place among the terms.</summary>
    public bool tryShowValueStat()
    {
        var isAligned = lastGainShowValueStatTick > 0;
        return TryPassTerm(ref lastGainShowValueStatTick, out var terms) && isAligned && terms > 0;
    }

    public bool tryGainStat()
    {
        if (!TryPassTerm(ref lastGainStatTick, out var terms))
            return false;
        foreach (var stat in MainStats.All)
            gainStats[stat] = getTableStats(stat) * (int)terms;
        gainTrainingPoint = getTableTrainingPoint() * (int)terms;
        return true;
    }

    private bool TryPassTerm(ref long lastBoundary, out long terms)
    {
        var now = TimeManager.serverTimeTick;
        terms = (now - trainingStartTick) / gainStatTimeUnit;
        if (now < lastBoundary + gainStatTimeUnit)
            return false;
        lastBoundary = trainingStartTick + terms * gainStatTimeUnit;
        return true;
    }
}
