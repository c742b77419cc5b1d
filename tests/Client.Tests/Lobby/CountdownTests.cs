/*
 * Exercises the countdowns of CoolTimeSystem, which are keyed by a type and an index. Start sets
 * index 1 with a callback that raises ended, so the tests can tell how often a countdown has
 * finished.
 */
namespace Fivefold.Client.Tests.Lobby;

public sealed class CountdownTests : EngineTest
{
    const CoolTimeType Kind = CoolTimeType.Free;
    const long Second = TimeSpan.TicksPerSecond;

    int ended;

    static CoolTimeSystem Countdowns => CoolTimeSystem.instance;

    [Fact]
    public void EndsOnceAndCountsTheTimeSpentInTheBackground()
    {
        Start(300 * Second);
        Host.StepSeconds(2);
        Assert.InRange(Countdowns.getCoolTime(Kind, 1), 298 * Second - Second / 10, 299 * Second);

        // The clock jumps without any frames, and ten minutes exceed the 298 seconds left.
        Time.Advance(TimeSpan.FromMinutes(10));
        Host.Step(5);
        Assert.Equal(1, ended);
        Assert.False(Countdowns.IsAvailableCoolTime(Kind, 1));
    }

    [Fact]
    public void OneWithNoTimeLeftEndsAtOnce()
    {
        Start(-5);
        Assert.Equal(1, ended);
        Assert.Equal(0, Countdowns.getFloatValue(Kind, 1));
    }

    [Fact]
    public void AReplacedOneNeverCallsBack()
    {
        // Both use the same key. After 3 seconds the first would have ended, yet only the second
        // may call back, at 4.
        Start(Second);
        Start(4 * Second);
        Host.StepSeconds(3);
        Assert.Equal(0, ended);
        Host.StepSeconds(3);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void StoppingATypeFreezesTheRunningAndDropsTheEnded()
    {
        Start(2 * Second);
        // Index 2 has no time left, so stopping removes it, while index 1 keeps its 2 seconds.
        Countdowns.setCoolTime(Kind, 2, 0, 0);
        Countdowns.AllStopTimer(Kind);
        Host.StepSeconds(5);
        Assert.Equal((2 * Second, 0), (Countdowns.getCoolTime(Kind, 1), ended));
        Assert.Null(Countdowns.getCoolTimeData(Kind, 2));
    }

    void Start(long ticks) => Countdowns.setCoolTime(Kind, 1, ticks, ticks, () => ended++);
}
