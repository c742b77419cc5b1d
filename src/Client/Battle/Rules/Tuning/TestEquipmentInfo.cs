namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>A skill card of a test fighter.</summary>
[Baked]
public sealed class TestEquipmentInfo
{
    public long itemID;
    public int level;
    public SkillStyle style;
    public long statID;
    public float atkParam,
        staminaCost,
        critRate;
}
