/*
 * Checks how an energy gauge works out its value from a server record and the time since, and how
 * spending changes it. Gauge builds a manager that recovers one step every 300 seconds and feeds
 * it a Record with a maximum of 100.
 */
namespace Fivefold.Client.Tests.Lobby;

public sealed class EnergyTests : EngineTest
{
    /// <summary>
    /// 12,010 seconds hold 40 steps, so 40 becomes 80 with 290 seconds to wait. A record 5 seconds
    /// ahead lengthens the wait to 305, and the largest one stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(40, 12_000, 80, 300)]
    [InlineData(40, 12_010, 80, 290)]
    [InlineData(140, 0, 100, 300)]
    [InlineData(40, -5, 40, 305)]
    [InlineData(40, -630, 40, 930)]
    [InlineData(40, int.MinValue, 40, int.MaxValue)]
    public void RecoversInWholeStepsUpToTheMaximum(int recorded, int secondsSince, int energy, int untilNext)
    {
        var gauge = Gauge(recorded, secondsSince);
        Assert.Equal((energy, untilNext), (gauge.getExhaustion(), gauge.remainseconds));
    }

    [Fact]
    public void ARecordFromTheZeroDateMeansFull()
    {
        var gauge = Gauge(0, 0);
        gauge.refresh(new ENERGY_INFO { maxenergy = 100 });
        Assert.Equal(100, gauge.exhaustion);
    }

    [Fact]
    public void AForcedValueHoldsUntilTheNextRecord()
    {
        var gauge = Gauge(70, 0);
        // 70 - 58 gives 12; the record of 65 then replaces it.
        gauge.setForceValue(-58, iaFirst: true);
        Assert.Equal(12, gauge.getExhaustion());
        gauge.refresh(Record(65, 0));
        Assert.Equal(65, gauge.getExhaustion());
    }

    [Fact]
    public void SpendingFromAFullGaugeIgnoresRecoveryBeyondTheMaximum()
    {
        // 30 steps of 10 count only up to 100. After 25 are spent, asking for 76 of 75 is refused
        // and takes nothing.
        var gauge = Gauge(100, 9_000, step: 10);
        Assert.True(gauge.SubEnergy(25));
        Assert.False(gauge.SubEnergy(76));
        Assert.Equal(75, gauge.getExhaustion());
    }

    /// <summary>
    /// 650 seconds give two steps of 10: 40 + 20 - 25 = 35, and the 50 seconds already waited still
    /// count, leaving 250.
    /// </summary>
    [Theory]
    [InlineData(40, 650, 10, 25, 35, 250)]
    [InlineData(40, 0, 10, 25, 15, 300)]
    [InlineData(40, 0, 1, 10, 30, 300)]
    [InlineData(40, 350, 10, 25, 25, 250)]
    [InlineData(40, -630, 10, 25, 15, 930)]
    public void SpendingBelowTheMaximumTakesTheWholeAmountAndKeepsTheWait(
        int recorded,
        int secondsSince,
        int step,
        int spent,
        int energy,
        int untilNext
    )
    {
        var gauge = Gauge(recorded, secondsSince, step);
        Assert.True(gauge.SubEnergy(spent));
        Assert.Equal((energy, untilNext), (gauge.getExhaustion(), gauge.remainseconds));
    }

    /// <summary>
    /// Negative seconds date the record in the future. The cast to long comes before the negation
    /// because int.MinValue has no positive int.
    /// </summary>
    static ENERGY_INFO Record(int value, int secondsSince) =>
        new()
        {
            addvalue = value,
            maxenergy = 100,
            standardtime = TimeManager.serverTime.AddSeconds(-(long)secondsSince),
        };

    static ExhaustionManager Gauge(int value, int secondsSince, int step = 1)
    {
        var gauge = new ExhaustionManager { AutoRecoverySeconds = 300, AutoRecoveryAmount = step };
        gauge.refresh(Record(value, secondsSince));
        return gauge;
    }
}
