namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>The main passive of a test fighter, which has three values more than other passives.</summary>
[Baked]
public sealed class TestMainPassiveInfo : TestAbilityInfo
{
    public TestPackMainInfo maininfo;
}

/// <summary>The three extra values that a test fighter's main passive hands to its test hook.</summary>
public record struct TestPackMainInfo(float value1, float value2, float value3);
