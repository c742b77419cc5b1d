/*
 * Plays the coach's courses through to the all-clear reward and checks points, gold and refusals
 * along the way. A course is opened with a start request and settled with a complete request, in
 * that order. One guest carries the whole test, so each step relies on the progress left by those
 * before it.
 */
namespace Fivefold.Server.Tests;

/// <summary>Five courses of 20 progress points each, priced in gold; the full clear is 100 points.</summary>
public sealed class CoachTrainingTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task EachCourseIsChargedAtItsEndAndClearedOnceAndTheAllClearPaysOnce()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        // Nothing has been started yet, so there is no course to settle.
        Assert.Equal(402, await guest.Result("Master/MasterTrainingComplete"));

        // The start only says what the course is worth; the price is taken when it is settled.
        Assert.Equal(20, (await guest.Do("Master/MasterTrainingStart&trainingid=1")).Int("gainpoint"));
        var first = await guest.Do("Master/MasterTrainingComplete");
        // The first 20 is the course's points, the second the number of the currency, whose
        // balance has fallen by 100.
        Assert.Equal(
            (20, 100, 20, gold - 100, 30),
            (
                first.Int("point"),
                first.Int("maxpoint"),
                first.Int("wealthtype"),
                first.Int("totalwealth"),
                first.Int("updatetrainingpoint")
            )
        );
        // Settling uses up the start, so a second attempt gets the same 402 as one without a
        // start.
        Assert.Equal(402, await guest.Result("Master/MasterTrainingComplete"));
        Assert.Equal(121, await guest.Result("Master/MasterTrainingStart&trainingid=1"));
        Assert.Equal(121, await guest.Result("Master/MasterTrainingAllClearReward"));

        // Four more courses of 20 points bring the total from 20 to 100.
        foreach (var course in new[] { 2, 3, 4, 5 })
        {
            await guest.Do($"Master/MasterTrainingStart&trainingid={course}");
            await guest.Do("Master/MasterTrainingComplete");
        }
        var list = await guest.Do("Master/MasterTrainingEnter");
        Assert.Equal(
            (100, true, 5),
            (list.Int("point"), list.Bool("isallclear"), list.List("cleartrainingids").Length)
        );
        Assert.Contains("5000", list.Text("completerewardstring"));

        // Gold is read again here because the courses have been charged since the first login.
        var before = (await guest.LogIn()).Int("gold");
        await guest.Do("Master/MasterTrainingAllClearReward");
        Assert.Equal(before + 5000, (await guest.LogIn()).Int("gold"));
        Assert.Equal(121, await guest.Result("Master/MasterTrainingAllClearReward"));
        Assert.False((await guest.Do("Master/MasterTrainingEnter")).Bool("isallclear"));
    }
}
