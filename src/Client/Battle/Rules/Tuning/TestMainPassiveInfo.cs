namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>The main passive of a test fighter, which has three values more than other passives.</summary>
[Baked]
public sealed class TestMainPassiveInfo : TestAbilityInfo
{
    public MainValues maininfo;

    public record struct MainValues(float value1, float value2, float value3);
}
