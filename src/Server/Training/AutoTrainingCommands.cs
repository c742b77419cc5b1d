/*
 * Runs a timed job that earns training points, gold and stat exp for each whole term elapsed on
 * the server's clock. Start replaces the player's saved job, Collect pays the terms not yet paid
 * and ends the job with the last one, and Enter reports where it stands. Status derives the state
 * from the saved job and the time.
 */
namespace Fivefold.Server.Training;

/// <summary>Auto training: a job timed by the server, which pays by whole terms and is followed by a cool time.</summary>
static class AutoTrainingCommands
{
    const AutoTrainingStatus Idle = AutoTrainingStatus.Ready;
    const AutoTrainingStatus Cooling = AutoTrainingStatus.Cooling;
    const AutoTrainingStatus Running = AutoTrainingStatus.Running;

    [Handles(Commands.AutoTrainingEnter)]
    static ToC_AutoTrainingEnter Enter(PlayerContext player)
    {
        var job = player.Character.AutoTraining;
        return new()
        {
            status = Status(player),
            starttime = job.Start.Ticks,
            endtime = job.Ended.Ticks,
            savetime = job.IsRunning ? PaidUntil(player).Ticks : 0,
        };
    }

    [Handles(Commands.AutoTrainingStart)]
    static ToC_AutoTrainingStart Start(PlayerContext player)
    {
        Refusal.Unless(Status(player) == Idle, ResultCode.TooEarly);
        // A fresh job object drops the last run's count of paid terms along with its end time.
        player.Character.AutoTraining = new() { IsRunning = true, Start = player.Now };
        player.CountDeed(MissionContentsType.AutoTraining);
        return new()
        {
            focustrainingid = player.Tables.AutoTraining.id,
            status = Running,
            starttime = player.Now.Ticks,
        };
    }

    [Handles(Commands.AutoTrainingCompleteReward, MidFlow = true)]
    static ToC_AutoTrainingCompleteReward Collect(PlayerContext player)
    {
        var (job, row, isComplete) = (
            player.Character.AutoTraining,
            player.Tables.AutoTraining,
            player.Args.Bool("iscomplete")
        );
        Refusal.Unless(job.IsRunning);

        // A client that has not yet seen the end will come back for it, so the last term waits until it does.
        var payable = isComplete ? row.trainingTimeCount : row.trainingTimeCount - 1;
        // The fraction of a term is cut off, and the cap is applied before the cast, so a long
        // absence cannot overflow the int. With 60-second terms, 185 seconds make 3 passed terms;
        // if 2 are paid, this call pays 1.
        var passed = (int)Math.Min(payable, (player.Now - job.Start).TotalSeconds / row.gainStatTerm);
        var terms = Math.Max(0, passed - job.TermsPaid);
        job.TermsPaid += terms;
        // The cool time counts from this collection, not from the moment the last term ran out.
        if (job.TermsPaid >= row.trainingTimeCount)
            (job.IsRunning, job.Ended) = (false, player.Now);

        // The initializers run from top to bottom, so the totals and stats below already include
        // what the lines above them add.
        return new()
        {
            focustrainingid = row.id,
            status = job.IsRunning ? Running : Cooling,
            endtime = (job.IsRunning ? PaidUntil(player) : job.Ended).Ticks,
            updatetrainingpoint = player.Add((long)WealthType.TrainingPoint, terms * row.gainTrainingPoint),
            addgold = player.Add((long)WealthType.Gold, terms * row.gainGold),
            addexp = player.GainStatExp(stat => terms * row.gainStatDic[stat]),
            totaltrainingpoint = player.Balance(WealthType.TrainingPoint),
            totalgold = player.Balance(WealthType.Gold),
            statdata = player.StatTable,
        };
    }

    /// <summary>
    /// Running is tested first, because the end time means something only once a job has stopped.
    /// </summary>
    static AutoTrainingStatus Status(PlayerContext player) =>
        player.Character.AutoTraining switch
        {
            { IsRunning: true } => Running,
            var job when player.Now < job.Ended.AddSeconds(player.Tables.AutoTraining.coolTime) => Cooling,
            _ => Idle,
        };

    /// <summary>
    /// The unpaid part of the current term lies after this moment: 3 paid terms of 60 seconds give
    /// Start plus 180 seconds.
    /// </summary>
    static DateTime PaidUntil(PlayerContext player) =>
        player.Character.AutoTraining.Start.AddSeconds(
            player.Character.AutoTraining.TermsPaid * player.Tables.AutoTraining.gainStatTerm
        );
}
