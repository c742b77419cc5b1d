/*
 * Sells tries at the master tests and pays a reward by the grade the client reports. Start opens a
 * run that records its test and whether it is free or taught by a quest; Complete closes that run
 * and pays by those records. A try is free while its tutorial quest is running, or when the wait
 * of its free cool time row has passed. That wait is kept per row in FreeAgainAt, and Complete
 * renews it.
 */
namespace Fivefold.Server.Training.MasterTests;

/// <summary>The master tests: paid for at the start, graded by the client, rewarded once at the end.</summary>
static class MasterTestCommands
{
    /// <summary>
    /// Grades run from best to worst, and the 2 between these is a plain success. Both constants
    /// also bound the grade that Complete accepts.
    /// </summary>
    const int Perfect = 1,
        Fail = 3;

    /// <summary>What a test would give for each grade, and its price now; a price below 0 is a free try.</summary>
    [Handles(Commands.MasterTestEnter)]
    static ToC_MasterTestEnter Enter(PlayerContext player)
    {
        // The preview uses the price as it stands now, since free and paid tries draw on different
        // reward ids for the same grade.
        var test = Test(player, player.Args.Long("testid"));
        var isFree = IsFree(player, test);
        return new()
        {
            rewardstring = ((int[])[Perfect, 2, Fail]).ToDictionary(
                grade => grade,
                grade => WireJson.Write(Preview(player, RewardOf(test, grade, isFree)))
            ),
            wealthtype = test.costType,
            wealthvalue = isFree ? -1 : test.costValue,
        };
    }

    /// <summary>Pays for a try and opens it, or goes back to the try of this test that is open and already paid.</summary>
    [Handles(Commands.MasterTestStart)]
    static ToC_MasterTestStart Start(PlayerContext player)
    {
        var test = Test(player, player.Args.Long("testid"));
        // Returning here keeps a repeated request from opening a second run or charging twice.
        if (player.Character.Started?.TestId == test.id)
            return new()
            {
                testid = (int)test.id,
                wealthtype = test.costType,
                totalwealth = player.Balance(test.costType),
            };

        var isTaught = IsTaught(player, test);
        var isFree = IsFree(player, test);
        // Both flags are stored with the run because the quest or the wait may change before the
        // test ends. The payment comes after this call, so a start that throws charges nothing.
        player.Start(
            new()
            {
                ContentId = test.contentsid,
                IsFree = isFree,
                TestId = test.id,
                IsTaught = isTaught,
            }
        );
        if (!isFree)
            player.Pay(test.costType, test.costValue);
        return new()
        {
            testid = (int)test.id,
            wealthtype = test.costType,
            wealthvalue = isFree ? 0 : test.costValue,
            totalwealth = player.Balance(test.costType),
        };
    }

    [Handles(Commands.MasterTestComplete)]
    static ToC_MasterTestComplete Complete(PlayerContext player)
    {
        var (id, grade) = (player.Args.Long("testid"), player.Args.Int("grade", Perfect, Fail));
        var test = Test(player, id);
        // Finish is given only the content id, so the test itself is matched here, before the run
        // is closed.
        Refusal.Unless(player.Character.Started?.TestId == test.id);

        var run = player.Finish(test.contentsid);
        var reply = new ToC_MasterTestComplete();
        if (run.IsTaught)
            player.TakeLesson();
        // A taught try leaves the free wait untouched, so the player still has the ordinary free
        // try afterwards.
        if (run.IsFree && !run.IsTaught && CoolTime(player, test) is { } free)
        {
            (reply.free, reply.freetableidx) = (true, (int)free.id);
            // The key is the cool time row, not the test, so tests listed in one row share a wait.
            // A freeCooltime of 3600 makes them free again one hour from now.
            player.Character.FreeAgainAt[(int)free.id] = player.Now.AddSeconds(free.freeCooltime);
        }
        // The run's own flag is needed: asking IsFree again here would say no for a free try whose
        // wait was just renewed.
        reply.reward = player.Grant(RewardOf(test, grade, run.IsFree));
        reply.contentsdata = player.Settle(run, player.Tables.Contents[test.contentsid].playerExp, _ => 0);
        return reply;
    }

    static bool IsTaught(PlayerContext player, MasterTestTable test) =>
        QuestThatTeaches(test.id) is { } quest && player.IsTeaching(quest);

    /// <summary>
    /// A row with no saved time yields the default date, which is long past, so the first try is
    /// free. A test with neither a running quest nor a row is always paid.
    /// </summary>
    static bool IsFree(PlayerContext player, MasterTestTable test) =>
        IsTaught(player, test)
        || CoolTime(player, test) is { } free
            && player.Now >= player.Character.FreeAgainAt.GetValueOrDefault((int)free.id);

    /// <summary>Each entry of a reward at its least.</summary>
    static List<REWARD_ITEM_INFO> Preview(PlayerContext player, int rewardId) =>
        [
            .. player
                .Tables.Rewards[rewardId]
                .Select(entry => new REWARD_ITEM_INFO
                {
                    itemtype = entry.itemType,
                    itemid = entry.itemId,
                    count = entry.minRewardCount,
                    skill_grade = entry.skillGrade,
                    skill_subgrade = entry.skillGradeInGrade,
                    skill_style = entry.skillStyle,
                }),
        ];

    static MasterTestTable Test(PlayerContext player, long id) =>
        player.Tables.MasterTests.GetValueOrDefault(id) ?? throw Refusal.BadRequest;

    /// <summary>The tutorial quest that teaches the test, whose try the quest pays for.</summary>
    static TutorialCategory? QuestThatTeaches(long testId) =>
        testId switch
        {
            1 => TutorialCategory.MastersTest_Skill,
            2 => TutorialCategory.MastersTest_Passive,
            _ => null,
        };

    /// <summary>
    /// The row must be of the master test kind as well as list the id, since the table also serves
    /// other contents. A row with no id list matches nothing.
    /// </summary>
    static FreeCoolTimeTable? CoolTime(PlayerContext player, MasterTestTable test) =>
        player.Tables.FreeCoolTimes.Find(row =>
            row.contentsType == nameof(FreeCoolTimeType.Master_Test) && row.contentsID?.Contains(test.id) == true
        );

    /// <summary>
    /// The discard arms take grade 2, so they must follow the named grades: (2, true) gives
    /// successFreeRewardID, while (3, true) stops at failFreeRewardID.
    /// </summary>
    static int RewardOf(MasterTestTable test, int grade, bool isFree) =>
        (grade, isFree) switch
        {
            (Perfect, false) => test.perfectRewradID,
            (Fail, false) => test.failRewardID,
            (_, false) => test.successRewardID,
            (Perfect, true) => test.perfectFreeRewradID,
            (Fail, true) => test.failFreeRewardID,
            (_, true) => test.successFreeRewardID,
        };
}
