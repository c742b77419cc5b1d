namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>A passive of a test fighter.</summary>
[Baked]
public class TestAbilityInfo
{
    public long itemID;
    public int level;
    public float rate1,
        rate2,
        rate3;
    public float value1,
        value2,
        value3;
}
