/*
 * Plays story stages through the server's commands and compares the progress it reports after each
 * step. A stage goes from its scenario to stage battles, which fill the clear points, and then to
 * the boss battle, which opens the next stage or, at a chapter's end, a reward to claim. Battle
 * plays one fight from start to result, OpenBossRoad jumps to a stage and fills its points, and
 * Progress condenses a reply of the enter command into one comparable tuple. Tests of the settings
 * for new accounts make servers of their own, since those settings are fixed when a server is
 * made.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>The story's progress as the server keeps it, from the first visit to the chapter beyond the last.</summary>
public sealed class StoryTests : IDisposable
{
    const string Enter = "story/storymodeenter";
    const int BadRequest = 108;
    /// <summary>
    /// Comes back for a boss battle before the clear points are full, and for a chapter reward that
    /// is not due.
    /// </summary>
    const int TooEarly = 122;
    const int ContentClosed = 123;

    /// <summary>
    /// A development server, as the helpers send Cheat commands.
    /// </summary>
    readonly TestServer server = new(isDevelopment: true);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task StageBattlesFillTheClearPointsUpToTheMostAndOpenTheBossRoad()
    {
        var guest = await NewPlayer();
        var first = await guest.Do(Enter);
        Assert.Equal((0, 1, 101, 0, ""), Progress(first));
        // The status is still 0 here: no battle starts until the stage's scenario has been
        // completed.
        Assert.Equal(BadRequest, await guest.Result("story/storybattlestart&battletype=0"));
        Assert.Equal(1, (await guest.Do("story/StoryScenarioComplete")).Int("status"));

        Assert.Equal(TooEarly, await guest.Result("story/storybattlestart&battletype=1"));
        var lost = await Battle(guest, StoryStageType.Minion, won: false);
        Assert.Equal(0, lost.Int("clearpoint"));
        Assert.NotEmpty(lost.At("reward/amount").AsObject());
        // The first win brings 50 points and the second only 40 more, as 90 is the most;
        // OpenBossRoad relies on two wins being enough.
        int[] points = [50, 90];
        foreach (var expected in points)
            Assert.Equal(expected, (await Battle(guest, StoryStageType.Minion, won: true)).Int("clearpoint"));

        // A story battle that was never started is refused, and pays nothing.
        Assert.NotEqual(1, await guest.Result("Story/storybattlecomplete&issucceed=True"));
        Assert.Equal((1, 1, 101, 90, ""), Progress(await guest.Do(Enter)));
    }

    [Fact]
    public async Task TheBossRoadIsOneBattleWhoseWinClearsTheStageAndWhoseLossLeavesItOpen()
    {
        var guest = await NewPlayer();
        await OpenBossRoad(guest, 101);
        await guest.Do("story/SetStoryModeBossInfo&bossinfo=1%3B0%3B1%3B0%3B400811%3B400812");
        // Two fields instead of six are refused, and the look stored just before stays, as the
        // progress after the lost battle shows.
        Assert.Equal(BadRequest, await guest.Result("story/SetStoryModeBossInfo&bossinfo=1%3B0"));

        var lost = await Battle(guest, StoryStageType.Boss, won: false);
        Assert.Equal((1, 90), (lost.Int("battletype"), lost.Int("clearpoint")));
        Assert.Equal((1, 1, 101, 90, "1;0;1;0;400811;400812"), Progress(await guest.Do(Enter)));

        var won = await Battle(guest, StoryStageType.Boss, won: true);
        Assert.Empty(won.At("reward/amount").AsObject());
        // The win moves on to stage 102 with no points and no boss look, and status 1 lets its
        // battles start without another scenario.
        Assert.Equal((1, 1, 102, 0, ""), Progress(await guest.Do(Enter)));
    }

    [Fact]
    public async Task ASetServerOpensOnlyTheFirstBossRoadOfANewStory()
    {
        using var deep = new TestServer(isDevelopment: true, newAccountStoryAtBoss: true);
        var guest = await deep.NewGuest();
        await guest.LogIn();
        // The points are full from the start, but status 0 still holds the boss battle back until
        // the scenario is completed.
        Assert.Equal((0, 1, 101, 90, ""), Progress(await guest.Do(Enter)));
        Assert.Equal(BadRequest, await guest.Result("story/storybattlestart&battletype=1"));
        await guest.Do("story/StoryScenarioComplete");

        await Battle(guest, StoryStageType.Boss, won: true);
        Assert.Equal((1, 1, 102, 0, ""), Progress(await guest.Do(Enter)));
        Assert.Equal(TooEarly, await guest.Result("story/storybattlestart&battletype=1"));
    }

    [Fact]
    public async Task EachChapterPaysOnceThenOpensTheNextAndTheLastLeavesOnlyStageBattles()
    {
        var guest = await NewPlayer();
        // Stage 103 ends chapter 1, so its boss win gives status 2, a reward waiting, instead of a
        // next stage.
        await OpenBossRoad(guest, 103);
        await guest.Do("story/SetStoryModeBossInfo&bossinfo=2%3B1%3B0%3B1%3B400811%3B400812");
        await Battle(guest, StoryStageType.Boss, won: true);
        // The beaten boss keeps his look until the reward is taken: the chapter's end shows him.
        Assert.Equal((2, 1, 103, 90, "2;1;0;1;400811;400812"), Progress(await guest.Do(Enter)));
        Assert.Equal(BadRequest, await guest.Result("story/storybattlestart&battletype=0"));

        var paid = await guest.Do("story/StoryChapterAllClearReward");
        Assert.False(paid.Bool("islaststage"));
        Assert.True(paid.Int("reward/amount/20") >= 1500);
        // The first claim has already moved the story to chapter 2, so nothing is due any more.
        Assert.Equal(TooEarly, await guest.Result("story/StoryChapterAllClearReward"));
        Assert.Equal((1, 2, 201, 0, ""), Progress(await guest.Do(Enter)));

        // Jumps over chapter 2 to the last stage of chapter 3, after which no chapter follows.
        await OpenBossRoad(guest, 303);
        await Battle(guest, StoryStageType.Boss, won: true);
        Assert.True((await guest.Do("story/StoryChapterAllClearReward")).Bool("islaststage"));
        var extra = await guest.Do(Enter);
        Assert.Equal((3, 3, 304), (extra.Int("status"), extra.Int("chapterid"), extra.Int("stagetableid")));
        Assert.Equal(ContentClosed, await guest.Result("story/storybattlestart&battletype=1"));
        await Battle(guest, StoryStageType.Minion, won: true);
    }

    [Fact]
    public async Task ASetServerBeginsANewStoryAtALaterChapterWithTheEarlierOnesWonAndTheFighterGrownForIt()
    {
        var plain = await NewPlayer();
        // A plain new player's gold is the baseline, so that only what the skipped chapters paid
        // is measured: between 5440 and 8160 by the sums below.
        var gold = (await plain.LogIn()).Int("gold");
        using var later = new TestServer(isDevelopment: true, newAccountStoryChapter: 3);
        var guest = await later.NewGuest();
        var login = await guest.LogIn();
        Assert.Equal((0, 3, 301, 0, ""), Progress(await guest.Do(Enter)));

        // Two chapters' rewards and twelve stage wins, not the story's rewards twice over.
        Assert.InRange(login.Int("gold") - gold, 1500 + 2500 + 12 * 120, 2250 + 3750 + 12 * 180);
        Assert.True(login.Int("characterinfo/0/stattable/level") > 1);
        // The last boss of the third chapter has 1,710 vitality and 262 of each other stat; a training step adds 30 and 3.
        Assert.InRange(login.Int("characterinfo/0/stattable/stat/Vitality"), 1710, 1739);
        // Both ranges are one training step wide, 262 to 264 for a step of 3, so a step too few
        // fails as well as a step too many.
        foreach (var stat in (string[])["Strength", "Agility", "Mental", "Concentration"])
            Assert.InRange(login.Int($"characterinfo/0/stattable/stat/{stat}"), 262, 264);

        await guest.Do("story/StoryScenarioComplete");
        await OpenBossRoad(guest, 301);
        await Battle(guest, StoryStageType.Boss, won: true);
        Assert.Equal((1, 3, 302, 0, ""), Progress(await guest.Do(Enter)));
    }

    [Fact]
    public async Task ASetServerWithoutTheChapterToBeginAtSaysSoAndMakesNoCharacter()
    {
        // The server starts without complaint and the fault comes only when a character is made;
        // without ExpectsFaults, Ask would fail on it.
        using var later = new TestServer(isDevelopment: true, newAccountStoryChapter: 4) { ExpectsFaults = true };
        var created = await later.Ask("Account/CreateAccount?&nation=&guestid=guest-1");
        var made = await later.Ask($"Character/CreateCharacter?AuthentiCode={created["AuthentiCode"]}");
        Assert.NotEqual(1, made.Int("result"));
        Assert.Contains(later.Faults, fault => fault.Contains("no chapter 4"));
    }

    async Task<Guest> NewPlayer()
    {
        var guest = await server.NewGuest();
        await guest.LogIn();
        return guest;
    }

    /// <summary>Puts the player on a stage with its clear points full.</summary>
    static async Task OpenBossRoad(Guest guest, long stage)
    {
        // Status 1 puts the stage past its scenario, so the battles can start at once.
        await guest.Do($"Cheat/CheatChangeStoryModeStage&stageid={stage}&status=1");
        for (var battle = 0; battle < 2; battle++)
            await Battle(guest, StoryStageType.Minion, won: true);
    }

    static async Task<JsonNode> Battle(Guest guest, StoryStageType road, bool won)
    {
        // Sets the exhaustion back to 0 before each fight, so that earlier battles do not weigh on
        // this one.
        await guest.Do("Cheat/CheatInitExhausion&initvalue=0");
        await guest.Do($"story/storybattlestart&battletype={(int)road}");
        return await guest.Do($"Story/storybattlecomplete&issucceed={won}");
    }

    static (int, int, int, int, string) Progress(JsonNode reply) =>
        (
            reply.Int("status"),
            reply.Int("chapterid"),
            reply.Int("stagetableid"),
            reply.Int("clearpoint"),
            reply.Text("bossinfo")
        );
}
