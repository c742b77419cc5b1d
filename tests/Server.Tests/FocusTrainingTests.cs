/*
 * Checks that focus training pays by the server's clock and not by the count that a client sends.
 * Each test opens a run with a start request, moves the clock with Pass and then asks for an
 * update, which pays the finished periods. An end request closes the run and may keep the
 * milliseconds of an unfinished period for the next start. The tests share no state, as each has
 * its own server and guest.
 */
namespace Fivefold.Server.Tests;

/// <summary>Focus runs of 10-second periods, each costing one energy.</summary>
public sealed class FocusTrainingTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task PeriodsArePaidOnlyAsTheClockAllowsAndNeverTwice()
    {
        var guest = await server.NewGuest();
        Assert.Equal(0, (await guest.Do("Training/FocusTrainingStart&contentsid=110")).Int("gaugems"));
        // 25 seconds hold two whole periods of 10 and leave 5 over.
        server.Pass(25);

        // Two periods have passed, whatever the client claims.
        var first = await guest.Do("Training/FocusTrainingUpdate&contentsid=110&count=5");
        Assert.Equal(
            (8, 8, 8),
            (first.Int("addexp/Vitality"), first.Int("addexp/Mental"), first.Int("addexp/Concentration"))
        );
        // The clock has not moved since the last update, so the same two periods must not be paid
        // again; experience and energy stay as they were.
        var again = await guest.Do("Training/FocusTrainingUpdate&contentsid=110&count=2");
        Assert.Equal(0, again.Int("addexp/Strength"));
        Assert.Equal(first.Int("statdata/levelexp"), again.Int("statdata/levelexp"));
        Assert.Equal(first.Int("energy/addvalue"), again.Int("energy/addvalue"));

        // With no run open, nothing is paid for.
        await guest.Do("Training/FocusTrainingEnd&contentsid=110&pausems=5000");
        // A minute would be worth six periods in an open run, so the zero below comes from the run
        // having ended.
        server.Pass(60);
        Assert.Equal(0, (await guest.Do("Training/FocusTrainingUpdate&contentsid=110&count=3")).Int("addexp/Agility"));
    }

    [Theory]
    [InlineData(111, WealthType.TrainingPoint, 9)]
    [InlineData(112, WealthType.Gold, 120)]
    public async Task EarningsGoToTheirCurrencyAndEachPeriodCostsOneEnergy(int content, WealthType currency, int earned)
    {
        var guest = await server.NewGuest();
        await guest.Do($"Training/FocusTrainingStart&contentsid={content}");
        // 30 seconds make three periods: 9 training points are 3 each, 120 gold is 40 each, and
        // energy falls from 100 to 97.
        server.Pass(30);
        var reply = await guest.Do($"Training/FocusTrainingUpdate&contentsid={content}&count=3");
        Assert.Equal(
            ((int)currency, earned, 100 - 3),
            (reply.Int("wealthtype"), reply.Int("gainwealth"), reply.Int("energy/addvalue"))
        );
    }

    [Fact]
    public async Task TheUnfinishedPeriodIsKeptWithinWhatTheRunSpent()
    {
        var guest = await server.NewGuest();
        await guest.Do("Training/FocusTrainingStart&contentsid=112");
        // 17 seconds are one period to pay and 7 seconds of the next.
        server.Pass(17);
        await guest.Do("Training/FocusTrainingUpdate&contentsid=112&count=1");

        // Seven seconds into the second period; a claim of nine keeps only the seven.
        Assert.Equal(7000, (await guest.Do("Training/FocusTrainingEnd&contentsid=112&pausems=9000")).Int("pausems"));
        Assert.Equal(7000, (await guest.Do("Training/FocusTrainingStart&contentsid=112")).Int("gaugems"));

        // The kept seconds count towards the first period of the next run, and survive a sign-in.
        server.Pass(3);
        Assert.Equal(40, (await guest.Do("Training/FocusTrainingUpdate&contentsid=112&count=1")).Int("gainwealth"));
        await guest.Do("Training/FocusTrainingEnd&contentsid=112&pausems=0");
        // The 7 kept seconds and the 3 new ones were used up by the period just paid, so nothing
        // remains for this content.
        Assert.Equal(0, (await guest.LogIn()).Int("focustrainingpauseinfo/112"));

        // An End without a Start cannot add to what was kept.
        await guest.Do("Training/FocusTrainingEnd&contentsid=111&pausems=9999");
        Assert.Equal(0, (await guest.Do("Training/FocusTrainingStart&contentsid=111")).Int("gaugems"));
    }

    [Fact]
    public async Task ARunStopsWhenTheEnergyIsSpentAndCannotStartAgain()
    {
        var guest = await server.NewGuest();
        await guest.Do("Training/FocusTrainingStart&contentsid=110");
        // The clock allows 1000 periods and the client claims 2000, both far beyond the energy at
        // hand, so energy is the limit that stops the run.
        server.Pass(10_000);
        var reply = await guest.Do("Training/FocusTrainingUpdate&contentsid=110&count=2000");
        Assert.Equal((0, true), (reply.Int("energy/addvalue"), reply.Bool("stop")));
        await guest.Do("Training/FocusTrainingEnd&contentsid=110&pausems=0");
        Assert.Equal(112, await guest.Result("Training/FocusTrainingStart&contentsid=110"));
        // Energy is still spent here, yet content 113 gets a code of its own and not the 112 for
        // missing energy.
        Assert.Equal(108, await guest.Result("Training/FocusTrainingStart&contentsid=113"));
    }
}
