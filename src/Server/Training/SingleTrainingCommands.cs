/*
 * Trains one stat in a session of graded rounds. Start checks that the session is allowed and
 * affordable, and records whether it is free or taught; End closes the run, then either renews the
 * free wait or takes the price, and turns the grades into exp. Both calls find the training by the
 * content id the client sends. The free wait is kept per cool time row in FreeAgainAt.
 */
namespace Fivefold.Server.Training;

/// <summary>Single training: checked at its start, charged and paid at its end.</summary>
static class SingleTrainingCommands
{
    [Handles(Commands.SingleTrainingEnter)]
    static ToC_SingleTrainingEnter Enter(PlayerContext player) => new();

    [Handles(Commands.SingleTrainingStart)]
    static ToC_SingleTrainingStart Start(PlayerContext player)
    {
        var training = Training(player);
        var isTaught = IsTaught(player, training);
        var isFree =
            isTaught
            || CoolTime(player, training) is { } free
                && player.Now >= player.Character.FreeAgainAt.GetValueOrDefault((int)free.id);
        // A stat at its limit is refused even when the session would be free or taught.
        Refusal.Unless(!player.IsFullyTrained(training.statType), ResultCode.LimitReached);
        // The balance is only checked here; End takes the price.
        Refusal.Unless(isFree || player.Balance(training.costType) >= training.costValue, ResultCode.NotEnoughWealth);
        player.Start(
            new()
            {
                ContentId = training.contentsId,
                IsFree = isFree,
                IsTaught = isTaught,
            }
        );
        return new() { contentsdata = player.Report(training.contentsId) };
    }

    [Handles(Commands.SingleTrainingEnd, MidFlow = true)]
    static ToC_SingleTrainingEnd End(PlayerContext player)
    {
        var grades = player.Args.Ints("results", (int)TrainingGrade.Fail, (int)TrainingGrade.Perfect);
        var training = Training(player);
        // Fewer grades than rounds are accepted, and an empty list earns no exp. These checks come
        // before Finish, so a refused report does not close the run.
        Refusal.Unless(grades.Length <= training.controlCount);

        var run = player.Finish(training.contentsId);
        var reply = new ToC_SingleTrainingEnd { wealthtype = training.costType };
        if (run.IsTaught)
            player.TakeLesson();
        // Three cases part here: a taught session neither charges nor starts the wait, a free one
        // starts the wait, and any other pays the price.
        if (run.IsFree && !run.IsTaught && CoolTime(player, training) is { } free)
        {
            (reply.free, reply.freetableidx) = (true, (int)free.id);
            player.Character.FreeAgainAt[(int)free.id] = player.Now.AddSeconds(free.freeCooltime);
            player.CountDeed(MissionContentsType.SingleTraining_Free);
        }
        else if (!run.IsFree)
        {
            player.Pay(training.costType, training.costValue);
            reply.usewealth = training.costValue;
        }
        // Counted for each finished session, so a free one adds to both deeds.
        player.CountDeed(MissionContentsType.SingleTraining_FightPoint);

        // Each grade is worth its loop count times its gain. If a success is 3 loops of 10 and a
        // fail 1 loop of 5, two successes and a fail give 30 + 30 + 5 = 65.
        var exp = grades.Sum(grade => RoundExp(training, (TrainingGrade)grade, run.IsFree));
        // Read after the payment above, so the client sees what is left.
        reply.totalwealth = player.Balance(training.costType);
        reply.contentsdata = player.Settle(
            run,
            player.Tables.Contents[training.contentsId].playerExp,
            stat => stat == training.statType ? exp : 0
        );
        return reply;
    }

    static SingleTrainingTable Training(PlayerContext player)
    {
        var contentId = player.Args.Int("contentsid");
        return player.Tables.SingleTrainings.Find(row => row.contentsId == contentId) ?? throw Refusal.BadRequest;
    }

    /// <summary>The tutorial quest of single training teaches the first training, whose first session costs nothing.</summary>
    static bool IsTaught(PlayerContext player, SingleTrainingTable training) =>
        player.IsTeaching(TutorialCategory.PersonalTraining_HP) && training == player.Tables.SingleTrainings[0];

    /// <summary>
    /// Rows list the training's own id here, not the content id by which Training finds it.
    /// </summary>
    static FreeCoolTimeTable? CoolTime(PlayerContext player, SingleTrainingTable training) =>
        player.Tables.FreeCoolTimes.Find(row =>
            row.contentsType == nameof(FreeCoolTimeType.SingleTraining) && row.contentsID?.Contains(training.id) == true
        );

    /// <summary>
    /// Free sessions use a separate set of columns. The discard arms stand for a perfect round,
    /// since End admits no grade outside the range from Fail to Perfect.
    /// </summary>
    static int RoundExp(SingleTrainingTable row, TrainingGrade grade, bool isFree) =>
        (grade, isFree) switch
        {
            (TrainingGrade.Fail, false) => row.failLoopCount * row.failStatGainValue,
            (TrainingGrade.Success, false) => row.successLoopCount * row.successStatGainValue,
            (_, false) => row.perfectLoopCount * row.perfectStatGainValue,
            (TrainingGrade.Fail, true) => row.freeFailLoopCount * row.freeFailStatGainValue,
            (TrainingGrade.Success, true) => row.freeSuccessLoopCount * row.freeSuccessStatGainValue,
            (_, true) => row.freePerfectLoopCount * row.freePerfectStatGainValue,
        };
}
