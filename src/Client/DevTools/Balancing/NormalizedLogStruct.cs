namespace Fivefold.Client.DevTools.Balancing;

/// <summary>One statistics sheet of a side: counts by round, by skill kind or by passive.</summary>
public sealed class NormalizedLogStruct
{
    public Dictionary<int, float> numberGroup_ByRound = [];
    public Dictionary<int, string> stringGroup_ByRound = [];
    public Dictionary<ObjectType2nd, float> numberGroup_BySkillType = [];
    public Dictionary<long, PassiveLogSturct> passiveGroup = [];
    public Dictionary<long, SkillLogStruct> skillGroup = [];
    public float val;
}

/// <summary>How often one passive took effect.</summary>
public sealed class PassiveLogSturct
{
    public long id;
    public PassiveCategory category;
    public PassiveType type;
    public int count;
    public float prob;

    public PassiveLogSturct copy() =>
        new()
        {
            id = id,
            category = category,
            type = type,
            count = count,
            prob = prob,
        };
}

/// <summary>Room for a skill's own counts; the sheets keep none yet.</summary>
public sealed class SkillLogStruct
{
    public long id;
    public int type;
    public int count;
    public int criticalCount;
    public float Damage;
}
